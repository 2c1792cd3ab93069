/*
 * Builds the bare room that a chamber's furniture then goes into, in the room's own coordinates
 * with the south-west corner at zero. Build lays floor and ceiling, sets beams across the longer
 * way, then goes round the four corners. For each side, Wall finds the passages that lie on it,
 * cuts them out, and fills the stretches between them with mouldings.
 */
namespace Skorvald.Content.Interiors;

/// <summary>A chamber's floor, ceiling and walls, with their mouldings and the casings of its doorways.</summary>
internal static class Shell
{
    private const float Skin = Chamber.Skin;
    private const float BeamSpacing = 3;

    public static void Build(ModelBuilder m, Chamber room)
    {
        var (width, depth) = (room.Width, room.Depth);
        m.Deck(room.Decor.Floor, (0, 0), (width, depth));
        m.Deck(Coats.Plaster(0x8E8C80), (0, 0), (width, depth), top: room.Height + 0.3f);
        Beams(m, room);

        // The corners must go round in this order, since Wall builds towards the left of its way;
        // reversed, the walls would face out of the room.
        Vector2[] corners = [new(0, 0), new(width, 0), new(width, depth), new(0, depth)];
        foreach (var (side, corner) in corners.Index())
            Wall(m, room, corner, corners[(side + 1) % corners.Length]);
    }

    private static void Beams(ModelBuilder m, Chamber room)
    {
        var (length, runsEast) = (MathF.Max(room.Width, room.Depth), room.Width > room.Depth);
        // A room 10 long gets round(3.33) = 3 bays and so beams at 3.33 and 6.67. One shorter than
        // 4.5 gets a single bay or none, and no beam.
        var bays = MathF.Round(length / BeamSpacing);
        for (var bay = 1; bay < bays; bay++)
        {
            var (along, y) = (length * bay / bays, room.Height - 0.11f);
            if (runsEast)
                m[room.Decor.Wall * 0.8f].Box((along, y, room.Depth / 2), (0.28, 0.22, room.Depth - Skin));
            else
                m[room.Decor.Wall * 0.8f].Box((room.Width / 2, y, along), (room.Width - Skin, 0.22, 0.28));
        }
    }

    /// <summary>The room lies on the left of the way from one corner to the next.</summary>
    private static void Wall(ModelBuilder m, Chamber room, Vector2 from, Vector2 to)
    {
        // The way has length one, so the cross product below is a passage's distance from the
        // wall's line and the dot product its place along it. On a south wall 10 long, a door at
        // (4, 0) gives 0 and 4 and is kept; seen from the east wall it is 6 off the line and is
        // left out.
        var (length, way) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        var gaps = (
            from passage in room.Passages
            let offset = new Vector2(passage.X - room.Origin.X, passage.Z - room.Origin.Z) - @from
            where MathF.Abs(offset.X * way.Y - offset.Y * way.X) < Skin
            orderby Vector2.Dot(offset, way)
            select Aperture.Door(Vector2.Dot(offset, way), Filling.Nothing, passage.Width, Passage.Height)
        ).ToArray();

        using var _ = m.Along(from, to);
        var style = new WallStyle(room.Decor.Wall, Skin) { Dado = room.Decor.Dado, DadoHeight = room.Decor.DadoHeight };
        m.Wall(style, (0, Skin / 2), (length, Skin / 2), room.Height, gaps);
        // Works only because the gaps are sorted. With a 1.4 wide door at 4 in a wall of 10, the
        // mouldings run from 0 to 3.3 and from 4.7 to 10.
        var start = 0f;
        foreach (var gap in gaps)
        {
            Mouldings(m, room.Decor, start, gap.At - gap.Width / 2);
            Casing(m, gap);
            start = gap.At + gap.Width / 2;
        }
        Mouldings(m, room.Decor, start, length);
        m[Coats.Iron].Rod((0, room.Height - 0.32, Skin + 0.02), (length, room.Height - 0.32, Skin + 0.02), 0.016f);
    }

    private static void Mouldings(ModelBuilder m, Decor decor, float from, float to) =>
        m[Coats.DarkTimber * 0.7f]
            .Box(((from + to) / 2, 0.07, Skin), (to - from, 0.14, 0.05))
            .Box(((from + to) / 2, decor.DadoHeight, Skin), (to - from, 0.05, 0.04));

    private static void Casing(ModelBuilder m, Aperture gap)
    {
        const float Depth = Skin + 0.04f;
        using var _ = m.At((gap.At, 0, Depth / 2));
        // Each jamb laps 0.01 into the opening and stands 0.04 proud of the wall's face, which
        // hides the cut edge. The head is slightly wider and deeper, so that its faces don't
        // coincide with theirs.
        m.BothSides(() => m[Coats.Iron].Box((gap.Width / 2 + 0.04, gap.Height / 2, 0), (0.1, gap.Height, Depth)));
        m[Coats.Iron].Box((0, gap.Height + 0.04, 0), (gap.Width + 0.2, 0.1, Depth + 0.01));
    }
}
