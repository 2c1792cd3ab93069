namespace Skorvald.Content.World;

/// <summary>The leaves of the jungle. In every picture the stalk is at the bottom.</summary>
internal static class Foliage
{
    private static readonly Colour Deep = Colour.Hex(0x2C4222);
    private static readonly Colour Mid = Colour.Hex(0x4A6430);
    private static readonly Colour Fresh = Colour.Hex(0x6C8240);
    private static readonly Colour Dry = Colour.Hex(0x8A7C48);
    private static readonly Colour Twig = Colour.Hex(0x3A3022);

    public static readonly Material Fern = Leafy(256, 512, 1, DrawFern);
    public static readonly Material Palm = Leafy(256, 512, 2, DrawPalm, gloss: 0.6f, wind: 0.22f);
    public static readonly Material Paddle = Leafy(256, 512, 3, DrawPaddle, gloss: 0.7f, wind: 0.12f);
    public static readonly Material Heart = Leafy(256, 256, 4, DrawHeart, gloss: 0.8f);
    public static readonly Material Sprig = Leafy(
        512,
        512,
        5,
        sketch => DrawBough(sketch, twigs: 9, leaves: 10, size: 0.11f),
        gloss: 0.6f,
        wind: 0.1f
    );
    public static readonly Material Bough = Leafy(
        512,
        512,
        6,
        sketch => DrawBough(sketch, twigs: 26, leaves: 30, size: 0.046f),
        wind: 0.3f
    );
    public static readonly Material Grass = Leafy(512, 256, 7, DrawGrass, gloss: 0.15f, wind: 0.09f);
    public static readonly Material Vine = Leafy(128, 1024, 8, DrawVine, wind: 0.2f);
    public static readonly Material Grove = Leafy(512, 256, 9, DrawGrove, gloss: 0, wind: 0.01f) with
    {
        Order = Soils.Ground.Order + 1,
    };

    private static Material Leafy(
        int width,
        int height,
        int seed,
        Action<Sketch> draw,
        float gloss = 0.35f,
        float wind = 0.07f
    ) =>
        new()
        {
            Texture = Sketch.CutOut(width, height, seed, Mid * 0.9f, draw),
            Blending = Blending.CutOut,
            TwoSided = true,
            Translucency = 0.7f,
            Gloss = gloss,
            Wind = wind,
        };

    private static void DrawFern(Sketch sketch)
    {
        const int Pairs = 24;
        for (var pair = 0; pair < Pairs; pair++)
            foreach (var side in (float[])[-1, 1])
            {
                var t = (pair + 0.25f * side + 0.3f) / Pairs;
                var root = new Vector2(0.5f, 0.9f - 0.88f * t);
                var length =
                    0.49f
                    * Maths.Clamp01(MathF.Min(0.55f + 2.2f * t, 1.3f * MathF.Pow(1 - t, 0.75f) + 0.03f))
                    * sketch.Dice.Range(0.88f, 1);
                var way = Sketch.Heading(side * (83 - 10 * t));
                var colour = Colour.Lerp(sketch.Between(Deep, Mid), Fresh, 0.2f + 0.5f * t);
                sketch.Line(root, root + way * length, 0.012f, colour * 0.85f);
                for (var along = 0.02f; along < length; along += 0.036f)
                    sketch.Oval(
                        root + way * along,
                        new Vector2(0.015f, 0.004f + 0.0145f * MathF.Sqrt(1 - along / length)),
                        colour * sketch.Dice.Range(0.92f, 1.1f)
                    );
            }
        sketch.Line(new(0.5f, 1), new(0.5f, 0.03f), 0.018f, Colour.Lerp(Twig, Mid, 0.5f));
    }

    private static void DrawPalm(Sketch sketch)
    {
        const int Pairs = 34;
        for (var pair = 0; pair < Pairs; pair++)
            foreach (var side in (float[])[-1, 1])
            {
                if (sketch.Dice.Happens(0.06f))
                    continue;
                var t = (float)pair / Pairs;
                var colour = sketch.Dice.Happens(0.07f) ? Dry : sketch.Between(Mid * 0.85f, Fresh * 0.95f);
                var length = (0.5f - 0.36f * t * t * t) * MathF.Min(1, 0.6f + 3 * t) * sketch.Dice.Range(0.88f, 1);
                sketch.Leaf(
                    new(0.5f, 0.92f - 0.8f * t),
                    side * (76 - 50 * t * t * t + sketch.Dice.Spread(3)),
                    length,
                    0.019f,
                    colour,
                    -side * 0.05f
                );
            }
        sketch.Line(new(0.5f, 1), new(0.5f, 0.1f), 0.022f, Colour.Lerp(Dry, Mid, 0.5f));
    }

    private static void DrawPaddle(Sketch sketch)
    {
        sketch.Oval(new(0.5f, 0.39f), new(0.48f, 0.385f), Colour.Lerp(Dry, Twig, 0.45f));
        sketch.Oval(new(0.5f, 0.4f), new(0.455f, 0.372f), Mid * 1.08f);
        sketch.Within(() =>
        {
            for (var y = 0.8f; y > 0.02f; y -= 0.009f)
                foreach (var side in (float[])[-1, 1])
                    sketch.Line(
                        new(0.5f, y),
                        new(0.5f + side / 2, y - 0.07f),
                        0.005f,
                        sketch.Between(Deep, Fresh) with
                        {
                            A = 0.45f,
                        }
                    );
        });
        for (var tear = 0; tear < 13; tear++)
        {
            var (y, side) = (sketch.Dice.Range(0.1f, 0.75f), tear % 2 * 2 - 1);
            var from = sketch.Dice.Range(0.04f, 0.3f);
            sketch.Tear(
                new(0.5f + side * from, y - 0.14f * from),
                new(0.5f + side * 0.5f, y - 0.07f),
                sketch.Dice.Range(0.004f, 0.013f)
            );
        }
        sketch.Leaf(new(0.5f, 1.25f), 0, 1.22f, 0.085f, Fresh * 1.05f);
    }

