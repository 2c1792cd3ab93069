/*
 * Provides three card templates and the overlay column that stacks cards at the upper right. The
 * templates go through Card, which makes the root transparent, plays Visit on it and schedules its
 * destruction, so a card removes itself. Seconds times both the clip and the destruction, which
 * keeps the two in step.
 */
namespace Skorvald.Content.Screens;

/// <summary>The cards that slide in at the right edge when something has been unlocked or found.</summary>
public static class Notices
{
    /// <summary>Wide enough for the longest line any language puts on a card, at full size.</summary>
    private const float Width = 460;
    private const float Seconds = 5;

    /// <summary>
    /// Slides in from 140 to the right within 0.35 s, rests until 4.6 s and is back out at 5 s,
    /// with opacity fading alongside. Seconds must stay above 0.75, or the keys would fall out of
    /// order.
    /// </summary>
    private static readonly Clip Visit = new KeyedClip(Seconds)
        .Drive(Rig.Self, Tweens.X, (0, 140), (0.35f, 0), (Seconds - 0.4f, 0), (Seconds, 140))
        .Drive(Rig.Self, Tweens.Opacity, (0, 0), (0.3f, 1), (Seconds - 0.4f, 1), (Seconds, 0));

    /// <summary>
    /// The texts end 12 short of the card's width of 460: 98 + 350 = 448 here, and 70 + 378 in the
    /// other two.
    /// </summary>
    public static readonly Template Achievement = new(
        "AchievementNotice",
        root =>
        {
            Card(root, 96);
            root.Group("AchMask", At.Left(12, 0, 72, 72)).Photo("AchImg", At.Fill());
            root.Text("LogroDesblq", At.TopLeft(98, 10, 350, 16), Typography.Heading.Sized(14));
            root.Text("LogroTitulo", At.TopLeft(98, 27, 350, 26), Typography.Action.Sized(22));
            root.Text("LogroDescripcion", At.TopLeft(98, 54, 350, 36), Typography.Small.Sized(14).Top);
        }
    );

    /// <summary>With the labels "Titulo" and "Descripcion".</summary>
    public static readonly Template Message = new(
        "Notice",
        root =>
        {
            Card(root, 70);
            root.Icon("Icon", At.Left(16, 0, 40, 40), Book, Theme.Amber);
            root.Text("Titulo", At.TopLeft(70, 8, 378, 26), Typography.Small.Sized(14));
            root.Text("Descripcion", At.TopLeft(70, 33, 378, 28), Typography.Action.Sized(22));
        }
    );

    /// <summary>With the labels "LogroDesblq" and "LogroTitulo".</summary>
    public static readonly Template Egg = new(
        "EggNotice",
        root =>
        {
            Card(root, 70, state: "NuevoHuevo");
            root.Icon("Icon", At.Left(16, 0, 40, 40), CrackedEgg);
            root.Text("LogroDesblq", At.TopLeft(70, 10, 378, 22), Typography.Heading.Sized(16));
            root.Text("LogroTitulo", At.TopLeft(70, 33, 378, 28), Typography.Body.Sized(16));
        }
    );

    private static readonly Sprite CrackedEgg = Icons.Of(canvas =>
    {
        canvas.Fill("M24 3C33 3 40 19 40 29A16 16 0 0 1 8 29C8 19 15 3 24 3Z", Theme.Text);
        // Drawn after the shell, which would otherwise cover the crack.
        canvas.Stroke("M8 24L16 29L22 21L29 30L34 23L40 26", 2.5f, Theme.Night);
    });

    /// <summary>
    /// Drawn at the first request and kept in the backing field, so later messages share one
    /// sprite.
    /// </summary>
    private static Sprite Book => field ??= Icons.Of(Badges.Book);

    public static SceneObject BuildStack() =>
        new SceneObject("Notices")
            .AsOverlay(CanvasOrder.Alerts)
            .Column("AchParent", At.TopRight(Hud.Margin, 112, Width, 0), spacing: 8);

    private static void Card(SceneObject root, float height, string state = "Visit")
    {
        // Transparent from the outset, so the card cannot flash up before the clip applies its
        // first key.
        root.Add(At.Row(height)).Opacity = 0;
        root.Add(new Picture { Sprite = Plates.Popup });
        root.Animate(StateMachine.Of((state, Visit)));
        root.Destroy(after: Seconds);
    }
}
