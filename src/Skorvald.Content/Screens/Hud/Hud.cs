/*
 * Builds the player's canvas and wires it to the scripts that run it. AddTo creates the canvas,
 * leaves the crosshair, prompt and compass with the hub, then has the panel builders lay out their
 * children, which it finds again by name to fill in PlayerUIScript. The state machines at the top
 * name some of the same children, so a renamed child must change in its builder, in AddTo's lookup
 * and in the clip together.
 */
namespace Skorvald.Content.Screens;

/// <summary>The player's HUD: its six panels, the crosshair with its prompt, and the place for a caller's picture.</summary>
internal static class Hud
{
    public const float Margin = 36;

    /// <summary>
    /// Offsets in canvas units, with x growing to the right and y downwards, as in At. Each points
    /// towards an edge its panels are pinned to: objective left, weapon and points right, health
    /// and supplies down.
    /// </summary>
    private static readonly Vector2 ToTheLeft = new(-70, 0);
    private static readonly Vector2 ToTheRight = new(70, 0);
    private static readonly Vector2 Downwards = new(0, 50);

    private static readonly Typography Figure = Typography.Figure.Floating;

    private static readonly StateMachine HitJolts = Tweens.Resting(("DañoSalud1", Jolt(1)), ("DañoSalud2", Jolt(-1)));

    /// <summary>
    /// The position in the list gives the state its name: -9 becomes "NuevoPunto1" and 3 becomes
    /// "NuevoPunto6". Reordering the tilts changes which name gets which.
    /// </summary>
    private static readonly StateMachine PointPops = Tweens.Resting([
        .. new[] { -9f, 6, -4, 10, -12, 3 }.Select((tilt, index) => ($"NuevoPunto{index + 1}", Pop(tilt))),
    ]);

    private static readonly StateMachine ObjectiveCall = Tweens.Resting(
        (
            "nuevoObjetivo",
            new KeyedClip(1.2f)
                .Drive("Walkie", Tweens.Angle, (0, 0), (0.15f, -14), (0.3f, 12), (0.45f, -10), (0.6f, 7), (0.8f, 0))
                .Drive("Walkie", Tweens.Scale, (0, 1), (0.2f, 1.3f), (1.2f, 1))
        )
    );

    /// <summary>
    /// The save notice must arrive finished, with a Label among its children and an
    /// AnimationController of its own, since both are read from it here.
    /// </summary>
    public static void AddTo(BrenkoPrefs hub, SceneObject saveNotice)
    {
        var canvas = new SceneObject("PlayerCanvas").AsOverlay(CanvasOrder.Hud);
        hub.PlayerCanvas_Default = canvas;
        hub.playerCrosshair_Default = canvas.Image("Crosshair", At.Centre(0, 0, 40, 40), CrosshairSprites.WhiteDot);
        hub.playerInfotext_Default = canvas.Text(
            "Prompt",
            At.Centre(0, 74, 760, 64),
            Typography.Body.Sized(21).Centred.Top.Floating
        );
        hub.Compass_Default = Compass.AddTo(canvas);

        var (health, weapon, objective, points) = (Health(canvas), Weapon(canvas), Objective(canvas), Points(canvas));
        // Supply adds Margin, so this panel spans 242 to 312 units from the right edge and the
        // kits 166 to 236. Health ends at 148, which keeps the three side by side without overlap.
        var grenades = Supply(canvas, "Granadas", Icons.Grenade, right: 206);
        var kits = Supply(canvas, "Curas", Icons.Kit, right: 130);
        canvas.Add(
            new PlayerUIScript
            {
                SaludParent = Sliding(health, Downwards),
                saludTexto = Count(health, "Jolt/Texto"),
                cruzFill = health.Child("Jolt/Fill").Require<Picture>(),
                saludAnim = health.Animate(HitJolts),
                GranadaParent = Sliding(grenades, Downwards),
                granadaTexto = Count(grenades, "Texto"),
                CuraParent = Sliding(kits, Downwards),
                curasTexto = Count(kits, "Texto"),
                ArmaParent = Sliding(weapon, ToTheRight),
                MunicionActual = Count(weapon, "Magazine"),
                MunicionReserva = Count(weapon, "Reserve"),
                NombreArma = weapon.Child("Name").Require<Label>(),
                ObjetivoParent = Sliding(objective, ToTheLeft),
                ObjeTitul = objective.Child("Title").Require<Label>(),
                ObjeDescr = objective.Child("Description").Require<Label>(),
                ObjetivoAnim = objective.Animate(ObjectiveCall),
                NuevoObjetivoSonido = ScreenSounds.NewObjective,
                PuntosParent = Sliding(points, ToTheRight),
                PuntosTexto = Count(points, "Total"),
                PuntosRecientesTexto = Count(points, "Recent"),
                PuntosRecientesAnim = points.Animate(PointPops),
                ColoresNuevosPuntos = [Theme.Amber, Colour.Hex(0xF3D45E), Colour.Hex(0xF08A3A), Colour.Hex(0xB9D66A)],
                GuardadoTexto = saveNotice.GetInChildren<Label>()!,
                GuardandoAnim = saveNotice.Require<AnimationController>(),
                ImagenCom_Prefab = CallPicture.Template,
                ImagenComPos = canvas.Group("Caller", At.TopLeft(Margin, 150, 0, 0)),
                DesconocidoSprite = CallPicture.Stranger,
                SonidoComunicacionDefault = ScreenSounds.RadioHiss,
            }
        );
    }

