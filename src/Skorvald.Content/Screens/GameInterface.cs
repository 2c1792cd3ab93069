/*
 * Creates the overlay canvases for the fade, for dialogue and skipping, and for notices, then has
 * the HUD and the touch controls built. AddTo is the entry point, and the private methods each
 * make one piece for it. Other code reaches the pieces through the hub's fields, so these are
 * filled here, and the save notice has to exist before Hud.AddTo receives it.
 */
namespace Skorvald.Content.Screens;

/// <summary>The interface that every mode shares: the HUD, the fade, subtitles, the skip button and the notices.</summary>
public static class GameInterface
{
    /// <summary>The name of the canvas that stays in view through fades and scenes, and on which films are shown.</summary>
    public const string PersistentCanvas = "PersistentCanvas";

    private static readonly Template Toast = new(
        "Toast",
        root =>
        {
            root.Add(At.Row(0).Fitting(Fit.Height));
            root.Add(Typography.Body.Sized(18).Floating.ToLabel());
        }
    );

    /// <summary>
    /// Two names play the same blink, so saving and loading can be told apart by whoever starts it.
    /// The names are the keys of the states and have to match what callers ask for.
    /// </summary>
    private static readonly StateMachine SaveBlinks = Tweens.Resting(("Save", Blink()), ("Load", Blink()));

    /// <summary>Builds it, and gives the hub the pieces that it publishes.</summary>
    public static void AddTo(BrenkoPrefs hub)
    {
        var fade = new SceneObject("Fade").AsOverlay(CanvasOrder.Fade).Image("Blackscreen", At.Fill(-1), null);
        hub.blackscreen_Default = fade.Self.Add(new BlackscreenScript());
        hub.playerEffects_Default = ScreenEffects.Build();

        var persistent = new SceneObject(PersistentCanvas).AsOverlay(CanvasOrder.Persistent);
        hub.DialogScript_Default = DialogueBox(persistent);
        hub.BotonSaltar_Default = SkipButton(persistent);

        var alerts = new SceneObject("Alerts").AsOverlay(CanvasOrder.Alerts);
        alerts
            .Column("Toasts", At.BottomLeft(Hud.Margin, 210, 460, 0).Fitting(Fit.Height), spacing: 8)
            .Add(new BrenkoDebug { nuevoMensaje = Toast });

        Hud.AddTo(hub, SaveNotice(alerts));
        TouchControls.Build();
    }

    private static DialogoScript DialogueBox(SceneObject canvas)
    {
        var panel = canvas.Image("Dialogo", At.Bottom(0, 58, 0, 0).Fitting(Fit.Both), Plates.Cloud);
        panel.Self.Add(new Stack { Padding = new Vector2(42, 30) });
        // The script sits on the panel itself and holds both the panel and its text. Both fit
        // their contents, with the Stack's padding between them, so the dark cloud grows with the
        // line that is shown.
        return panel.Self.Add(
            new DialogoScript
            {
                FondoTexto = panel,
                dialogText = panel.Self.Text(
                    "Texto",
                    At.Top(0, 0, 720, 0).Fitting(Fit.Both),
                    Typography.Body.Sized(22).Centred.Floating
                ),
                escribiendoSonido = ScreenSounds.Typing,
                velocidadEscritura = 0.022f,
                maximoTiempoTexto = 6,
            }
        );
    }

    private static Button SkipButton(SceneObject canvas)
    {
        var button = canvas.Card("BotonSaltar", At.BottomRight(Hud.Margin, 26, 230, 40));
        // Starts inactive, so the button stays out of sight until it is switched on through the
        // reference that AddTo puts in the hub.
        button.Self.Active = false;
        button.Self.Add(
            new SkipShortcut
            {
                Caption = button.Self.Text("Texto", At.Inset(16, 2, 70, 2), Typography.Action.Sized(18)),
                Glyph = button.Self.Icon("Shortcut", At.Right(10, 0, 54, 27)),
                Glyphs = ButtonGlyphs.Skip,
            }
        );
        return button;
    }

    private static SceneObject SaveNotice(SceneObject canvas)
    {
        var notice = canvas.Group("Guardado", At.BottomLeft(Hud.Margin, 22, 280, 34));
        // Transparent rather than inactive: the notice is there from the start, and the first key
        // of the blink also has an opacity of 0, so nothing jumps when it begins.
        Area.Of(notice).Opacity = 0;
        notice.Image("Disk", At.Left(-4, 0, 34, 34), Icons.Disk, Theme.Amber);
        notice.Text("Texto", At.Inset(38, 0, 0, 0), Typography.Action.Sized(18).Floating);
        // Runs on real time, so that the notice does not depend on the pace of game time.
        notice.Animate(SaveBlinks, realTime: true);
        return notice;
    }

    /// <summary>
    /// Two tracks overlap for four seconds. The whole notice fades in by 0.4, holds until 3.3 and
    /// is gone at 4, while the disk dips to 0.3 three times, at 0.9, 1.9 and 2.9. The second track
    /// finds its target by name, so "Disk" has to match the image made in SaveNotice.
    /// </summary>
    private static Clip Blink() =>
        new KeyedClip(4)
            .Drive(Rig.Self, Tweens.Opacity, (0, 0), (0.4f, 1), (3.3f, 1), (4, 0))
            .Drive(
                "Disk",
                Tweens.Opacity,
                (0.4f, 1),
                (0.9f, 0.3f),
                (1.4f, 1),
                (1.9f, 0.3f),
                (2.4f, 1),
                (2.9f, 0.3f),
                (3.4f, 1)
            );
}
