/*
 * Checks what is drawn over the game: the black fade, the dialogue box, toasts, HUD panels and the
 * compass. Each test triggers an overlay through its own call, an event or a key, lets a set time
 * pass and reads the opacity, text or position. The times matter, because most of these overlays
 * change or vanish by themselves, and the waits are set to fall before or after such a change.
 */
namespace Skorvald.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private const string Line = "Something is moving above us, and it is not the wind.";

    private readonly TestGame game = TestGame.OnRange();

    private static DialogoScript Box => BrenkoPrefs.Dialogo;

    private static PlayerUIScript Hud => BrenkoPrefs.playerUI;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At speed 2 the opacity grows by 1/30 a frame, so 15 frames give 0.5 and 30 give 1. The rows
    /// 31 and 32 turn the fade round in the frames just after it is full.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(32)]
    public void A_fade_can_be_turned_round_in_any_frame_up_to_its_very_end(int frames)
    {
        var black = BrenkoPrefs.black;
        black.FadeToBlack(speed: 2);
        game.Step(frames);
        Assert.Equal(Math.Min(1, frames / 30f), black.img.Alpha, 0.05f);

        black.FadeFromBlack(speed: 2);
        game.Run(0.6f);

        Assert.Equal((0, false), (black.img.Alpha, black.corriendo));
    }

    [Fact]
    public void Only_an_important_line_interrupts_typing_or_passes_a_closed_box()
    {
        Box.NuevoDialogo(Line, Colour.Red, Importante: false);
        // The first line is still being typed, so this unimportant one is dropped, not queued.
        Box.NuevoDialogo("dropped", Colour.White, Importante: false);
        game.Run(0.3f);
        Assert.StartsWith("<color=#FF0000>Something", Box.dialogText.Text);
        Assert.True(Box.escribiendo);

        Box.puedeDialogar = false;
        // An important line gets through although the box is closed and busy, and an empty text is
        // replaced by a notice.
        Box.NuevoDialogo("", Colour.White, Importante: true);
        // Waiting for the typing to end leaves the closed box as the only reason to refuse the
        // next line.
        game.RunUntil(() => !Box.escribiendo);
        Box.NuevoDialogo("refused", Colour.White, Importante: false);
        Assert.Equal("[NO TEXT FOUND]", Box.sentenciaActual);

        game.Run(Box.maximoTiempoTexto + 1.2f);
        Assert.Equal(("", 0), (Box.dialogText.Text, Box.FondoTexto.Alpha));
    }

    [Fact]
    public void A_click_completes_a_line_and_only_a_later_one_dismisses_it()
    {
        Box.puedeClicar = true;
        Box.NuevoDialogo(Line, Colour.White, Importante: false);
        game.Step(3);

        // The first click completes the line. The second follows at once and must not dismiss it;
        // only a click more than a second later does.
        game.Press(MouseButton.Left);
        // _
        game.Press(MouseButton.Left);
        Assert.EndsWith(Line, Box.dialogText.Text);

        game.Run(1.1f);
        game.Press(MouseButton.Left);
        Assert.Empty(Box.dialogText.Text);
    }

    [Fact]
    public void A_sixth_toast_pushes_the_oldest_out_and_the_rest_fade_away()
    {
        for (var toast = 1; toast <= 6; toast++)
            BrenkoDebug.NuevoMensaje($"{toast}", Colour.White, 1);
        game.Run(1);
        // Five toasts are kept, so the sixth pushes out "1".
        Assert.Equal("23456", string.Concat(BrenkoDebug.Mensajes.Select(toast => toast.Require<Label>().Text)));
        Assert.Empty(LabelAudit.Problems());

        game.Run(1.2f);
        Assert.Empty(BrenkoDebug.Mensajes);
    }

    [Fact]
    public void Hud_panels_hide_until_their_figures_change_or_she_asks()
    {
        game.Arm(Firearms.Pistol).Require<ArmaScript>().Municion = 0;
        game.Run(6);
        Assert.Equal((0, 0), (Hud.SaludParent.Progreso, Hud.ArmaParent.Progreso));

        // Thirty off a full health of 100 gives the "70" below and brings up the health panel,
        // while the grenade panel stays hidden.
        game.Player.NuevoDaño(null, 30);
        // The button stays down for the rest of the test, which keeps the weapon panel up after
        // the health panel has gone. Its counter is red because the magazine was emptied at the
        // start.
        Mouse.Set(MouseButton.Right, true);
        game.Run(1);
        Assert.Equal((1, "70", 0), (Hud.SaludParent.Progreso, Hud.saludTexto.Label.Text, Hud.GranadaParent.Progreso));

        game.Run(8);
        Assert.Equal(
            (0, 1, Colour.Red),
            (Hud.SaludParent.Progreso, Hud.ArmaParent.Progreso, Hud.MunicionActual.Label.Colour)
        );

        BrenkoPrefs.Puntos = 1250;
        game.Press(Key.Tab);
        game.Run(0.5f);
        // Points are padded to nine digits. The objective panel stays hidden even when she asks.
        Assert.Equal(
            (1, 0, "Points: 000001250"),
            (Hud.GranadaParent.Progreso, Hud.ObjetivoParent.Progreso, Hud.PuntosTexto.Label.Text)
        );
    }

    /// <summary>
    /// The objective lies towards positive Z, and Y grows downwards on the compass: facing it puts
    /// the icon at the top, a yaw of 90 at the left and 180 at the bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(90, -1, 0)]
    [InlineData(180, 0, 1)]
    public void The_compass_shows_a_northern_objective_by_her_heading(float yaw, float right, float down)
    {
        var compass = BrenkoPrefs.Compass;
        game.Player.Teletransportar(Vector3.Zero, Rotations.Yaw(yaw));

        // The call places the icon by itself, as no frame is stepped before the check. The
        // objective's height of 80 must not affect the direction.
        compass.RastreaEsto(new SceneObject("Objective") { Position = new Vector3(0, 80, 30) });

        Assert.True(
            Vector2.Distance(new Vector2(right, down) * compass.RangoRastreo, compass.Icono.Area.Position) < 0.1f
        );
    }
}