    /// <summary>
    /// Has a side effect: the panel turns invisible as it is wrapped, so it stays unseen until its
    /// opacity is raised.
    /// </summary>
    private static HudPanel Sliding(SceneObject panel, Vector2 away)
    {
        Area.Of(panel).Opacity = 0;
        return new HudPanel(Area.Of(panel), away);
    }

    private static CountLabel Count(SceneObject panel, string path) => new(panel.Child(path).Require<Label>());

    private static SceneObject Health(SceneObject canvas)
    {
        var panel = canvas.Group("Salud", At.BottomRight(Margin, 26, 112, 48));
        // The cross and the figure hang from this inner group so that a jolt can scale and tilt
        // them together while the outer panel keeps its own place for sliding.
        var jolt = panel.Group("Jolt", At.Fill());
        jolt.Image("Empty", At.Left(5, 0, 38, 38), Icons.CrossFill, Theme.Night with { A = 0.5f });
        // Lies exactly over "Empty", so the dark cross shows wherever this one is not filled. Both
        // are 38 wide and start at 5, which centres them in the 48-wide outline.
        jolt.Image("Fill", At.Left(5, 0, 38, 38), Icons.CrossFill, Theme.Blood).FillsUpwards = true;
        jolt.Image("Outline", At.Left(0, 0, 48, 48), Icons.CrossOutline, Theme.Text);
        jolt.Text("Texto", At.Right(0, 0, 62, 48), Figure.Sized(42).Right);
        return panel;
    }

    private static SceneObject Supply(SceneObject canvas, string name, Sprite icon, float right)
    {
        var panel = canvas.Group(name, At.BottomRight(Margin + right, 32, 70, 36));
        panel.Image("Icon", At.Left(0, 0, 32, 32), icon, Theme.Text);
        panel.Text("Texto", At.Right(0, 2, 36, 30), Figure.Sized(22));
        return panel;
    }

    private static SceneObject Weapon(SceneObject canvas)
    {
        var panel = canvas.Group("Arma", At.BottomRight(Margin, 84, 240, 76));
        // The longest names run out to the left of the figures, rather than shrink.
        panel.Text("Name", At.TopRight(0, 0, 420, 20), Typography.Heading.Sized(16).Right.Floating);
        // Aligned right and ending 66 units in, so longer counts grow to the left, away from the
        // separator at 55 to 57. The reserve starts at 46 on its other side and grows to the
        // right.
        panel.Text("Magazine", At.BottomRight(66, 0, 110, 52), Figure.Sized(50).Right);
        panel.Image("Separador", At.BottomRight(55, 8, 2, 36), null, Theme.Text with { A = 0.6f }).Area.Angle = 14;
        panel.Text("Reserve", At.BottomRight(0, 4, 46, 30), Figure.Sized(28));
        return panel;
    }

    private static SceneObject Objective(SceneObject canvas)
    {
        var panel = canvas.Group("Objetivo", At.TopLeft(Margin, 30, 440, 104));
        // The mount fixes the corner position. The picture inside it fills the mount and so has
        // its pivot in the middle, where the mount's own is at the top left.
        panel.Group("Mount", At.TopLeft(-8, 0, 48, 48)).Image("Walkie", At.Fill(), Icons.Walkie, Theme.Amber);
        panel.Text("Title", At.TopLeft(46, 2, 390, 20), Typography.Heading.Sized(16).Floating);
        panel.Text("Description", At.TopLeft(46, 26, 390, 76), Typography.Body.Sized(20).Top.Floating);
        return panel;
    }

    private static SceneObject Points(SceneObject canvas)
    {
        var panel = canvas.Group("Puntos", At.TopRight(Margin, 30, 320, 70));
        panel.Text("Total", At.TopRight(0, 0, 320, 28), Typography.Action.Sized(23).Right.Floating);
        panel.Text("Recent", At.TopRight(0, 32, 140, 36), Figure.Sized(32).Right);
        return panel;
    }

    /// <summary>
    /// The side mirrors the tilt: 1 swings through 9, -7, 4 and 0 degrees, -1 through -9, 7, -4 and
    /// 0. Both end at scale 1 and angle 0, so nothing is left askew.
    /// </summary>
    private static Clip Jolt(float side) =>
        new KeyedClip(0.5f)
            .Drive("Jolt", Tweens.Scale, (0, 1.35f), (0.5f, 1))
            .Drive("Jolt", Tweens.Angle, (0, 9 * side), (0.12f, -7 * side), (0.26f, 4 * side), (0.5f, 0));

    private static Clip Pop(float tilt) =>
        new KeyedClip(0.4f)
            .Drive("Recent", Tweens.Scale, (0, 1.7f), (0.25f, 1))
            .Drive("Recent", Tweens.Angle, (0, tilt), (0.4f, 0));
}
