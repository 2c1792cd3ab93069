/*
 * Paints the leaf pictures and wraps each in a cut-out material for plants to be built with. Leafy
 * joins a size, a seed and a Draw method; the Draw methods paint through a Sketch, in coordinates
 * from 0 to 1 where y grows downwards, a heading of 0 points up and positive headings lean right.
 * Later strokes lie over earlier ones, so the order of calls decides what shows. The colours must
 * stay above the materials, because static fields are set in the order they are written and Leafy
 * reads Mid.
 */
namespace Skorvald.Content.World;

/// <summary>The leaves of the jungle. In every picture the stalk is at the bottom.</summary>
internal static class Foliage
{
    private static readonly Colour Deep = Colour.Hex(0x2A3D23);
    private static readonly Colour Mid = Colour.Hex(0x475D31);
    private static readonly Colour Fresh = Colour.Hex(0x677943);
    private static readonly Colour Dry = Colour.Hex(0x8A7C48);
    private static readonly Colour Twig = Colour.Hex(0x3A3022);

    public static readonly Material Fern = Leafy(256, 512, 1, DrawFern);
    public static readonly Material Palm = Leafy(256, 512, 2, DrawPalm, gloss: 0.6f, wind: 0.22f);
    public static readonly Material Paddle = Leafy(256, 512, 3, DrawPaddle, gloss: 0.58f, wind: 0.12f);
    public static readonly Material Heart = Leafy(256, 256, 4, DrawHeart, gloss: 0.6f);
    public static readonly Material Sprig = Leafy(512, 512, 5, DrawSprig, gloss: 0.6f, wind: 0.1f);
    public static readonly Material Bough = Leafy(512, 512, 6, DrawBough, wind: 0.3f);
    public static readonly Material Grass = Leafy(512, 256, 7, DrawGrass, gloss: 0.15f, wind: 0.09f);
    public static readonly Material Vine = Leafy(128, 1024, 8, DrawVine, wind: 0.2f);
    /// <summary>
    /// The order is worked out from the ground's, so it stays one above it if that one changes.
    /// </summary>
    public static readonly Material Grove = Leafy(1024, 512, 9, DrawGrove, gloss: 0, wind: 0.01f) with
    {
        Order = Soils.Ground.Order + 1,
    };

    public static readonly Material Treetops = Leafy(512, 512, 10, DrawTreetops, gloss: 0, wind: 0.01f);

    /// <summary>
    /// Has no picture; it takes its green from the same colour the leaves are mixed from, so stalks
    /// and blades match.
    /// </summary>
    public static readonly Material Stalk = new() { Tint = Mid };

