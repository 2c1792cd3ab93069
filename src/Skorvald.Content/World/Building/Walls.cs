namespace Skorvald.Content.World;

/// <summary>Walls with real openings. They stand on y = 0 of the current transform.</summary>
public static class Walls
{
    extension(ModelBuilder m)
    {
        /// <summary>Turns what follows so that x runs from one point of the plan towards another.</summary>
        public TransformStack.Scope Along(Xy from, Xy to, float y = 0) =>
            m.At((from.X, y, from.Y), MathF.Atan2(from.Y - to.Y, to.X - from.X) * Maths.Degrees);

        /// <summary>A wall whose outside is on the right of the way it runs; apertures are measured from its start.</summary>
        public void Wall(WallStyle style, Xy from, Xy to, float height, params Aperture[] apertures)
        {
            using var _ = m.Along(from, to);
            var built = 0f;
            foreach (var aperture in apertures.OrderBy(aperture => aperture.At))
            {
                var (left, right) = (aperture.At - aperture.Width / 2, aperture.At + aperture.Width / 2);
                Piece(m, style, built, left, 0, height);
                Piece(m, style, left, right, 0, aperture.Sill);
                Piece(m, style, left, right, aperture.Sill + aperture.Height, height);
                using (m.At((aperture.At, aperture.Sill, 0)))
                    Joinery.Fill(m, style, aperture);
                built = right;
            }
            Piece(m, style, built, Vector2.Distance(from, to), 0, height);
        }

        /// <summary>Four walls between two corners. Apertures are placed by their x, or their z, on the plan.</summary>
        public void Enclosure(
            WallStyle style,
            Xy min,
            Xy max,
            float height,
            Aperture[]? south = null,
            Aperture[]? north = null,
            Aperture[]? west = null,
            Aperture[]? east = null
        )
        {
            // Each wall takes one corner, so that no two faces lie in one plane.
            var half = style.Thickness / 2;
            m.Wall(style, (min.X + half, min.Y), (max.X + half, min.Y), height, From(south, min.X + half, 1));
            m.Wall(style, (max.X, min.Y + half), (max.X, max.Y + half), height, From(east, min.Y + half, 1));
            m.Wall(style, (max.X - half, max.Y), (min.X - half, max.Y), height, From(north, max.X - half, -1));
            m.Wall(style, (min.X, max.Y - half), (min.X, min.Y - half), height, From(west, max.Y - half, -1));
            if (style.Posts is not { } posts)
                return;
            var side = style.Thickness * 1.3f + 0.08f;
            foreach (var corner in (Xy[])[min, (max.X, min.Y), max, (min.X, max.Y)])
                m[posts].Box((corner.X, height / 2, corner.Y), (side, height + 0.01, side), 0.02f);
        }

        /// <summary>A level slab between two corners whose top is at <paramref name="top"/>: a floor or a ceiling.</summary>
        public void Deck(Coat coat, Xy min, Xy max, float top = 0, float thickness = 0.3f)
        {
            Xyz centre = ((min.X + max.X) / 2, top - thickness / 2, (min.Y + max.Y) / 2);
            Xyz size = (max.X - min.X, thickness, max.Y - min.Y);
            m[coat].Box(centre, size);
            m.Solid(Materials.LayerOf(coat.Material), centre, size);
        }

        /// <summary>A ruined wall: full height where it starts, crumbling towards its end.</summary>
        public void BrokenWall(WallStyle style, Xy from, Xy to, float height)
        {
            const float Course = 0.45f;
            using var _ = m.Along(from, to);
            var length = Vector2.Distance(from, to);
            List<Xy> outline = [(length, -0.3), (0, -0.3)];
            for (float x = 0; x < length; x += Course)
            {
                var top =
                    height * MathF.Max(0.12f, 1 - MathF.Pow(x / length, 1.5f) * m.Dice.Range(0.75f, 1.1f))
                    - m.Dice.Next() * 0.1f;
                var end = MathF.Min(length, x + Course);
                outline.AddRange([(x + 0.04, top), (end, top - 0.03)]);
                m.Solid(
                    Materials.LayerOf(style.Coat.Material),
                    ((x + end) / 2, top / 2, 0),
                    (end - x, top, style.Thickness)
                );
            }
            m[style.Coat].Plate([.. outline], style.Thickness);
        }
    }

    private static Aperture[] From(Aperture[]? apertures, float start, int way) =>
        [.. (apertures ?? []).Select(aperture => aperture with { At = (aperture.At - start) * way })];

    private static void Piece(ModelBuilder m, WallStyle style, float left, float right, float bottom, float top)
    {
        if (right - left < 0.01f || top - bottom < 0.01f)
            return;
        var split = style.Dado is null ? bottom : Math.Clamp(style.DadoHeight, bottom, top);
        if (split > bottom)
            Band(style.Dado!.Value, bottom, split);
        if (split < top)
            Band(style.Coat, split, top);
        m.Solid(
            Materials.LayerOf(style.Coat.Material),
            ((left + right) / 2, (bottom + top) / 2, 0),
            (right - left, top - bottom, style.Thickness)
        );

        void Band(Coat coat, float from, float to) =>
            m[coat].Box(((left + right) / 2, (from + to) / 2, 0), (right - left, to - from, style.Thickness));
    }
}
