namespace Skorvald.Content.Interiors;

/// <summary>Rooms hewn from rock, and the timbers that hold them open.</summary>
public static class Caverns
{
    private const float Grain = 0.3f;
    private const float WallRelief = 0.42f;

    extension(ModelBuilder m)
    {
        /// <summary>Rough walls round a closed plan, with a level floor and a roof that hangs at about the given height.</summary>
        public void Cavern(Coat rock, float height, params Xy[] plan)
        {
            var (min, max) = (
                plan.Select(point => point.Value).Aggregate(Vector2.Min) - Vector2.One,
                plan.Select(point => point.Value).Aggregate(Vector2.Max) + Vector2.One
            );
            m.Deck(Coats.Earth * 0.8f, min, max);
            m[rock * 0.8f]
                .Sheet(
                    (int)((max.X - min.X) / Grain / 2),
                    (int)((max.Y - min.Y) / Grain / 2),
                    (u, v) => Hewn(new(float.Lerp(min.X, max.X, u), height, float.Lerp(min.Y, max.Y, v)), depth: 0.45f)
                );

            foreach (var (from, to) in plan.Zip([.. plan[1..], plan[0]]))
            {
                var length = Vector2.Distance(from, to);
                m[rock]
                    .Sheet(
                        (int)(length / Grain) + 1,
                        (int)(height / Grain),
                        (u, v) =>
                            Hewn(
                                new(float.Lerp(from.X, to.X, u), (height + 1) * v - 0.3f, float.Lerp(from.Y, to.Y, u)),
                                WallRelief
                            )
                    );
                using (m.Along(from, to))
                    m.Solid(Layer.Concreto, (length / 2, height / 2, 0), (length + 0.3, height, 0.6));
            }
        }
    }

    /// <summary>Two props and a cap across x.</summary>
    public static Prop Timbering(float width, float height) =>
        m =>
        {
            m.BothSides(() =>
            {
                m.Post(Coats.DarkTimber, (width / 2, 0, 0), height, 0.12f);
                m[Coats.DarkTimber].Rod((width / 2, height - 0.6, 0), (width / 2 - 0.55, height, 0), 0.06f);
            });
            m[Coats.DarkTimber]
                .Cylinder(
                    (-width / 2 - 0.5, height + m.Dice.Spread(0.05f), 0),
                    (width / 2 + 0.5, height + m.Dice.Spread(0.05f), 0),
                    0.13f,
                    sides: 7
                );
        };

    /// <summary>
    /// The miners' string of bulbs: a flex run along under a cap, with a shaded bulb hanging at its middle that lights
    /// the gallery a few sets either way.
    /// </summary>
    public static Prop GalleryLamp(float width, float height) =>
        m =>
        {
            var under = height - 0.14f;
            m[Coats.Rubber].Rod((-width / 2 - 0.3, under, 0.1), (width / 2 + 0.3, under, 0.1), 0.008f, sides: 4);
            m[Coats.Rubber].Rod((0, under, 0.1), (0, under - 0.32, 0.1), 0.006f, sides: 4);
            m[Coats.Iron]
                .Lathe((0, under - 0.4, 0.1), [(0.03, 0.05), (0.13, -0.01), (0.035, 0.08), (0, 0.09)], sides: 8);
            m[Materials.Bulb].Sphere((0, under - 0.41, 0.1), 0.04f, sides: 6);
            m.Shine((0, under - 0.6, 0.1), Lamps.Tungsten, range: 9, intensity: 1.8f);
        };

    /// <summary>Where the rock really is, for a point that lies on a wall of the plan.</summary>
    public static Vector3 OnWall(Xyz point) => Hewn(point, WallRelief);

    // The shift depends on the point alone, so that walls which meet stay joined.
    private static Vector3 Hewn(Vector3 point, float depth)
    {
        float Shift(int seed) =>
            0.7f * Noise.Value(point * 0.7f, seed)
            + 0.55f * Noise.Value(point * new Vector3(1.3f, 2.4f, 1.3f), seed + 3);
        return point + new Vector3(Shift(1), Shift(2), Shift(3)) * depth;
    }
}
