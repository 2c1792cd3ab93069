namespace Skorvald.Content.Screens;

/// <summary>The interface's one look: dark translucent panels, off-white text and an amber accent.</summary>
public static class Theme
{
    public static readonly Colour Text = Colour.Hex(0xE9E4D6);
    public static readonly Colour Muted = Colour.Hex(0xA5A395);
    public static readonly Colour Amber = Colour.Hex(0xF0AA3C);
    public static readonly Colour Blood = Colour.Hex(0xC9382B);
    public static readonly Colour Night = Colour.Hex(0x070A09);
    public static readonly Colour Hairline = Text with { A = 0.16f };

    /// <summary>
    /// Condensed capitals, for titles, buttons and figures. Windows ships no narrow Arial of its own, but a condensed
    /// Bahnschrift; where none is installed, a plain sans-serif stands in.
    /// </summary>
    public static readonly Font Headline = new([
        "Nimbus Sans Narrow",
        "Arial Narrow",
        "Liberation Sans Narrow",
        "Bahnschrift Condensed",
        .. Font.SansSerif,
    ])
    {
        IsBold = true,
    };

    public static readonly Font Prose = Font.Default;

    /// <summary>For documents and terminals.</summary>
    public static readonly Font Typewriter = new("Nimbus Mono PS", "Courier New", "Liberation Mono", "DejaVu Sans Mono")
    {
        IsBold = true,
    };

    /// <summary>The distance of everything from the edge of the screen.</summary>
    public const float Margin = 64;
}