    /// <summary>
    /// Cut-out blending together with a texture is what makes PlantShape trim its cards and fronds
    /// to the painted outline. They are single sheets of triangles, so both sides have to be drawn
    /// for a leaf to show from behind.
    /// </summary>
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
                // The share of the way up the midrib. The sides are half a step apart, so leaflets
                // alternate: the first pair sits at 0.05 / 24 and 0.55 / 24. It stays below 1,
                // which keeps the base of the power below positive.
                var t = (pair + 0.25f * side + 0.3f) / Pairs;
                var root = new Vector2(0.5f, 0.9f - 0.88f * t);
                // Leaflets start at about half length, are longest between t = 0.2 and 0.32, and
                // shrink to about a tenth at the tip. The factor 0.49 keeps them inside the half
                // width of 0.5.
                var length =
                    0.49f
                    * Maths.Clamp01(MathF.Min(0.55f + 2.2f * t, 1.3f * MathF.Pow(1 - t, 0.75f) + 0.03f))
                    * sketch.Dice.Range(0.88f, 1);
                var way = Sketch.Heading(side * (83 - 10 * t));
                var colour = Colour.Lerp(sketch.Between(Deep, Mid), Fresh, 0.2f + 0.5f * t);
                sketch.Line(root, root + way * length, 0.012f, colour * 0.85f);
                // Small ovals strung along the rib make the leaflet's lobed edge. They get flatter
                // towards the end, and the root stays real because along is less than length.
                for (var along = 0.02f; along < length; along += 0.036f)
                    sketch.Oval(
                        root + way * along,
                        new Vector2(0.015f, 0.004f + 0.0145f * MathF.Sqrt(1 - along / length)),
                        colour * sketch.Dice.Range(0.92f, 1.1f)
                    );
            }
        // Painted last, to cover the feet of the leaflets.
        sketch.Line(new(0.5f, 1), new(0.5f, 0.03f), 0.018f, Colour.Lerp(Twig, Mid, 0.5f));
    }

    private static void DrawPalm(Sketch sketch)
    {
        const int Pairs = 34;
        for (var pair = 0; pair < Pairs; pair++)
            foreach (var side in (float[])[-1, 1])
            {
                // Leaves a gap now and then, so that the frond looks worn. A skipped leaflet makes
                // no further draws.
                if (sketch.Dice.Happens(0.06f))
                    continue;
                var t = (float)pair / Pairs;
                var colour = sketch.Dice.Happens(0.07f) ? Dry : sketch.Between(Mid * 0.85f, Fresh * 0.95f);
                // Before the random factor, a leaflet is 0.3 long at the foot, reaches nearly 0.5
                // by t = 0.13 and falls to about 0.17 at the last pair.
                var length = (0.5f - 0.36f * t * t * t) * MathF.Min(1, 0.6f + 3 * t) * sketch.Dice.Range(0.88f, 1);
                // The angle from the midrib closes from 76 degrees at the foot to about 30 at the
                // tip, and the last argument changes sign with the side so that the halves mirror
                // each other.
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
        // The dry oval is slightly larger than the green one painted over it, which leaves a
        // withered rim: 0.025 at the sides and almost nothing at the foot.
        sketch.Oval(new(0.5f, 0.39f), new(0.48f, 0.385f), Colour.Lerp(Dry, Twig, 0.45f));
        sketch.Oval(new(0.5f, 0.4f), new(0.455f, 0.372f), Mid * 1.08f);
        sketch.Within(() =>
        {
            // Each vein climbs 0.07 on its way to the picture's edge, past the oval; Within is
            // there to hold the strokes to the leaf.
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
            // Tears alternate between left and right, beginning with the left.
            var (y, side) = (sketch.Dice.Range(0.1f, 0.75f), tear % 2 * 2 - 1);
            var from = sketch.Dice.Range(0.04f, 0.3f);
            // The slope of 0.14 is that of the veins (0.07 over 0.5), so the leaf splits along
            // them. A tear begins at least 0.04 from the middle.
            sketch.Tear(
                new(0.5f + side * from, y - 0.14f * from),
                new(0.5f + side * 0.5f, y - 0.07f),
                sketch.Dice.Range(0.004f, 0.013f)
            );
        }
        // The midrib starts below the picture at 1.25 and ends at 0.03, so it is already broad
        // where it enters. It comes after the tears and lies whole over them.
        sketch.Leaf(new(0.5f, 1.25f), 0, 1.22f, 0.085f, Fresh * 1.05f);
    }

    private static void DrawHeart(Sketch sketch)
    {
        var centre = new Vector2(0.5f, 0.68f);
        var green = Colour.Lerp(Deep, Mid, 0.7f);
        // Two lobes point down and outwards and leave the notch between them; the blade above them
        // then runs from 0.78 up to the tip.
        foreach (var side in (float[])[-1, 1])
            sketch.Leaf(new(0.5f + side * 0.12f, 0.5f), 180 - side * 20, 0.52f, 0.4f, green);
        sketch.Leaf(new(0.5f, 0.78f), 0, 0.77f, 0.8f, green);
        sketch.Within(() =>
        {
            for (var vein = 0; vein < 7; vein++)
                foreach (var side in (float[])[-1, 1])
                {
                    // Veins 0 and 1 both start at the centre, vein 0 running back into the lobe at
                    // 148 degrees. The others start 0.085 higher each time and point further up,
                    // from 89 degrees for vein 1 to 34 for vein 6.
                    var root = centre - Vector2.UnitY * (0.085f * MathF.Max(0, vein - 1));
                    var end = root + Sketch.Heading(side * (vein == 0 ? 148 : 100 - 11 * vein)) * 0.5f;
                    // The wide, faint stroke goes first, so it shows as a shadow on both sides of
                    // the bright one.
                    sketch.Line(root, end, 0.045f, Deep with { A = 0.3f });
                    sketch.Line(root, end, 0.008f, Fresh with { A = 0.8f });
                }
            sketch.Line(centre, new(0.5f, 0), 0.014f, Fresh * 1.1f);
        });
    }

    private static void DrawSprig(Sketch sketch)
    {
        const int Leaves = 10;
        const float Size = 0.11f;
        var dice = sketch.Dice;
        // The reach leaves room for a leaf at the end of a twig: 0.35 for the outermost twig plus
        // 0.121 for the longest leaf is 0.471, which still fits around the centre at 0.48.
        foreach (var (start, end) in Twigs(sketch, 9, reach: 0.47f - Size))
        {
            // The y difference is taken the other way round because y grows downwards; a twig
            // going straight up gets 0.
            var heading = MathF.Atan2(end.X - start.X, start.Y - end.Y) * Maths.Degrees;
            for (var leaf = 1; leaf <= Leaves; leaf++)
            {
                var colour = dice.Happens(0.025f) ? Dry : sketch.Between(Deep, Fresh);
                // Odd leaves turn right of the twig and even ones left.
                var turn = (leaf % 2 * 2 - 1) * dice.Range(15f, 75);
                sketch.Leaf(
                    Vector2.Lerp(start, end, 0.25f + 0.75f * leaf / Leaves),
                    heading + turn,
                    Size * dice.Range(0.75f, 1.1f),
                    Size * 0.42f,
                    colour,
                    dice.Spread(0.15f)
                );
            }
        }
    }

    /// <summary>Tufts of small leaves, each lighter on top, with daylight between them.</summary>
    private static void DrawBough(Sketch sketch)
    {
        const int Leaves = 64;
        var dice = sketch.Dice;
        foreach (var (_, end) in Twigs(sketch, 19, reach: 0.36f))
        {
            // Drawn once for each tuft, so its leaves share a tone and it stands out from its
            // neighbours.
            var (tone, radius) = (dice.Spread(0.2f), dice.Range(0.06f, 0.1f));
            for (var leaf = 0; leaf < Leaves; leaf++)
            {
                // Height doubles as the painting order: the first leaves lie dark on the rim, the
                // last ones light near the middle and on top, which makes the tuft look domed. The
                // square root spreads them evenly over the disc.
                var (heading, height) = (dice.Range(0f, 360), (float)leaf / Leaves);
                var at = end + Sketch.Heading(heading) * radius * MathF.Sqrt(1 - height);
                var colour = Colour.Lerp(Deep, Fresh, 0.15f + 0.6f * height + tone + dice.Spread(0.2f));
                sketch.Leaf(
                    at,
                    heading + dice.Spread(50),
                    dice.Range(0.028f, 0.042f),
                    0.017f,
                    colour,
                    dice.Spread(0.15f)
                );
            }
        }
    }

    /// <summary>Draws twigs that fan out from the stalk to fill a disc, and says where they run.</summary>
    private static List<(Vector2 Start, Vector2 End)> Twigs(Sketch sketch, int count, float reach)
    {
        var fork = new Vector2(0.5f, 0.98f);
        var twigs = new List<(Vector2, Vector2)>();
        for (var twig = 0; twig < count; twig++)
        {
            // Steps of 137.5 degrees with a square root for the distance place the ends evenly
            // over the disc, whatever the count.
            var end =
                new Vector2(0.5f, 0.48f) + Sketch.Heading(twig * 137.5f) * MathF.Sqrt((twig + 0.5f) / count) * reach;
            // A twig heads for its end from a point on the stalk's line at most 0.3 below that
            // end, so high twigs branch off high up instead of all fanning out of the fork.
            var start = Vector2.Lerp(fork with { Y = MathF.Min(fork.Y, end.Y + 0.3f) }, end, 0.25f);
            sketch.Line(fork, start, 0.005f, Twig);
            sketch.Line(start, end, 0.005f, Twig);
            twigs.Add((start, end));
        }
        return twigs;
    }

    private static void DrawGrass(Sketch sketch)
    {
        var dice = sketch.Dice;
        for (var blade = 0; blade < 130; blade++)
        {
            // The sum of two draws reaches 0.34 to either side but gathers in the middle, so the
            // tuft is dense there and thin at its edges.
            var x = dice.Spread(0.17f) + dice.Spread(0.17f);
            var colour = dice.Happens(0.25f) ? sketch.Between(Dry * 0.8f, Mid) : sketch.Between(Deep, Fresh * 0.9f);
            // Blades shorten outwards, to 0.56 of their length at the very edge, which rounds the
            // tuft's top.
            var length = dice.Range(0.35f, 1) * (1 - MathF.Abs(x) * 1.3f);
            // The root lies just below the picture, so blades are cut by its lower edge and show
            // no pointed foot. Outer blades lean out, by up to 7.5 degrees before the random part.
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
            // The end is drawn once for each strand. The first comes within 0.15 of the top, while
            // the last may stop anywhere up to 0.6, so the vine thins out along its length.
            for (var (y, end) = (1f, dice.Range(0.01f, 0.15f + 0.15f * strand)); y > end; y -= 0.011f)
            {
                var at = new Vector2(0.5f + 0.3f * Noise.Value(y * 3.5f, strand), y);
                sketch.Line(last, at, 0.004f, Twig);
                sketch.Oval(at, new(0.014f, 0.008f), Twig);
                // The chance of a leaf falls from 0.85 at the stalk to about 0.45 at the far end.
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

    /// <summary>Crowns seen from above, each bright in the middle and dark where it meets the next.</summary>
    private static void DrawTreetops(Sketch sketch)
    {
        const int Tufts = 260;
        var dice = sketch.Dice;
        for (var tree = 0; tree < 46; tree++)
        {
            var (centre, radius) = (new Vector2(0.5f) + dice.InCircle() * 0.38f, dice.Range(0.05f, 0.11f));
            var green = sketch.Between(Mid * 0.85f, Fresh);
            for (var tuft = 0; tuft < Tufts; tuft++)
            {
                // As with the tufts of a bough, dark ovals go on the rim first and bright ones
                // towards the middle last. Each crown also covers parts of the crowns painted
                // before it.
                var height = (float)tuft / Tufts;
                var at =
                    centre
                    + Sketch.Heading(dice.Range(0f, 360)) * radius * MathF.Sqrt(1 - height) * dice.Range(0.75f, 1);
                sketch.Oval(
                    at,
                    new Vector2(radius * dice.Range(0.05f, 0.13f)),
                    Colour.Lerp(Deep * 0.5f, green, height * 1.3f + dice.Spread(0.3f))
                );
            }
        }
    }

    /// <summary>A stand of trees as it looks from far away.</summary>
    private static void DrawGrove(Sketch sketch)
    {
        var dice = sketch.Dice;
        for (var tree = 0; tree < 40; tree++)
        {
            // The first four trees stand tall at random heights. The rest go down step by step,
            // from 0.36 to 0.92, so each later tree is painted in front of the taller ones behind
            // it.
            var top = new Vector2(dice.Range(0.13f, 0.87f), tree < 4 ? dice.Range(0.1f, 0.3f) : 0.3f + tree * 0.016f);
            var (fork, tone) = (top + new Vector2(dice.Spread(0.01f), 0.15f), dice.Range(0.7f, 1));
            sketch.Line(fork, new(top.X + dice.Spread(0.02f), 1), 0.007f, Twig * 1.3f);
            for (var limb = 0; limb < 9; limb++)
            {
                var tuft = top + dice.InCircle() * new Vector2(0.085f, 0.065f);
                sketch.Line(fork, tuft, 0.003f, Twig);
                for (var leaf = 0; leaf < 70; leaf++)
                {
                    var offset = dice.InCircle();
                    // A negative offset is higher in the picture, so the upper leaves of a tuft
                    // come out lighter.
                    var colour = Colour.Lerp(Deep * 0.7f, Mid, 0.45f - offset.Y * 0.5f + dice.Spread(0.3f)) * tone;
                    sketch.Oval(
                        tuft + offset * new Vector2(0.036f, 0.03f),
                        new Vector2(0.004f, 0.0048f) * dice.Range(0.5f, 1.3f),
                        colour
                    );
                }
            }
        }
    }
}
