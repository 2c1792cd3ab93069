namespace Skorvald.Content.World;

/// <summary>Signs and painted words. Each is read from the +z side.</summary>
public static class Signs
{
    public const uint Soot = 0x1E1C19;
    public const uint Chalk = 0xD5D0BC;
    public const uint Blood = 0x6E1812;
    public const uint Yellow = 0xB99A38;
    public const uint Red = 0x8E3226;
    public const uint Blue = 0x35506A;
    public const uint Green = 0x35503C;

    /// <summary>A board, centred on the origin.</summary>
    public static Prop Board(string text, float width, float height, uint ink = Soot, uint board = Chalk) =>
        m =>
        {
            m[Coats.Rust].Box(default, (width + 0.03, height + 0.03, 0.04));
            Face(m, new(text, ink, board) { Aspect = width / height }, width, height, 0.03f);
        };

    /// <summary>A board on two posts, with its middle at eye height.</summary>
    public static Prop OnPosts(string text, float width, float height, uint ink = Soot, uint board = Chalk) =>
        m =>
        {
            using var _ = m.At(default, (m.Dice.Spread(4), 0, m.Dice.Spread(4)));
            m.BothSides(() => m.Post(Coats.DarkTimber, (width * 0.38, 0, -0.08), 1.5f + height, 0.055f));
            m.Put(Board(text, width, height, ink, board), (0, 1.4 + height / 2, 0));
        };

    /// <summary>Stencilled letters, straight on a wall.</summary>
    public static Prop Stencil(string text, float width, float height, uint ink = Chalk) =>
        m => Face(m, new(text, ink) { Aspect = width / height }, width, height, 0.02f);

    /// <summary>Words daubed in a hurry.</summary>
    public static Prop Daubed(string text, float width, float height, uint ink = Blood) =>
        m => Face(m, new(text, ink) { Aspect = width / height, Daubed = true }, width, height, 0.02f);

    private static void Face(ModelBuilder m, Lettering lettering, float width, float height, float proud)
    {
        using (m.At((0, 0, proud), 180))
            m[lettering.Material].Picture(default, width, height);
    }
}
