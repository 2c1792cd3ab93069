/*
 * Builds a plant whose leaves share one root from a handful of numbers. Grow makes two sets of
 * parts through PartsOf, a fine one and a coarse one with fewer segments, and hands both the same
 * Seed. AddLeaves rolls its dice in the same order for either, so a roll made for only one of them
 * would set their leaves apart. StemAt ties the rest together: the stem's rings, the point the
 * leaves spring from and the top of the post come from it.
 */
namespace Skorvald.Content.World;

/// <summary>The design of a plant whose leaves all spring from one point: a fern, or on a stem a palm or a tree fern.</summary>
/// <param name="Leaf">The width and the length of a leaf.</param>
internal sealed record Rosette(int Seed, Material Leaves, int Count, Vector2 Leaf)
{
    private static readonly Colour Withered = new(1, 0.66f, 0.5f);

    /// <summary>Degrees above the level at which the oldest and the youngest leaves set out.</summary>
    public (float Oldest, float Youngest) Elevation { get; init; } = (35, 78);
    public float Arch { get; init; } = 85;
    public float Fold { get; init; } = 0.12f;

    /// <summary>How many of the oldest leaves have died and hang down.</summary>
    public int Dead { get; init; }
    public float StemHeight { get; init; }
    public float StemRadius { get; init; } = 0.12f;
    public Colour StemTint { get; init; } = Colour.White;
    public float Range { get; init; } = 1;

    public PlantKind Grow() =>
        new()
        {
            Parts = PartsOf(fine: true),
            CoarseParts = PartsOf(fine: false),
            Height = StemHeight + Leaf.Y * 0.8f,
            Width = Leaf.Y * 1.8f + StemHeight * 0.3f,
            Range = Range,
            Post = StemHeight > 2 ? new Post(-Vector3.UnitY, StemAt(0.5f), StemRadius * 1.2f) : null,
            Layer = Layer.Madera,
        };

    private PlantPart[] PartsOf(bool fine)
    {
        var leaves = PlantShape.Part(Leaves, Seed, (shape, dice) => AddLeaves(shape, dice, fine));
        return StemHeight > 0
            ? [PlantShape.Part(fine ? Soils.Bark : Soils.FarBark, Seed, (shape, _) => AddStem(shape, fine)), leaves]
            : [leaves];
    }

    /// <summary>
    /// The lean grows with the square of the share, so the stem leaves the ground upright: one 10
    /// high has drifted 0.325 at half height and 1.3 at the top.
    /// </summary>
    private Vector3 StemAt(float share) => new Vector3(0.13f * share * share, share, 0) * StemHeight;

    private void AddStem(PlantShape shape, bool fine)
    {
        var rings = fine ? 7 : 3;
        Vector3[] spine =
        [
            -Vector3.UnitY * 0.5f,
            .. Enumerable.Range(1, rings).Select(ring => StemAt((float)ring / rings)),
        ];
        // Ring 0 is the buried point put before the others. With a radius of 0.12 it flares to
        // 0.192, while the last ring narrows to 0.096.
        shape.Stem(
            spine,
            fine ? 7 : 3,
            (ring, _) => StemRadius * (ring == 0 ? 1.6f : 1.1f - 0.3f * ring / rings),
            (ring, _) => StemTint * (ring == 0 ? 0.65f : 1)
        );
    }

    private void AddLeaves(PlantShape shape, Dice dice, bool fine)
    {
        for (var i = 0; i < Count; i++)
        {
            var isDead = i < Dead;
            var elevation =
                (isDead ? Elevation.Oldest - 35 : float.Lerp(Elevation.Oldest, Elevation.Youngest, i / (Count - 1f)))
                + dice.Spread(6);
            var tint = isDead ? Withered : Colour.White * dice.Range(0.82f, 1);
            // Turning by the golden angle keeps successive leaves from lining up above one
            // another, whatever their count.
            var (yaw, arch, size) = (
                i * 137.5f + dice.Spread(18),
                Arch * dice.Range(0.8f, 1.15f) * (isDead ? 0.7f : 1),
                Leaf * dice.Range(0.75f, 1.1f)
            );
            shape.Frond(
                StemAt(1),
                yaw,
                elevation,
                arch,
                size,
                fine ? 4 : 2,
                fine ? Fold : 0,
                tint,
                roll: dice.Spread(30)
            );
        }
    }
}
