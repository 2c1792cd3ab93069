/*
 * Fills the hole that an aperture leaves in a wall. Fill is the way in: it returns at once for a
 * bare gap, draws the trim, stops there for an empty frame, and otherwise adds a solid and the
 * parts that the filling calls for. The builder must already stand at the middle of the sill,
 * since all the shapes are measured from there and the aperture's place along the wall is not
 * applied. WoodenDoor and SteelDoor can also be called alone, but then add no solid.
 */
namespace Skorvald.Content.World;

/// <summary>Frames, panes, shutters and doors, built about the middle of an aperture's sill with the outside at -z.</summary>
public static class Joinery
{
    private const float FrameWidth = 0.08f;

    public static void Fill(ModelBuilder m, WallStyle style, Aperture aperture)
    {
        var (_, width, _, height, filling) = aperture;
        if (filling == Filling.Nothing)
            return;
        // Comes before the second return, so that an empty frame gets its trim but no solid and
        // can be walked through.
        Frame(m, style, aperture);
        if (filling == Filling.Frame)
            return;
        // One box closes the whole opening whatever is drawn in it, so shards, bars and shutters
        // that hang open still block the way.
        m.Solid(Materials.LayerOf(style.Trim.Material), (0, height / 2, 0), (width, height, style.Thickness / 2));
        // A new kind of filling without a case here would block the way but show only its frame.
        switch (filling)
        {
            case Filling.Glass:
                m[Materials.Glass].Box((0, height / 2, 0), (width, height, 0.01));
                GlazingBars(m, style.Trim, width, height);
                break;
            case Filling.DarkGlass:
                DarkPanes(m, width, height);
                GlazingBars(m, style.Trim, width, height);
                break;
            case Filling.Shards:
                Shards(m, width, height);
                GlazingBars(m, style.Trim, width, height);
                break;
            case Filling.Boards:
                // The boards lie 0.05 outside the wall's face, beyond the frame, which stands out
                // by only half of that.
                Boards(m, width, height, -style.Thickness / 2 - 0.05f);
                break;
            case Filling.Shutters:
                Shutters(m, style, width, height);
                break;
            case Filling.Bars:
                Bars(m, width, height);
                break;
            case Filling.WoodenDoor:
                WoodenDoor(m, style.Trim, width, height);
                break;
            case Filling.SteelDoor:
                SteelDoor(m, style.Trim, width, height);
                break;
            case Filling.RollerDoor:
                // The sheet is turned a quarter, and so its height and width change places. The
                // placement goes to the middle of the opening first, so that the turned sheet
                // still fills it.
                using (m.At((0, height / 2, 0), (0, 0, 90)))
                    m[Coats.Zinc * m.Dice.Range(0.6f, 1)].Box(default, (height, width, 0.05));
                break;
        }
    }

    /// <summary>A panelled leaf, with a knob on each side.</summary>
    public static void WoodenDoor(ModelBuilder m, Coat coat, float width, float height)
    {
        m[coat * 0.8f].Box((0, height / 2, 0), (width, height, 0.035));
        // The outer stiles end flush with the leaf: 0.44 plus half of 0.12 is 0.5 of the width.
        foreach (var x in (float[])[-0.44f, 0, 0.44f])
            m[coat].Box((x * width, height / 2, 0), (width * 0.12, height, 0.06));
        // Slightly thinner than the stiles, so that the faces do not coincide and flicker where
        // they cross.
        foreach (var y in (float[])[0.05f, 0.42f, 0.96f])
            m[coat].Box((0, y * height, 0), (width, height * 0.08, 0.056));
        // One cylinder through the leaf makes both knobs, 1 metre up whatever the door's height.
        m[Coats.Iron].Cylinder((width * 0.42, 1, -0.09), (width * 0.42, 1, 0.09), 0.028f, sides: 8, bevel: 0.01f);
    }

    /// <summary>A ribbed steel leaf with hinges, a wicket and a lever.</summary>
    public static void SteelDoor(ModelBuilder m, Coat coat, float width, float height)
    {
        m[coat].Box((0, height / 2, 0), (width, height, 0.06));
        // The ribs and hinges are thicker than the leaf and pass through it, so each shows on both
        // faces.
        foreach (var y in (float[])[0.12f, 0.55f, 0.9f])
        {
            m[coat * 0.85f].Box((0, y * height, 0), (width * 0.9, 0.09, 0.1), 0.012f);
            m[Coats.Rust].Box((-width * 0.45, y * height, 0), (0.16, 0.12, 0.12), 0.01f);
        }
        m[Coats.DarkGlass].Box((0, height * 0.73, 0), (0.3, 0.14, 0.07));
        m[Coats.Aluminium].Box((width * 0.34, 1.02, 0), (0.2, 0.03, 0.18), 0.01f);
        m[Coats.Iron].Box((width * 0.41, 1, 0), (0.07, 0.22, 0.08));
    }

    private static void Frame(ModelBuilder m, WallStyle style, Aperture aperture)
    {
        var (_, width, sill, height, _) = aperture;
        // The trim stands out 0.025 from each face of the wall.
        var depth = style.Thickness + 0.05f;
        // The jambs lap 0.01 into the opening to hide its edge: at width 1.2 one runs from 0.59 to
        // 0.67.
        m.BothSides(() => m[style.Trim].Box((width / 2 + 0.03, height / 2, 0), (FrameWidth, height, depth)));
        m[style.Trim].Box((0, height + 0.04, 0), (width + 0.22, FrameWidth * 1.4, depth + 0.02));
        // An aperture that starts at the floor, as doors do, gets no sill to step over.
        if (sill > 0)
            m[style.Trim].Box((0, -0.015, 0), (width + 0.24, 0.06, depth + 0.1));
    }

