namespace Skorvald.Game.Core;

/// <summary>A label that shows a number, and builds a new string only when the number or its wording has changed.</summary>
public sealed class CountLabel(Label label)
{
    private (int Count, string Format, string? Word)? shown;

    public Label Label => label;

    /// <param name="format">With the number as {0} and the word as {1}.</param>
    public void Show(int count, string format = "{0}", string? word = null)
    {
        if (shown != (count, format, word))
            label.Text = string.Format(format, count, word);
        shown = (count, format, word);
    }
}