    private static void DrawHeart(Sketch sketch)
    {
        var centre = new Vector2(0.5f, 0.68f);
        var green = Colour.Lerp(Deep, Mid, 0.7f);
        foreach (var side in (float[])[-1, 1])
            sketch.Leaf(new(0.5f + side * 0.12f, 0.5f), 180 - side * 20, 0.52f, 0.4f, green);
        sketch.Leaf(new(0.5f, 0.78f), 0, 0.77f, 0.8f, green);
        sketch.Within(() =>
        {
            for (var vein = 0; vein < 7; vein++)
                foreach (var side in (float[])[-1, 1])
                {
                    var root = centre - Vector2.UnitY * (0.085f * MathF.Max(0, vein - 1));
                    var end = root + Sketch.Heading(side * (vein == 0 ? 148 : 100 - 11 * vein)) * 0.5f;
                    sketch.Line(root, end, 0.045f, Deep with { A = 0.3f });
                    sketch.Line(root, end, 0.008f, Fresh with { A = 0.8f });
                }
            sketch.Line(centre, new(0.5f, 0), 0.014f, Fresh * 1.1f);
        });
    }

    private static void DrawBough(Sketch sketch, int twigs, int leaves, float size)
    {
        var dice = sketch.Dice;
        var fork = new Vector2(0.5f, 0.98f);
        for (var twig = 0; twig < twigs; twig++)
        {
            var outwards = MathF.Sqrt((twig + 0.5f) / twigs);
            var end = new Vector2(0.5f, 0.48f) + Sketch.Heading(twig * 137.5f) * outwards * (0.47f - size);
            var start = Vector2.Lerp(fork with { Y = MathF.Min(0.98f, end.Y + 0.3f) }, end, 0.25f);
            sketch.Line(fork, start, 0.006f, Twig);
            sketch.Line(start, end, 0.005f, Twig);
            var heading = MathF.Atan2(end.X - start.X, start.Y - end.Y) * Maths.Degrees;
            var tone = sketch.Between(Deep, Fresh);
            for (var leaf = 1; leaf <= leaves; leaf++)
            {
                var at =
                    Vector2.Lerp(start, end, 0.25f + 0.75f * leaf / leaves)
                    + dice.InCircle() * MathF.Max(0, 0.08f - size);
                var colour = dice.Happens(0.025f) ? Dry : Colour.Lerp(tone, sketch.Between(Deep, Fresh), 0.5f);
                sketch.Leaf(
                    at,
                    heading + (leaf % 2 * 2 - 1) * dice.Range(15f, 75),
                    size * dice.Range(0.75f, 1.1f),
                    size * 0.42f,
                    colour,
                    dice.Spread(0.15f)
                );
            }
        }
    }

    private static void DrawGrass(Sketch sketch)
    {
        var dice = sketch.Dice;
        for (var blade = 0; blade < 130; blade++)
        {
            var x = dice.Spread(0.17f) + dice.Spread(0.17f);
            var colour = dice.Happens(0.2f) ? sketch.Between(Dry, Fresh) : sketch.Between(Mid * 0.85f, Fresh);
            var length = dice.Range(0.35f, 1) * (1 - MathF.Abs(x) * 1.3f);
            sketch.Leaf(
                new(0.5f + x, 1.03f),
                x * 22 + dice.Spread(6),
                length,
                dice.Range(0.007f, 0.014f),
                colour,
                x * 0.3f + dice.Spread(0.17f)
            );
        }
    }

    private static void DrawVine(Sketch sketch)
    {
        var dice = sketch.Dice;
        for (var strand = 0; strand < 4; strand++)
        {
            var last = new Vector2(0.5f, 1);
            for (var (y, end) = (1f, dice.Range(0.01f, 0.15f + 0.15f * strand)); y > end; y -= 0.011f)
            {
                var at = new Vector2(0.5f + 0.3f * Noise.Value(y * 3.5f, strand), y);
                sketch.Line(last, at, 0.004f, Twig);
                sketch.Oval(at, new(0.014f, 0.008f), Twig);
                if (dice.Happens(0.45f + 0.4f * y))
                    sketch.Oval(
                        at + new Vector2(dice.Spread(0.12f), 0),
                        new Vector2(0.062f, 0.011f) * dice.Range(0.6f, 1.1f),
                        sketch.Between(Deep, Fresh)
                    );
                last = at;
            }
        }
    }

    /// <summary>A stand of trees as it looks from far away.</summary>
    private static void DrawGrove(Sketch sketch)
    {
        var dice = sketch.Dice;
        for (var tree = 0; tree < 34; tree++)
        {
            var top = new Vector2(dice.Range(0.13f, 0.87f), tree < 4 ? dice.Range(0.1f, 0.3f) : 0.3f + tree * 0.019f);
            sketch.Line(top, new(top.X + dice.Spread(0.02f), 1), 0.009f, Twig);
            for (var tuft = 0; tuft < 150; tuft++)
            {
                var offset = dice.InCircle();
                var colour = Colour.Lerp(Deep * 0.8f, Mid, 0.5f - offset.Y * 0.5f + dice.Spread(0.3f));
                sketch.Oval(
                    top + offset * new Vector2(0.11f, offset.Y < 0 ? 0.09f : 0.05f),
                    new Vector2(0.011f, 0.014f) * dice.Range(0.4f, 1.2f),
                    colour
                );
            }
        }
    }
}
