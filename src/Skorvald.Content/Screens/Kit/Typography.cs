/*
 * Describes text settings as an immutable record, with a set of ready-made styles. The short
 * properties and methods return changed copies, so they can be chained without touching the shared
 * styles. ToLabel ends such a chain by copying the settings into a new Label.
 */
namespace Skorvald.Content.Screens;

/// <summary>A way of setting text. Take one of the theme's and vary it: <c>Typography.Body.Centred.Sized(24)</c>.</summary>
public sealed record Typography(Font Font, float Size, Colour Colour)
{
    public static readonly Typography Title = new(Theme.Headline, 44, Theme.Text)
    {
        Capitals = true,
        Tracking = 0.06f,
        Wraps = false,
    };
    /// <summary>
    /// Copies Title when the class is initialised. Static fields are set in the order they are
    /// written, so Title must stay above the styles derived from it, and Body above Paragraph.
    /// </summary>
    public static readonly Typography Heading = Title with { Size = 20, Colour = Theme.Amber, Tracking = 0.1f };

    /// <summary>The words on a button.</summary>
    public static readonly Typography Action = Title with
    {
        Size = 21,
        Tracking = 0.07f,
        Wraps = true,
        LineSpacing = 1.1f,
    };

    public static readonly Typography Figure = new(Theme.Headline, 40, Theme.Text) { Wraps = false };
    public static readonly Typography Body = new(Theme.Prose, 19, Theme.Text);
    public static readonly Typography Small = new(Theme.Prose, 15, Theme.Muted);

    /// <summary>Running text, from the top of its area.</summary>
    public static readonly Typography Paragraph = Body with { Size = 17, Align = Vector2.Zero, LineSpacing = 1.4f };

    /// <summary>
    /// Fractions of the free space: 0 is left or top, 1 is right or bottom. The default sets text
    /// at the left, halfway down.
    /// </summary>
    public Vector2 Align { get; init; } = new(0, 0.5f);
    public bool Capitals { get; init; }
    public bool Wraps { get; init; } = true;
    public float Tracking { get; init; }
    public float LineSpacing { get; init; } = 1.25f;
    public Colour Halo { get; init; }

    /// <summary>
    /// Changes the horizontal part only, as Right does, while Top and Bottom change the vertical.
    /// So Body.Centred.Top gives (0.5, 0) in either order.
    /// </summary>
    public Typography Centred => this with { Align = Align with { X = 0.5f } };

    public Typography Right => this with { Align = Align with { X = 1 } };

    public Typography Top => this with { Align = Align with { Y = 0 } };

    public Typography Bottom => this with { Align = Align with { Y = 1 } };

    /// <summary>With a dark halo, for text that lies straight on the 3D picture.</summary>
    public Typography Floating => this with { Halo = Colour.Black with { A = 0.75f } };

    public Typography Sized(float size) => this with { Size = size };

    public Typography In(Colour colour) => this with { Colour = colour };

    public Label ToLabel(string text = "") =>
        new()
        {
            Text = text,
            Font = Font,
            FontSize = Size,
            Colour = Colour,
            Align = Align,
            Capitals = Capitals,
            Wraps = Wraps,
            Tracking = Tracking,
            LineSpacing = LineSpacing,
            Halo = Halo,
            Sprites = ButtonGlyphs.Prompts,
        };
}
