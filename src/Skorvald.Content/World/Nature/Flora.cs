/*
 * Declares the plant kinds that the jungle is sown from, in arrays out of which the sower picks
 * one kind for each plant. Some kinds are described by a Broadleaf or a Rosette and become a
 * PlantKind through Grow; the others are put together here from parts, each pairing a material
 * with a method that adds cards, fronds or stems to a PlantShape. Such a method is handed a Dice
 * made from the part's seed, so both the seed and the order of its draws settle the shape. Heights
 * and widths in a PlantKind are stated by hand and must be kept in step with what the methods
 * build.
 */
namespace Skorvald.Content.World;

/// <summary>Everything that grows or lies in the jungle.</summary>
internal static class Flora
{
    /// <summary>
    /// The settings in braces are applied before Grow is called, so Grow sees them. The same holds
    /// for the other kinds built this way.
    /// </summary>
    public static readonly PlantKind[] Giants =
    [
        new Broadleaf(1, Height: 32, Radius: 0.95f, CrownRadius: 10)
        {
            Buttresses = 6,
            Flare = 2.7f,
            Limbs = 5,
            LowestLimb = 0.62f,
            Lianas = 5,
        }.Grow(),
        new Broadleaf(2, Height: 26, Radius: 0.75f, CrownRadius: 9)
        {
            Buttresses = 5,
            Flare = 2.4f,
            Limbs = 5,
            Lianas = 4,
            BarkTint = new(0.85f, 0.8f, 0.74f),
        }.Grow(),
    ];

    public static readonly PlantKind[] Trees =
    [
        new Broadleaf(3, Height: 18, Radius: 0.32f, CrownRadius: 5.4f)
        {
            Lianas = 2,
            CardsPerLimb = 4,
            Range = 0.75f,
        }.Grow(),
        new Broadleaf(4, Height: 13, Radius: 0.24f, CrownRadius: 4.4f)
        {
            LowestLimb = 0.45f,
            CardsPerLimb = 4,
            BarkTint = new(0.72f, 0.66f, 0.6f),
            Range = 0.7f,
        }.Grow(),
    ];

    public static readonly PlantKind[] Saplings =
    [
        new Broadleaf(5, Height: 6, Radius: 0.06f, CrownRadius: 1.9f)
        {
            Buttresses = 1,
            LowestLimb = 0.4f,
            CardsPerLimb = 4,
            Leaves = Foliage.Sprig,
            BarkTint = Colour.White * 0.7f,
            Range = 0.45f,
        }.Grow(),
    ];

    public static readonly PlantKind[] Palms =
    [
        new Rosette(6, Foliage.Palm, 15, new(1.6f, 4.2f))
        {
            StemHeight = 10,
            StemRadius = 0.15f,
            Elevation = (-5, 80),
            Fold = 0.22f,
            Dead = 2,
            Range = 0.7f,
        }.Grow(),
        new Rosette(7, Foliage.Palm, 12, new(1.5f, 3.8f))
        {
            StemHeight = 5,
            Elevation = (15, 82),
            Fold = 0.2f,
            Dead = 2,
            Range = 0.55f,
        }.Grow(),
    ];

    public static readonly PlantKind[] TreeFerns =
    [
        new Rosette(8, Foliage.Fern, 13, new(1.05f, 2.6f))
        {
            StemHeight = 3.3f,
            StemTint = new(0.55f, 0.46f, 0.38f),
            Elevation = (15, 62),
            Arch = 75,
            Dead = 2,
            Range = 0.45f,
        }.Grow(),
    ];

    /// <summary>
    /// The last two share one builder and differ only by seed, which gives them other rolls,
    /// lengths and shades.
    /// </summary>
    public static readonly PlantKind[] Bushes =
    [
        new Rosette(9, Foliage.Paddle, 7, new(0.6f, 2.4f))
        {
            Elevation = (62, 92),
            Arch = 68,
            Fold = -0.13f,
            Dead = 1,
        }.Grow(),
        new Rosette(10, Foliage.Palm, 8, new(0.95f, 2.2f))
        {
            Elevation = (50, 88),
            Arch = 70,
            Fold = -0.1f,
        }.Grow(),
        Clump(11, Foliage.Sprig, height: 1.7f, AddShrub),
        Clump(20, Foliage.Sprig, height: 1.7f, AddShrub),
    ];

