using SkiaSharp;

namespace Skorvald.Content.World;

/// <summary>The jungle taking things back: creepers, bushes, rocks and fallen wood.</summary>
public static class Overgrowth
{
    private const int CardSize = 512;

    private static readonly Material HangingLeaves = LeafCard(DrawCreepers);
    private static readonly Material BushLeaves = LeafCard(DrawBush);

    /// <summary>A curtain of leaves that hangs from the origin, on a wall at +z.</summary>
    public static Prop Creepers(float width, float height) =>
        m =>
        {
            var cards = (int)MathF.Ceiling(width / 1.8f);
            for (var i = 0; i < cards; i++)
            {
                var drop = height * m.Dice.Range(0.6f, 1);
                using var _ = m.At(
                    (width * (i + 0.5) / cards - width / 2, 0, -0.04 - i % 2 * 0.05),
                    (m.Dice.Range(0, 3f), i % 2 * 180 + m.Dice.Spread(3), 0)
                );
                m[HangingLeaves, Colour.White * m.Dice.Range(0.75f, 1)]
                    .Picture((0, -drop / 2, 0), width / cards * 1.35f, drop);
            }
        };

    /// <summary>A coffee bush gone wild.</summary>
    public static void Bush(ModelBuilder m)
    {
        var (size, coat) = (m.Dice.Range(1.7f, 2.4f), new Coat(BushLeaves, Colour.White * m.Dice.Range(0.75f, 1)));
        for (var card = 0; card < 4; card++)
            using (m.At(default, (m.Dice.Spread(16), card * 45 + m.Dice.Spread(15), 0)))
                m[coat].Picture((0, size * 0.47, 0), size, size);
    }

    /// <summary>One of the jungle's low plants.</summary>
    public static void Weed(ModelBuilder m) =>
        m.Minor(_ =>
            Grow(
                m,
                m.Dice.Pick(m.Dice.Pick([Flora.Ferns, Flora.Ferns, Flora.Grasses, Flora.Grasses, Flora.Bushes])),
                m.Dice.Range(0.7f, 1.25f)
            )
        );

    /// <summary>Weeds along the foot of something that stands between two corners of the plan.</summary>
    public static void WeedsRound(this ModelBuilder m, Xy min, Xy max, Xy? doorway = null)
    {
        const float Spacing = 2.4f;
        const float KeptClear = 3.2f;
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            for (var along = 0f; along < Vector2.Distance(from, to); along += m.Dice.Range(0.3f, 1.7f) * Spacing)
            {
                var point = from + Vector2.Normalize(to - from) * along + m.Dice.InCircle() * 0.4f;
                if (doorway is not { } door || Vector2.Distance(point, door) > KeptClear)
                    m.Stand(Weed, point, m.Dice.Range(0f, 360));
            }
    }

    public static void Palm(ModelBuilder m) => Tree(m, Flora.Palms[0], 0.18f);

    public static void ShadeTree(ModelBuilder m) => Tree(m, m.Dice.Pick(Flora.Trees), 0.32f);

    public static void Giant(ModelBuilder m) => Tree(m, Flora.Giants[1], 0.95f);

    public static void Sapling(ModelBuilder m) => Grow(m, Flora.Saplings[0], m.Dice.Range(0.6f, 1.1f));

    public static void Banana(ModelBuilder m) => Grow(m, Flora.Bushes[0], m.Dice.Range(1.3f, 1.8f));

    /// <summary>A ball of stone with flat faces split off it.</summary>
    public static Prop Rock(float width, float height, float depth) =>
        m =>
        {
            var sides = width > 2 ? 18 : 8;
            var cuts = Enumerable.Range(0, 22).Select(_ => m.Dice.Direction() / m.Dice.Range(0.72f, 0.95f)).ToArray();
            var rings = Enumerable
                .Range(0, sides / 2 + 1)
                .Select(ring => Curves.Sampled(sides, turn => Point(ring * 280f / sides - 50, turn))[..^1]);
            m[Materials.Stone, Colour.Hex(0xA8A89C) * m.Dice.Range(0.8f, 1)].Loft([.. rings], crease: 38);
            if (height > 0.45f)
                m.Solid(Layer.Concreto, (0, height * 0.42, 0), (width * 0.82, height * 0.85, depth * 0.82));

            Xyz Point(float elevation, float turn)
            {
                var way = Rotations.Euler(-elevation, turn * 360, 0).Turn(Vector3.UnitZ);
                var reach = 1 / MathF.Max(0.9f, cuts.Max(cut => Vector3.Dot(cut, way)));
                return way * reach * new Vector3(width * 0.63f, height * 0.85f, depth * 0.63f)
                    + Vector3.UnitY * height / 4;
            }
        };

