/*
 * Builds the statistics page and passes its labels to an EstadisticasScript, together with the
 * template and the holder for achievement boxes. Section makes a titled panel whose Stack arranges
 * children in the order they are added, and Row and Rows add blank lines to it. Build therefore
 * creates a panel's lines in reading order, and the script gets them in one flat array.
 */
namespace Skorvald.Content.Screens;

/// <summary>The statistics screen: the figures of each mode at the left, the achievements at the right.</summary>
public static class StatisticsScreen
{
    private static readonly TextTable Texts = new("statistics");
    private static readonly Typography Line = Typography.Body.Sized(16);

    private static readonly Template Box = new(
        "AchievementBox",
        root =>
        {
            root.Add(At.Row(68));
            root.Add(new Picture { Sprite = Plates.Panel });
            root.Photo("AchImage", At.Left(6, 0, 56, 56));
            root.Text("AchTit", At.Inset(76, 10, 10, 34), Typography.Action.Sized(19));
            root.Text("AchDesc", At.Inset(76, 36, 10, 10), Typography.Small.Sized(14));
        }
    );

    public static readonly Template Template = new("EstadisticasCanvas", Build);

    private static void Build(SceneObject root)
    {
        var title = root.AsPage().Title();
        var back = root.BackButton().SelectedFirst();
        var folder = root.Button("Carpeta", At.BottomLeft(Theme.Margin + 216, 40, 384, 48));
        folder.Clicked += EstadisticasScript.AbrirCarpeta;

        var story = Section(root, "story", top: 128, height: 172);
        Label[] storyLines = [Row(story), Row(story, height: 46), Row(story), Row(story)];
        var arcade = Section(root, "arcade", top: 310, height: 168);
        var online = Section(root, "online", top: 488, height: 128);
        var onlineTime = Row(online);
        // Must follow the online time row, since the panel stacks its children in order. Five
        // lines in two columns take three rows.
        var matches = online.Column("Matches", At.Row(0), spacing: 0, columns: 2);

        // Reaches 18 further right than the "Unlocked" heading and is 546 - 528 = 18 wider, so
        // their left edges agree.
        var list = root.Scroll("Achievements", At.TopRight(Theme.Margin - 18, 166, 546, 514), spacing: 6);
        // Moving right leads from back to the folder button and on to the scrollbar, so the list
        // must exist by now.
        back.Right = folder;
        folder.Right = list.Self.GetInChildren<Scrollbar>();
        // The rows share the name "Line", so position tells them apart in Txts: 0 to 2 title and
        // buttons, 3 to 6 story, 7 unlocked, 8 to 12 arcade, 13 online time, 14 to 18 matches.
        root.Add(
            new EstadisticasScript
            {
                Txts =
                [
                    title,
                    back.Label(),
                    folder.Label(),
                    .. storyLines,
                    root.Text("Unlocked", At.TopRight(Theme.Margin, 128, 528, 30), Typography.Heading),
                    .. Rows(arcade, 5, 24),
                    onlineTime,
                    .. Rows(matches, 5, 20),
                ],
                AchBox_Prefab = Box,
                AchBoxHolder = list.Content.Self,
            }
        );
    }

    private static SceneObject Section(SceneObject root, string mode, float top, float height)
    {
        var section = root.Panel(mode, At.TopLeft(Theme.Margin, top, 600, height));
        section.Add(new Stack { Padding = new Vector2(18, 10) });
        // The mode is both the panel's name and the key of its heading text.
        section.Text("Heading", At.Row(26), Typography.Heading.Sized(17), Texts[mode]);
        return section;
    }

    private static Label Row(SceneObject section, float height = 24) => section.Text("Line", At.Row(height), Line);

    /// <summary>
    /// Spreading into an array runs the lazy Select at once, so each row is created exactly once.
    /// </summary>
    private static Label[] Rows(SceneObject section, int count, float height) =>
        [.. Enumerable.Range(0, count).Select(_ => Row(section, height))];
}