    /// <summary>
    /// Shared by GlazingBars and DarkPanes, so that the bars fall on the joints between panes. A
    /// window of 1.2 by 1.2 has two columns and two rows.
    /// </summary>
    private static (int Columns, int Rows) Panes(float width, float height) =>
        (Math.Max(2, (int)MathF.Round(width / 0.7f)), Math.Max(1, (int)MathF.Round(height / 0.65f)));

    private static void GlazingBars(ModelBuilder m, Coat coat, float width, float height)
    {
        var (columns, rows) = Panes(width, height);
        // Counts from 1 and stops before the last, as the frame already covers the outer edges.
        for (var i = 1; i < columns; i++)
            m[coat].Box((width * i / columns - width / 2, height / 2, 0), (0.04, height, 0.05));
        for (var i = 1; i < rows; i++)
            m[coat].Box((0, height * i / rows, 0), (width, 0.035, 0.045));
    }

    /// <summary>Each pane is as dirty as it happens to be, and some are gone.</summary>
    private static void DarkPanes(ModelBuilder m, float width, float height)
    {
        var (columns, rows) = Panes(width, height);
        for (var i = 0; i < columns * rows; i++)
        {
            // Panes are numbered along each row from the bottom, and the whole division gives the
            // row: in a window 1.2 square, pane 3 of 4 starts at x = 0, 0.6 up.
            var (left, bottom) = (width * (i % columns) / columns - width / 2, height * (i / columns) / rows);
            var (right, top) = (left + width / columns, bottom + height / rows);
            // A missing pane is painted black rather than left out, since there may be no inside
            // to show.
            m[m.Dice.Happens(0.25f) ? Coats.Darkness : Coats.DarkGlass * m.Dice.Range(1, 2.6f)]
                .Polygon((left, bottom, 0), (right, bottom, 0), (right, top, 0), (left, top, 0));
        }
    }

    private static void Shards(ModelBuilder m, float width, float height) =>
        m.BothSides(() =>
        {
            var (glass, edge) = (m[Coats.DarkGlass * 3], width / 2);
            // This shard reaches at most 0.6 up the jamb and the upper one comes down no further
            // than that, so the two do not overlap there.
            glass.Polygon(
                (edge, 0, 0),
                (edge * m.Dice.Next() * 0.6, 0, 0),
                (edge, height * m.Dice.Range(0.2f, 0.6f), 0)
            );
            glass.Polygon(
                (edge, height, 0),
                (edge * m.Dice.Spread(0.5f), height, 0),
                (edge, height * m.Dice.Range(0.6f, 0.9f), 0)
            );
        });

    private static void Boards(ModelBuilder m, float width, float height, float z)
    {
        m[Coats.Darkness].Box((0, height / 2, 0), (width, height, 0.01));
        // Boards are 0.19 wide and 0.29 apart, which leaves gaps onto the black behind. Each end
        // gets its own height, so they hang askew, and each board lies a little further out than
        // the one below, so that crossing boards do not share a plane.
        for (var y = 0.14f; y < height; y += 0.29f)
            m[Coats.Timber * m.Dice.Range(0.7f, 1.1f)]
                .Beam(
                    (-width / 2 - 0.16, y + m.Dice.Spread(0.09f), z - y * 0.008),
                    (width / 2 + 0.16, y + m.Dice.Spread(0.09f), z - y * 0.008),
                    0.025f,
                    0.19f
                );
    }

    private static void Shutters(ModelBuilder m, WallStyle style, float width, float height)
    {
        m[Coats.Darkness].Box((0, height / 2, 0), (width, height, 0.01));
        m.BothSides(() =>
        {
            // About a third of the time a leaf hangs open by 25 to 150 degrees; otherwise it is
            // all but shut.
            var swing = m.Dice.Happens(0.35f) ? m.Dice.Range(25f, 150) : m.Dice.Range(0f, 6);
            // The placement sits on the jamb, outside the wall, and the leaf is drawn from there
            // towards the middle, so the turn swings it on its hinges.
            using var _ = m.At((width / 2, 0, -style.Thickness / 2 - 0.03), -swing);
            m[style.Trim].Box((-width / 4, height / 2, 0), (width / 2 - 0.02, height, 0.03));
            foreach (var y in (float[])[0.18f, 0.82f])
                m[style.Trim * 0.8f].Box((-width / 4, height * y, 0), (width / 2 - 0.04, 0.09, 0.06));
        });
    }

    private static void Bars(ModelBuilder m, float width, float height)
    {
        // The black sheet stands behind the bars, on the inner side, so that they show against it.
        m[Coats.Darkness].Box((0, height / 2, 0.04), (width, height, 0.01));
        // Starts 0.12 in from the left: a width of 1.2 gets seven bars, from -0.48 to 0.48.
        for (var x = 0.12f - width / 2; x < width / 2; x += 0.16f)
            m[Coats.Rust].Rod((x, 0, -0.04), (x, height, -0.04), 0.014f, sides: 4);
        m[Coats.Rust].Box((0, height / 2, -0.04), (width, 0.04, 0.015));
    }
}
