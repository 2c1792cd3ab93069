/*
 * Lays out a label and a finger for each hint under one root that fills the screen. Add names the
 * pair after the hint, as in CamText and CamFinger, and leaves both at alpha zero, so a hint stays
 * unseen until its alpha is raised.
 */
namespace Skorvald.Content.Story;

/// <summary>The overlay of the story's hints: for each a sentence, and a finger over the touch control that it means.</summary>
internal static class Hints
{
    private const float Side = 84;
    private const float ClearOfNotices = 64;

    public static readonly Template Template = new("MobileTutorials", Build);

    private static readonly Sprite Finger = Icons.Of(Emblems.Hand, Theme.Amber);

    /// <summary>
    /// Shrinks to 0.8 and is back at full size after 0.9 seconds, so the loop closes without a
    /// jump.
    /// </summary>
    private static readonly StateMachine Tapping = StateMachine.Of(
        ("Tap", new KeyedClip(0.9f, loops: true).Drive(Rig.Self, Tweens.Scale, (0, 1), (0.45f, 0.8f), (0.9f, 1)))
    );

    // Hints that can be on screen together have rows of their own.
    private static void Build(SceneObject root)
    {
        root.Add(At.Fill());
        Add(root, "Cam", row: 0, At.Centre(220, 40, Side, Side));
        Add(root, "Move", row: 0, At.BottomLeft(215, 130, Side, Side));
        Add(root, "RunJump", row: 1, At.BottomRight(36, 125, Side, Side));
        Add(root, "Inv", row: 0, At.BottomRight(295, 200, Side, Side));
        Add(root, "AimShot", row: 1, At.BottomRight(40, 230, Side, Side));
        Add(root, "Interact", row: 0, At.BottomRight(155, 145, Side, Side));
        Add(root, "CureGrenade", row: 1, At.BottomRight(85, 345, Side, Side));
        Add(root, "Tab", row: 1, At.TopRight(430, 56, Side, Side));
    }

    private static void Add(SceneObject root, string hint, int row, Area control)
    {
        // Row 0 starts at 116 and row 1 at 204. Labels are 84 high, which leaves a gap of 4
        // between the rows.
        var label = root.Text(
            $"{hint}Text",
            At.Top(-ClearOfNotices, 116 + 88 * row, 560, 84),
            Typography.Body.Sized(22).Centred.Floating
        );
        label.Alpha = 0;

        var finger = root.Icon($"{hint}Finger", control, Finger);
        finger.Alpha = 0;
        finger.Self.Animate(Tapping);
    }
}
