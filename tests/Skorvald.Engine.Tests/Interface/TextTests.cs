/*
 * Checks how rich text is stripped, wrapped, shrunk, audited and typed out letter by letter. Show
 * puts a label with its area on a canvas of its own, after which the audit or a build of the
 * interface gives the result to compare.
 */
namespace Skorvald.Engine.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// A tag cut off at the end is hidden while it could still become a known one. Unknown names
    /// and bad values stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>bold<br><color=#FF8000>open <size=125%>tags", "bold\nopen tags")]
    [InlineData("half typed <col", "half typed ")]
    [InlineData("half typed <color=#FF", "half typed ")]
    [InlineData("1 < 2 <unknown> <color=nope>", "1 < 2 <unknown> <color=nope>")]
    [InlineData("press <sprite=-1>!", "press !")]
    public void Only_known_tags_are_hidden(string text, string read) => Assert.Equal(read, RichText.Strip(text));

    [Theory]
    [InlineData("several short words that need more than one line", true)]
    [InlineData("头顶上有什么东西在慢慢移动从河边起它就一直跟着我们", true)]
    [InlineData("<nobr>words that must stay in a line", false)]
    [InlineData("Donaudampfschifffahrtskapitän", false)]
    public void Long_text_wraps_where_it_may_and_shrinks_where_it_may_not(string text, bool wraps)
    {
        // The width is capped at 220 and the height is free, so text that may break grows
        // downwards and the rest has to shrink. A height above 30 stands for more than one line.
        var area = Show(text, new Area { Size = new Vector2(220, 0), Fit = Fit.Both }).Area;

        Assert.Empty(LabelAudit.Problems());
        Assert.InRange(area.Extent.X, 100, 220);
        Assert.Equal(wraps, area.Extent.Y > 30);
    }

    [Fact]
    public void The_audit_finds_labels_that_overflow_overlap_or_leave_the_window()
    {
        // Placed at 300, away from the other labels, so that its size is its sole problem.
        Show(
            "far too many words for so small a place",
            new Area { Size = new Vector2(40, 12), Position = new Vector2(0, 300) }
        );
        Show("first", new Area { Size = new Vector2(200, 30) });
        Show("second", new Area { Size = new Vector2(200, 30), Position = new Vector2(10, 4) });
        // Reaches from 1250 to 1450, past the window's side.
        Show("over the edge", new Area { Size = new Vector2(200, 30), Position = new Vector2(1250, 100) });

        Assert.Collection(
            LabelAudit.Problems(),
            problem => Assert.Contains("does not fit", problem),
            problem => Assert.Contains("covers", problem),
            problem => Assert.Contains("leaves the window", problem)
        );
    }

    [Fact]
    public void Letters_being_typed_stand_where_they_will_stay()
    {
        // Centred, so "cen" alone would start further right than it does in the finished line.
        // WholeText gives the label the full line to measure by.
        var label = Show("<b>centred line", new Area { Size = new Vector2(400, 40) });
        (label.Align, label.WholeText) = (new Vector2(0.5f), label.Text);
        InterfaceDrawing.Build();
        var finished = InterfaceDrawing.Overlay.Corners.ToArray();

        label.Text = "<b>cen";
        InterfaceDrawing.Build();

        // Tags add no corners, so three letters make exactly three quads, equal to the first three
        // of the finished line.
        Assert.Equal(finished[..(3 * DrawList.CornersPerQuad)], InterfaceDrawing.Overlay.Corners.ToArray());
    }

    private static Label Show(string text, Area area)
    {
        var holder = new SceneObject("Canvas").Add(new Canvas()).Self.AddChild("Label");
        holder.Add(area);
        return holder.Add(new Label { Text = text });
    }
}
