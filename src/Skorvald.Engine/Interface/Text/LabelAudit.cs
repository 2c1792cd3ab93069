namespace Skorvald.Engine.Interface;

/// <summary>Finds the labels that a player could not read as the screen stands now, for tests and playtests.</summary>
public static class LabelAudit
{
    private const float Legible = 0.5f;

    /// <summary>One sentence for each label in reach that overflows its area, leaves the window or covers another.</summary>
    public static List<string> Problems()
    {
        Layout.Update();
        var window = new Rect(Vector2.Zero, new Vector2(Display.Width, Display.Height)).Grow(1);
        var problems = new List<string>();
        var seen = new List<(Label Label, Rect Ink)>();
        foreach (var area in Layout.InReach)
        {
            if (area.Graphic is not Label { Text.Length: > 0 } label || label.Alpha * area.ShownOpacity < Legible)
                continue;

            if (label.Overflows)
                problems.Add($"{Name(label)} does not fit its area");

            var ink = label.Inked.Transformed(area.ToScreen).Intersect(area.Clip).Grow(-1);
            if (ink.IsEmpty)
                continue;
            if (ink.Intersect(window) != ink)
                problems.Add($"{Name(label)} leaves the window");

            problems.AddRange(
                seen.Where(other => !other.Ink.Intersect(ink).IsEmpty)
                    .Select(other => $"{Name(label)} covers {Name(other.Label)}")
            );
            seen.Add((label, ink));
        }
        return problems;
    }

    private static string Name(Label label) => $"{label.Self.Name} (\"{RichText.Strip(label.Text)}\")";
}
