/*
 * Holds the finish of a colony room as three coats and a dado height, with presets to choose from.
 * Variants are record copies, so Passageway follows changes to Public, and Home those to Office.
 * Shell reads the result when it lays a floor and builds walls.
 */
namespace Skorvald.Content.Interiors;

/// <summary>How one of the colony's rooms is finished: its walls, their lower part, and its floor.</summary>
public sealed record Decor(Coat Wall, Coat Dado, Coat Floor)
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Public, which uses it, as
    /// Public must stay above Passageway and Office above Home.
    /// </summary>
    private static readonly Material Chequer = Materials.Tile with
    {
        Texture = Swatch.Texture(WornChequer),
        Tiling = 0.25f,
    };

    public static readonly Decor Public = new(Coats.Plaster(0xB4B29E), Coats.Plaster(0x4E6654), new(Chequer, 0xC8C4B0));
    public static readonly Decor Passageway = Public with { Floor = new(Materials.Tile, 0x70746A) };
    public static readonly Decor Office = new(Coats.Plaster(0xB0A284), Coats.Planks * 0.6f, Coats.Planks * 0.62f);
    public static readonly Decor Home = Office with { Wall = Coats.Plaster(0x909082), Dado = Coats.Plaster(0x62707A) };
    public static readonly Decor Clinical = new(
        Coats.Plaster(0x929C92),
        new(Materials.Tile, 0x8EA098),
        new(Materials.Tile, 0x7E8A86)
    )
    {
        DadoHeight = 1.7f,
    };
    public static readonly Decor Works = new(Coats.DarkConcrete, Coats.Plaster(0x6E6648), Coats.Paving * 0.6f);
    public static readonly Decor Cellar = new(Coats.DarkConcrete * 0.9f, Coats.Plaster(0x5E3A30), Coats.Paving * 0.5f);

    public float DadoHeight { get; init; } = 1.15f;

    /// <summary>The same after a fire.</summary>
    public Decor Burnt => this with { Wall = Wall * 0.45f, Dado = Dado * 0.5f, Floor = Floor * 0.6f };

    private static Swatch WornChequer()
    {
        // An even number keeps dark and light alternating where the texture repeats. At x = 0.2, y
        // = 0.1 the sum below is 1 + 0, odd, and takes the dark paint.
        const int Squares = 8;
        var (joints, shades) = Pattern.Courses(Squares, Squares, jointPixels: 1.5f);
        return new Swatch(0xC4C0B0)
            .Paint(0x3C423C, Pattern.Of((x, y) => ((int)(x * Squares) + (int)(y * Squares)) % 2))
            .Shade(shades, 0.15f)
            .Paint(0x3A3224, Pattern.Clouds(71, 5, 5).Above(0.5f, 0.25f), 0.6f)
            .Paint(0x1C1A16, joints + Pattern.Cracks(72, 6, 0.01f) * 0.5f, 0.8f);
    }
}