    public static readonly PlantKind[] Ferns =
    [
        new Rosette(12, Foliage.Fern, 8, new(0.44f, 1.2f)) { Range = 0.7f }.Grow(),
        new Rosette(13, Foliage.Fern, 6, new(0.34f, 0.85f))
        {
            Elevation = (30, 65),
            Dead = 1,
            Range = 0.5f,
        }.Grow(),
    ];

    /// <summary>
    /// Leaves and stalks have different materials, so they are two parts with a mesh each. The
    /// shared seed is not what makes them meet, since each part has a Dice of its own: both take
    /// their points from TaroTips.
    /// </summary>
    public static readonly PlantKind[] Taros =
    [
        new()
        {
            Parts =
            [
                PlantShape.Part(Foliage.Heart, 14, AddTaroLeaves),
                PlantShape.Part(Foliage.Stalk, 14, AddTaroStalks),
            ],
            Height = 1.1f,
            Width = 2.2f,
            Range = 0.6f,
        },
    ];

    public static readonly PlantKind[] Grasses = [Clump(15, Foliage.Grass, height: 0.7f, AddTussock, range: 0.62f)];

    public static readonly PlantKind[] TallGrasses = [Clump(21, Foliage.Grass, height: 1.5f, AddReeds)];

    public static readonly PlantKind[] Groves =
    [
        new()
        {
            Parts = [PlantShape.Part(Foliage.Grove, 16, AddGrove)],
            Height = 34,
            Width = 64,
        },
    ];

    public static readonly PlantKind[] Treetops =
    [
        new()
        {
            Parts = [PlantShape.Part(Foliage.Treetops, 22, AddTreetops)],
            Height = 30,
            Width = 64,
        },
    ];

    public static readonly PlantKind[] Boulders = [Boulder(17), Boulder(18)];

    public static readonly PlantKind[] Logs =
    [
        new()
        {
            // The with expression makes a copy, so the moss does not reach other users of the
            // bark.
            Parts = [PlantShape.Part(Soils.Bark with { Moss = 0.6f }, 19, AddLog)],
            Height = 2,
            Width = 7,
            Range = 0.4f,
            Post = new Post(new(0, 0.2f, -2.6f), new(0, 0.2f, 2.6f), 0.38f),
            Layer = Layer.Madera,
        },
    ];

    /// <summary>
    /// The height is only recorded here and does not scale the mesh, so the build method has to
    /// draw to that size itself.
    /// </summary>
    private static PlantKind Clump(
        int seed,
        Material leaves,
        float height,
        Action<PlantShape, Dice> build,
        float range = 1
    ) =>
        new()
        {
            Parts = [PlantShape.Part(leaves, seed, build)],
            Height = height,
            Width = height * 2,
            Range = range,
        };

    private static void AddShrub(PlantShape shape, Dice dice)
    {
        for (var i = 0; i < 8; i++)
        {
            // Each card turns 137.5 degrees from the last, so no two of the eight line up, and
            // each is steeper: 28 degrees above level for the first, 80.5 for the last.
            var turn = Rotations.Euler(-28 - i * 7.5f, i * 137.5f, dice.Spread(30));
            var way = turn.Turn(Vector3.UnitZ) * dice.Range(1.1f, 1.6f);
            // Card takes half the width, so half the length makes a square, like the sprig's
            // picture. The normal is tipped upwards from the card's own direction, which lights
            // the shrub more like a rounded mass than like flat sheets.
            shape.Card(
                Vector3.UnitY * i * 0.04f,
                way,
                turn.Turn(Vector3.UnitX) * way.Length() / 2,
                way + Vector3.UnitY,
                Colour.White * dice.Range(0.8f, 1),
                shadeAtRoot: 0.55f
            );
        }
    }