    /// <summary>
    /// A mass of bedded rock, about a point at its foot: courses that step back as they rise, each split into blocks by
    /// upright joints and undercut where it sits on the one below, so that the dark seams between them read as strata.
    /// </summary>
    public static Prop Crag(float width, float height, float depth) =>
        m =>
        {
            const float Course = 1.2f;
            var beds = Math.Max(2, (int)MathF.Round(height / Course));
            var bottom = 0f;
            // The beds dip a little to one side, all alike, as they were laid down.
            var dip = m.Dice.Spread(0.12f);
            for (var bed = 0; bed < beds; bed++)
            {
                var thickness = bed == beds - 1 ? height - bottom : height / beds * m.Dice.Range(0.6f, 1.3f);
                // Each course stands back a little from the one below, more into the hill than to the sides.
                var rise = (bed + 0.5f) / beds;
                var (across, deep) = (
                    width * (1 - 0.25f * rise + m.Dice.Spread(0.08f)),
                    depth * (1 - 0.3f * rise + m.Dice.Spread(0.08f))
                );
                var shift = new Vector3(
                    m.Dice.Spread(width * 0.05f),
                    bottom,
                    -depth * 0.15f * rise + m.Dice.Spread(depth * 0.05f)
                );
                // Some courses are stained by iron, the rest weather grey.
                var tint = Colour.Hex(m.Dice.Happens(0.4f) ? 0xB29C7E : 0xA4A49A) * m.Dice.Range(0.72f, 1);
                // An upright joint splits the wider courses somewhere near their middle.
                float[] joints = across > 8 ? [-0.5f, m.Dice.Range(-0.2f, 0.2f), 0.5f] : [-0.5f, 0.5f];
                foreach (var (first, second) in joints.Zip(joints.Skip(1)))
                {
                    var (from, to) = (across * first, across * second);
                    Block(
                        shift + Vector3.UnitX * (from + to) / 2,
                        new((to - from) / 2 - 0.05f, thickness, deep / 2 * m.Dice.Range(0.85f, 1)),
                        tint * m.Dice.Range(0.85f, 1.06f),
                        (bed > 0 ? dip : 0, bed < beds - 1 ? dip : 0)
                    );
                }
                m.Solid(Layer.Concreto, shift + Vector3.UnitY * thickness / 2, (across * 0.88, thickness, deep * 0.85));
                bottom += thickness;
            }

            void Block(Vector3 foot, Vector3 size, Colour tint, (float Under, float Over) dips)
            {
                const int Corners = 6;
                var outline = Enumerable
                    .Range(0, Corners)
                    .Select(corner =>
                    {
                        var turn = (corner + 0.5f + m.Dice.Spread(0.2f)) / Corners * MathF.Tau;
                        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
                        // Squarish rather than round: a block split along its joints.
                        var reach =
                            m.Dice.Range(0.84f, 1.05f)
                            / MathF.Pow(MathF.Pow(MathF.Abs(cos), 4) + MathF.Pow(MathF.Abs(sin), 4), 0.25f);
                        return new Vector2(cos * size.X, sin * size.Z) * reach;
                    })
                    .ToArray();
                var lean = new Vector2(m.Dice.Spread(0.08f), m.Dice.Spread(0.08f)) * size.Y;
                Xyz[] Ring(float up, float spread) =>
                    [
                        .. outline.Select(point =>
                            (Xyz)(
                                foot
                                + new Vector3(
                                    point.X * spread + lean.X * up,
                                    size.Y * up + (foot.X + point.X) * float.Lerp(dips.Under, dips.Over, up),
                                    point.Y * spread + lean.Y * up
                                )
                            )
                        ),
                    ];
                m[Materials.Stone, tint]
                    .Loft(
                        [Ring(0, 0.9f), Ring(0.12f, 1), Ring(0.9f, m.Dice.Range(0.95f, 1.02f)), Ring(1, 0.94f)],
                        crease: 30
                    );
            }
        };

    /// <summary>Broken stone fallen from a face and lying in a fan about a point.</summary>
    public static Prop Scree(float reach, int stones) =>
        m =>
        {
            for (var stone = 0; stone < stones; stone++)
            {
                var at = m.Dice.InCircle() * reach;
                var size = m.Dice.Range(0.25f, 0.8f) * (1.2f - at.Length() / reach);
                m.Put(
                    Rock(size, size * m.Dice.Range(0.4f, 0.7f), size * m.Dice.Range(0.7f, 1)),
                    (at.X, -0.05, at.Y),
                    m.Dice.Range(0f, 360)
                );
            }
        };

