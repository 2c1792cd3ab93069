namespace Skorvald.Content.Interiors;

/// <summary>What built interiors have in common: a floor and a ceiling, and the little daylight that gets in.</summary>
public static class Rooms
{
    private static readonly Colour Overcast = new(0.62f, 0.74f, 0.8f);

    private static readonly Material Shaft = new()
    {
        Unlit = true,
        Blending = Blending.Additive,
        Texture = Texture.Painted(64, 64, Streaks),
    };

    private static readonly Material Outside = new()
    {
        Unlit = true,
        Texture = Texture.Painted(128, 128, MistAndLeaves),
    };

    private static readonly ParticleStyle Motes = new()
    {
        Material = new() { Blending = Blending.Additive },
        Rate = 5,
        Loops = true,
        Life = (5, 8),
        Speed = (0.01f, 0.05f),
        Size = (0.008f, 0.016f),
        Volume = new(1, 1, 1),
        Turbulence = 0.05f,
        FadeIn = 0.3f,
        StartColour = new(0.8f, 0.8f, 0.7f, 0.6f),
    };

    extension(ModelBuilder m)
    {
        public void FloorAndCeiling(Coat floor, Coat ceiling, Xy min, Xy max, float height)
        {
            var (from, to) = (min.Value - Vector2.One * 0.2f, max.Value + Vector2.One * 0.2f);
            m.Deck(floor, from, to);
            m.Deck(ceiling, from, to, top: height + 0.3f);
        }

        /// <summary>Joists across x, under a ceiling.</summary>
        public void Joists(Coat coat, Xy min, Xy max, float height, float spacing = 1.2f)
        {
            for (var z = min.Y + spacing / 2; z < max.Y; z += spacing)
                m[coat].Beam((min.X, height - 0.09, z), (max.X, height - 0.09, z), 0.13f, 0.18f);
        }
    }

    /// <summary>The day behind an opening whose middle is at the origin, and the shaft that it throws towards +z.</summary>
    /// <param name="strength">Of its light on the room. Few lamps are drawn at once, so one window lights for several.</param>
    public static Prop Daylight(float width, float height, float reach = 3, float strength = 0) =>
        m =>
        {
            using (m.At((0, 0, -0.4), 180))
                m[Outside].Picture(default, width + 1.4f, height + 1.4f);
            m.Put(Sunbeam(width * 1.2f, reach * 1.2f), (0, height * 0.25, 0), (-48, 0, 0));
            if (strength > 0)
                m.Shine((0, -0.1, 2), Overcast, range: reach * 3.2f, intensity: strength);
        };

    /// <summary>A ragged hole in a roof at the origin, and the day that falls through it.</summary>
    public static Prop Skylight(float radius, float drop, Coat rim) =>
        m =>
        {
            Xy[] edge =
            [
                .. Outlines.Ellipse(radius, radius, 13).Select(point => (Xy)(point.Value * m.Dice.Range(0.6f, 1.15f))),
            ];
            m[Materials.Unlit, 0xB4C4BA].Slab(edge, 0.02f);
            foreach (var (point, next) in edge.Zip([.. edge[1..], edge[0]]))
                m[rim].Beam((point.X, 0.08, point.Y), (next.X, m.Dice.Spread(0.08f), next.Y), 0.25f, 0.22f);
            m[Coats.Rust].Tube(Curves.Sagging((-radius, 0, 0.2), (radius, 0, -0.3), 0.35f), 0.015f, sides: 4);
            m.Put(Sunbeam(radius * 2.2f, drop * 1.2f), default, (8, 0, 8));
        };

    /// <summary>Lit dust that hangs down from the origin.</summary>
    public static Prop Sunbeam(float width, float length) =>
        m =>
        {
            for (var yaw = 0; yaw < 360; yaw += 60)
                using (m.At(default, yaw))
                    m[Shaft].Picture((0, -length / 2, 0), width, length);
            m.Fixture(
                "Dust",
                (0, -length / 2, 0),
                dust => dust.Add(new ParticleEmitter { Style = Motes, PlaysWhenEnabled = true })
            );
        };

    /// <summary>Planks nailed across an opening from the inside, by someone in a hurry.</summary>
    public static Prop Planked(float width, float height) =>
        m =>
        {
            for (var y = 0.16f - height / 2; y < height / 2; y += m.Dice.Range(0.26f, 0.4f))
                m[Coats.Timber * m.Dice.Range(0.55f, 0.95f)]
                    .Beam(
                        (-width / 2 - 0.2, y + m.Dice.Spread(0.09f), 0.18),
                        (width / 2 + 0.2, y + m.Dice.Spread(0.09f), 0.18),
                        0.03f,
                        0.17f
                    );
        };

    private static Colour Streaks(Vector2 at)
    {
        var (u, v) = (at.X, at.Y);
        var across = MathF.Sin(u * MathF.PI) * (0.7f + 0.5f * Noise.Value(u * 9));
        return Overcast with { A = 0.3f * across * across * Maths.SmoothStep(0, 0.1f, v) * (1 - v) };
    }

    private static Colour MistAndLeaves(Vector2 at)
    {
        var leaves = Noise.Value(at * 5) + 0.6f * Noise.Value(at * 17, seed: 1) + 2.4f * (at.Y - 0.55f);
        return Colour.Lerp(Colour.Hex(0xC4D2C8), Colour.Hex(0x4A6448), Maths.SmoothStep(-0.5f, 0.7f, leaves));
    }
}