    /// <summary>
    /// The seven stalk ends, from 0.4 high and 0.5 out for the first to 1 high and 0.2 out for the
    /// last. Keep dice out of it: leaves and stalks call it separately and must get the same
    /// points.
    /// </summary>
    private static IEnumerable<Vector3> TaroTips() =>
        Enumerable.Range(0, 7).Select(i => Rotations.Yaw(i * 137.5f).Turn(new(0, 0.4f + i * 0.1f, 0.5f - i * 0.05f)));

    private static void AddTaroLeaves(PlantShape shape, Dice dice)
    {
        foreach (var tip in TaroTips())
        {
            var size = dice.Range(0.4f, 0.62f);
            // Pulls the root back past the stalk's end, so the stalk meets the blade roughly a
            // quarter of the way along (0.3 / 1.15) instead of at its edge. A tip is at least 0.2
            // from the middle, so its flat direction has a length to normalise.
            var root = tip - tip.Flat.Normalised * size * 0.3f + Vector3.UnitY * 0.06f;
            shape.Frond(
                root,
                tip.Yaw,
                dice.Range(-6f, 14),
                55,
                new(size * 0.9f, size * 1.15f),
                2,
                -0.1f,
                Colour.White,
                dice.Spread(25)
            );
        }
    }

    private static void AddTaroStalks(PlantShape shape, Dice dice)
    {
        // The middle point has 0.55 of the height but only 0.3 of the reach, so a stalk climbs
        // steeply first and then bends outwards.
        foreach (var tip in TaroTips())
            shape.Stem([Vector3.Zero, tip * new Vector3(0.3f, 0.55f, 0.3f), tip], 3, 0.018f, 0.008f, Colour.White);
    }

    private static void AddTussock(PlantShape shape, Dice dice)
    {
        for (var i = 0; i < 3; i++)
        {
            // Three cards about 120 degrees apart, each tipped 18 degrees away from the middle.
            // Their lower edges end up about 0.06 below the ground, which hides the cut foot of
            // the picture.
            var turn = Rotations.Euler(18, i * 120 + dice.Spread(15), 0);
            shape.Card(
                turn.Turn(new(0, -0.03f, 0.1f)),
                turn.Turn(Vector3.UnitY) * 0.68f,
                turn.Turn(Vector3.UnitX) * 0.62f,
                Vector3.UnitY,
                Colour.White,
                shadeAtRoot: 0.6f
            );
        }
    }

    private static void AddReeds(PlantShape shape, Dice dice)
    {
        for (var i = 0; i < 3; i++)
        {
            // The same ring of three as the tussock, but steeper, about twice as tall and with its
            // foot some 0.08 deep.
            var turn = Rotations.Euler(12, i * 120 + dice.Spread(15), 0);
            shape.Card(
                turn.Turn(new(0, -0.05f, 0.15f)),
                turn.Turn(Vector3.UnitY) * dice.Range(1.2f, 1.6f),
                turn.Turn(Vector3.UnitX) * 0.85f,
                Vector3.UnitY,
                new Colour(1, 0.94f, 0.88f),
                shadeAtRoot: 0.5f
            );
        }
    }

    private static void AddGrove(PlantShape shape, Dice dice)
    {
        // Two cards cross at right angles, so that one of them shows its face from any side. They
        // run from 5 below the ground to 32 above it; the buried part keeps the lower edge hidden
        // where the land falls away from the middle.
        foreach (var right in (Vector3[])[Vector3.UnitX, -Vector3.UnitZ])
            shape.Card(
                -Vector3.UnitY * 5,
                Vector3.UnitY * 37,
                right * 32,
                Vector3.UnitY,
                Colour.White * 0.85f,
                shadeAtRoot: 0.6f
            );
    }

    /// <summary>
    /// A nearly level sheet, 64 by 64, that rises from 19 to 22 along z. The shade at the root is 1
    /// because this edge is no foot of a plant: darkening it would draw a gradient across the
    /// treetops.
    /// </summary>
    private static void AddTreetops(PlantShape shape, Dice dice) =>
        shape.Card(
            new(0, 19, -32),
            new(0, 3, 64),
            Vector3.UnitX * 32,
            Vector3.UnitY,
            Colour.White * 0.9f,
            shadeAtRoot: 1
        );