    /// <summary>A felled trunk that lies along z.</summary>
    public static Prop Log(float length, float radius) =>
        m =>
        {
            m[Soils.Bark]
                .Tube(
                    [
                        (0, radius * 0.85, -length / 2),
                        (m.Dice.Spread(0.1f), radius * 0.9, 0),
                        (0, radius * 0.7, length / 2),
                    ],
                    radius,
                    radius * 0.78f
                );
            m[Soils.Bark]
                .Tube(
                    [
                        (0, radius, length * 0.2),
                        (radius * 1.5, radius * 2.2, length * 0.27),
                        (radius * 2, radius * 3.4, length * 0.29),
                    ],
                    radius * 0.3f,
                    radius * 0.12f,
                    sides: 5
                );
            m.Solid(Layer.Madera, (0, radius * 0.85, 0), (radius * 1.7, radius * 1.7, length));
        };

    /// <summary>What is left of a tree that was snapped off.</summary>
    public static Prop Stump(float height, float radius) =>
        m =>
        {
            m[Soils.Bark]
                .Lathe((0, -0.3, 0), [(radius * 1.9, 0), (radius * 1.2, 0.6), (radius, height), (0, height)], sides: 8);
            for (var i = 0; i < 26; i++)
            {
                var across = m.Dice.InCircle() * radius * 0.8f;
                var root = new Vector3(across.X, height - 0.35f, across.Y);
                var length = m.Dice.Range(0.15f, 0.5f) + m.Dice.Next() * (across.X + radius) * 1.6f;
                m[Coats.Timber * m.Dice.Range(0.7f, 1.1f)]
                    .Tube(
                        [root, root + new Vector3(across.X / 3, length, across.Y / 3)],
                        radius * 0.2f,
                        0.005f,
                        sides: 3,
                        capped: false
                    );
            }
            m.SolidColumn(Layer.Madera, default, radius, height);
        };

    private static void Tree(ModelBuilder m, PlantKind kind, float trunkRadius)
    {
        Grow(m, kind, m.Dice.Range(0.9f, 1.1f));
        m.SolidColumn(Layer.Madera, default, trunkRadius, kind.Height / 2);
    }

    private static void Grow(ModelBuilder m, PlantKind kind, float scale)
    {
        using var _ = m.At(default, default, scale);
        foreach (var part in kind.Parts)
            m[part.Material].Add(part.Mesh);
    }

    private static Material LeafCard(Action<SKCanvas, Dice> draw) =>
        new()
        {
            Texture = Lettering.Drawn(CardSize, CardSize, canvas => draw(canvas, new Dice(7))),
            Blending = Blending.CutOut,
            TwoSided = true,
            Translucency = 0.25f,
            Gloss = 0.25f,
        };

    private static void DrawCreepers(SKCanvas canvas, Dice dice)
    {
        for (var strand = 0; strand < 34; strand++)
        {
            var at = new Vector2(dice.Range(35f, CardSize - 35), dice.Range(8f, 30));
            var length = CardSize * dice.Range(0.25f, 1) * (1 - MathF.Abs(at.X / CardSize - 0.5f) * 1.2f) - 30;
            for (; at.Y < length; at += new Vector2(dice.Spread(4), 6))
                DrawLeaf(canvas, dice, at, 90 + dice.Spread(75), dice.Range(9f, 17) * (1.2f - 0.5f * at.Y / length));
        }
    }

    private static void DrawBush(SKCanvas canvas, Dice dice)
    {
        using var bark = new SKPaint { Color = new(0x3A, 0x30, 0x24), StrokeWidth = 7 };
        canvas.DrawLine(CardSize / 2, CardSize, CardSize / 2, 60, bark);
        for (var branch = 0; branch < 64; branch++)
        {
            var (y, side) = (dice.Range(40f, CardSize - 120), branch % 2 * 2 - 1);
            var reach = (50 + 165 * MathF.Sin(y / CardSize * 2.5f)) * dice.Range(0.6f, 1);
            for (var x = 0f; x < reach; x += 11)
                DrawLeaf(
                    canvas,
                    dice,
                    new(CardSize / 2 + side * x, y + x * x / 500 - x / 5),
                    90 - side * dice.Range(-20f, 90),
                    dice.Range(22f, 36)
                );
        }
    }

    private static void DrawLeaf(SKCanvas canvas, Dice dice, Vector2 at, float degrees, float length)
    {
        var (red, green, blue, _) = Colour
            .Lerp(Colour.Hex(0x22331A), Colour.Hex(0x5C7436), dice.Next() * dice.Next() * 1.4f)
            .Bytes;
        using var paint = new SKPaint { Color = new(red, green, blue), IsAntialias = true };
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        canvas.DrawOval(length / 2, 0, length / 2, length * 0.27f, paint);
        canvas.Restore();
    }
}
