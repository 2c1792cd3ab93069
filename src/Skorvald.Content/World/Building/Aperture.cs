namespace Skorvald.Content.World;

/// <summary>What fills a hole in a wall. Only the first two let anyone through.</summary>
public enum Filling
{
    /// <summary>A bare gap.</summary>
    Nothing,
    Frame,
    Glass,

    /// <summary>Panes that show nothing behind them, for a building with no inside.</summary>
    DarkGlass,
    Shards,
    Boards,
    Shutters,
    Bars,
    WoodenDoor,
    SteelDoor,
    RollerDoor,
}

/// <summary>A door or a window, by the place of its middle along the wall.</summary>
public readonly record struct Aperture(float At, float Width, float Sill, float Height, Filling Filling)
{
    public static Aperture Door(float at, Filling filling = Filling.Frame, float width = 1.3f, float height = 2.2f) =>
        new(at, width, 0, height, filling);

    public static Aperture Window(
        float at,
        Filling filling = Filling.DarkGlass,
        float width = 1.2f,
        float height = 1.2f,
        float sill = 1
    ) => new(at, width, sill, height, filling);

    /// <summary>So many of this aperture, evenly spaced from where it is.</summary>
    public Aperture[] Row(int count, float spacing)
    {
        var first = this;
        return [.. Enumerable.Range(0, count).Select(i => first with { At = first.At + i * spacing })];
    }
}

/// <summary>How a wall is built and finished.</summary>
public sealed record WallStyle(Coat Coat, float Thickness = 0.25f)
{
    /// <summary>The coat of frames, doors and shutters.</summary>
    public Coat Trim { get; init; } = Coats.DarkTimber;

    /// <summary>Another coat for the wall's lower part.</summary>
    public Coat? Dado { get; init; }

    public float DadoHeight { get; init; } = 1;

    /// <summary>The coat of the posts at the corners, if there are any.</summary>
    public Coat? Posts { get; init; }

    public static implicit operator WallStyle(Coat coat) => new(coat);
}