    private static void AddLog(PlantShape shape, Dice dice)
    {
        float[] stations = [-2.6f, -3, -1.6f, 0, 1.5f, 3, 2.6f];
        // The first and last rings shrink to a radius of 0.01 and go dark, which closes each end
        // and makes it look hollow.
        bool IsHollow(int ring) => ring == 0 || ring == stations.Length - 1;

        // The end points are then replaced, so the spine runs one way only, from z = -3.1 to 3.25.
        // Stem turns its frame to follow the spine, and going from -2.6 back to -3 would flip it
        // over.
        Vector3[] spine = [.. stations.Select(z => new Vector3(Noise.Value(z * 0.4f, 3) * 0.15f, 0.2f, z))];
        (spine[0], spine[^1]) = (spine[1] - Vector3.UnitZ * 0.1f, spine[^2] + Vector3.UnitZ * 0.25f);
        // Leaving the roughness aside, the trunk narrows from 0.40 at ring 1 to 0.32 at ring 5.
        // The hash depends on ring and side alone, so it gives the same bumps each time it is
        // asked.
        shape.Stem(
            spine,
            8,
            (ring, side) => IsHollow(ring) ? 0.01f : 0.42f - ring * 0.02f + 0.06f * Noise.Hash(ring, side),
            (ring, _) => Colour.White * (IsHollow(ring) ? 0.25f : 0.8f)
        );
        // A broken limb. Its first point lies inside the trunk, so the open foot of the stem is
        // hidden.
        shape.Stem(
            [new(0, 0.3f, 0.8f), new(0.4f, 0.9f, 1.2f), new(0.5f, 1.4f, 1.9f)],
            4,
            0.13f,
            0.02f,
            Colour.White * 0.7f
        );
    }

    /// <summary>
    /// A sphere with its bottom cut off, pushed in and out by noise. The seed shifts the noise and
    /// so gives each boulder its own form; the dice are not used.
    /// </summary>
    private static PlantKind Boulder(int seed)
    {
        const int Rings = 7;
        const int Sides = 11;
        // Runs from -0.59 at ring 0 to 1 at the last ring, as heights on a sphere of radius 1.
        static float Height(int ring) => -MathF.Cos(MathF.PI * (0.3f + 0.7f * ring / Rings));

        float Radius(int ring, int side)
        {
            // The sphere's radius at that height: 0.81 at the open base and 0 at the top, where
            // the rings close to a point. Max keeps a rounding error from giving the root of a
            // negative number.
            var round = MathF.Sqrt(MathF.Max(0, 1 - Height(ring) * Height(ring)));
            var point = Rotations.Yaw(360f * side / Sides).Turn(Vector3.UnitZ) * round + Vector3.UnitY * Height(ring);
            return round * (1 + 0.3f * Noise.Value(point * 1.3f, seed) + 0.12f * Noise.Value(point * 3.1f, seed));
        }

        Vector3[] spine =
        [
            .. Enumerable.Range(0, Rings + 1).Select(ring => new Vector3(0.1f * Height(ring), Height(ring) * 0.85f, 0)),
        ];
        // The shade grows from 0.35 at the base and is capped at 1 from ring 5 on. The post's
        // upper end plus its radius, -0.08 + 0.93, comes to 0.85, the height of the spine's top.
        return new PlantKind
        {
            Parts =
            [
                PlantShape.Part(
                    Soils.Rock,
                    seed,
                    (shape, _) =>
                        shape.Stem(spine, Sides, Radius, (ring, _) => Colour.White * MathF.Min(1, 0.35f + 0.15f * ring))
                ),
            ],
            Height = 1.7f,
            Width = 2.8f,
            Range = 0.5f,
            Post = new Post(-Vector3.UnitY * 0.5f, -Vector3.UnitY * 0.08f, 0.93f),
            Layer = Layer.Concreto,
        };
    }
}
