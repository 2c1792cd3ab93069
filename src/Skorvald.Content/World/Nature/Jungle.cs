/*
 * Decides which plant stands where, one cell at a time. Each Planting is given a sowing method
 * that fills the list for a cell; the method makes a Sower, walks its jittered grid of plots, asks
 * the land about trees, cover and slope at each point, and adds a plant from one of Flora's
 * arrays. A cell's dice are seeded from storey, row and column, so it comes out the same whenever
 * it is sown. Plots and the loop around it draw from the same dice in turn, so one more or one
 * less draw moves the plants after it in that cell.
 */
namespace Skorvald.Content.World;

/// <summary>Where the plants grow, storey by storey. It depends on nothing but the land, so it is the same everywhere.</summary>
public static class Jungle
{
    public const float CellSize = 16;

    /// <summary>
    /// The samples enclose one gap fewer than their number, hence the minus one.
    /// </summary>
    private const float LandSize = (Landscape.Samples - 1) * Landscape.Spacing;
    /// <summary>
    /// Compared with the normal's upward part: 0.72 is a slope of about 44 degrees.
    /// </summary>
    private const float SteepestForTrees = 0.72f;

    /// <summary>Trees, palms, boulders and logs: whatever blocks the way.</summary>
    public static Planting Canopy { get; } = new(CellSize, LandSize, slotsAcross: 128, SowCanopy);

    /// <summary>Bushes, ferns and grass, which can be walked through.</summary>
    public static Planting Undergrowth { get; } = new(CellSize, LandSize, slotsAcross: 12, SowUndergrowth);

    /// <summary>Cards that stand in for the trees far away.</summary>
    public static Planting Skyline { get; } = Groves(Flora.Groves);

    /// <summary>The tops of those far trees, for a viewer in the air.</summary>
    public static Planting Roof { get; } = Groves(Flora.Treetops);

    private static Landscape Land => Atlas.Land;

    private static void SowCanopy(Planting.Cell cell, List<Plant> plants)
    {
        var sower = new Sower(cell, plants, storey: 1);
        // About half the cells set one of their nine plots aside for a giant; -1 matches no plot.
        // The plot must still pass the tests for trees, slope and room.
        var giantPlot = sower.Dice.Happens(0.5f) ? sower.Dice.Range(0, 9) : -1;
        foreach (var (plot, x, z) in sower.Plots(across: 3, jitter: 0.3f))
        {
            if (!sower.Dice.Happens(Land.Trees(x, z)))
                continue;
            // Raises the palms' share by up to 0.16 within 5 of the shore, fading out at 45. Trees
            // come next in the chain and lose what palms gain.
            var palmy =
                0.1f * Noise.Value(new Vector2(x, z) / 60, seed: 21)
                + 0.16f * Maths.SmoothStep(45, 5, Land.Shore(x, z));
            // One roll serves the whole chain, so each limit includes those before it: away from
            // the shore and with even noise, palms get 0.13 and trees 0.33. From 0.9 up the plot
            // stays empty.
            var roll = sower.Dice.Next();
            if (Land.Normal(x, z).Y < SteepestForTrees)
                sower.Add(roll < 0.3f ? Flora.Trees : Flora.Saplings, x, z, (0.7f, 1.1f), sink: 0.6f);
            else if (plot == giantPlot && HasRoom(x, z, 2.5f))
                sower.Add(Flora.Giants, x, z, (0.85f, 1.25f), lean: 2);
            else if (roll < 0.13f + palmy)
                sower.Add(Flora.Palms, x, z, (0.8f, 1.25f), lean: 7);
            else if (roll < 0.46f)
                sower.Add(Flora.Trees, x, z, (0.8f, 1.3f), lean: 5);
            else if (roll < 0.6f)
                sower.Add(Flora.TreeFerns, x, z, (0.75f, 1.35f), lean: 8);
            else if (roll < 0.82f)
                sower.Add(Flora.Saplings, x, z, (0.65f, 1.4f), lean: 10);
            else if (roll < 0.87f)
                sower.Add(Flora.Boulders, x, z, (0.4f, 1.5f), lean: 12, hugsGround: true);
            else if (roll < 0.9f && HasRoom(x, z, 3))
                sower.Add(Flora.Logs, x, z, (0.7f, 1.1f), hugsGround: true);
        }
    }

    private static void SowUndergrowth(Planting.Cell cell, List<Plant> plants)
    {
        var sower = new Sower(cell, plants, storey: 2);
        foreach (var (_, x, z) in sower.Plots(across: 15, jitter: 0.5f))
        {
            var (thickness, roll) = (Land.Undergrowth(x, z), sower.Dice.Next());
            // Once thickness passes about 0.38 the chance is certain, and only slopes beyond some
            // 52 degrees stay bare.
            if (!sower.Dice.Happens(thickness * 2.6f) || Land.Normal(x, z).Y < 0.62f)
                continue;
            var (grass, patch) = (Land.Cover(x, z).Z, Noise.Value(new Vector2(x, z) / 7, seed: 22));
            // Nothing up to a thickness of 0.35, full at 0.9, and cut to 0.4 of that in full
            // grass.
            var wild = Maths.SmoothStep(0.35f, 0.9f, thickness) * (1 - 0.6f * grass);
            // With wild at 1 and patch at 0, bushes take rolls below 0.075 and ferns or taros
            // those up to 0.49. Tall grass takes the top of the same roll, and none where patch is
            // negative, as its limit then exceeds 1.
            if (roll < (0.075f + 0.06f * patch) * wild && Land.Trees(x, z) > 0.02f)
                sower.Add(Flora.Bushes, x, z, (0.65f, 1.3f), lean: 8);
            else if (roll < 0.42f * wild + 0.07f)
                sower.Add(
                    patch < -0.3f && roll > 0.25f * wild ? Flora.Taros : Flora.Ferns,
                    x,
                    z,
                    (0.65f, 1.35f),
                    lean: 8,
                    hugsGround: true
                );
            else if (roll > 1 - 0.45f * grass * patch * Maths.SmoothStep(0.1f, 0.6f, thickness))
                sower.Add(Flora.TallGrasses, x, z, (0.6f, 1.1f), lean: 6);
            else if (sower.Dice.Happens(grass * 1.1f + 0.04f))
                sower.Add(Flora.Grasses, x, z, (0.55f, 1 + 0.3f * thickness + 0.3f * patch), lean: 6, hugsGround: true);
        }
    }

    private static Planting Groves(PlantKind[] kinds) =>
        new(128, LandSize, slotsAcross: 16, (cell, plants) => SowGroves(cell, plants, kinds));

    /// <summary>
    /// Skyline and Roof both come through here with storey 3 and one kind each, so their dice agree
    /// and each sheet of treetops lies over its grove. Keep the two arrays equally long.
    /// </summary>
    private static void SowGroves(Planting.Cell cell, List<Plant> plants, PlantKind[] kinds)
    {
        var sower = new Sower(cell, plants, storey: 3);
        foreach (var (_, x, z) in sower.Plots(across: 4, jitter: 0.4f))
            if (HasRoom(x, z, 16, least: 0.12f))
                sower.Add(kinds, x, z, (0.7f, 1.1f));
    }

    /// <summary>
    /// Tests four points at the given distance along the axes, not the middle; the barest of them
    /// decides.
    /// </summary>
    private static bool HasRoom(float x, float z, float radius, float least = 0.1f) =>
        MathF.Min(
            MathF.Min(Land.Trees(x - radius, z), Land.Trees(x + radius, z)),
            MathF.Min(Land.Trees(x, z - radius), Land.Trees(x, z + radius))
        ) > least;

    /// <summary>Plants one cell of one storey, with dice of its own.</summary>
    private sealed class Sower(Planting.Cell cell, List<Plant> plants, int storey)
    {
        private static readonly Colour Cool = new(0.8f, 0.95f, 0.95f);
        private static readonly Colour Warm = new(1.12f, 1.04f, 0.85f);

        /// <summary>
        /// Storey, row and column take separate bits, so seeds differ as long as row and column
        /// stay below 4096. Storey 2, row 3, column 5 gives 33566725.
        /// </summary>
        public Dice Dice { get; } = new((storey << 24) + (cell.Row << 12) + cell.Column);

        /// <summary>A point in each square of a grid, so that plants are scattered but never crowd.</summary>
        public IEnumerable<(int Plot, float X, float Z)> Plots(int across, float jitter)
        {
            // With three across, plot 5 is column 2 of row 1: before jitter, 2.5 / 3 and 1.5 / 3
            // of the way through the cell.
            for (var plot = 0; plot < across * across; plot++)
                yield return (
                    plot,
                    (cell.Column + (plot % across + 0.5f + Dice.Spread(jitter)) / across) * cell.Size,
                    (cell.Row + (plot / across + 0.5f + Dice.Spread(jitter)) / across) * cell.Size
                );
        }

        public void Add(
            PlantKind[] kinds,
            float x,
            float z,
            (float Min, float Max) size,
            float lean = 0,
            float sink = 0,
            bool hugsGround = false
        )
        {
            var rotation = Rotations.Euler(Dice.Spread(lean), Dice.Range(0f, 360), Dice.Spread(lean));
            // The plant's own turn and lean come first and the slope's tilt is laid over them.
            // Without this a plant stands upright on a hillside.
            if (hugsGround)
                rotation = Rotations.Between(Vector3.UnitY, Land.Normal(x, z)) * rotation;
            // The noise gives neighbours a common hue in broad patches, and the dice set each
            // plant a little apart.
            var hue = 0.5f + 0.35f * Noise.Value(new Vector2(x, z) / 23, seed: 23) + Dice.Spread(0.3f);
            var tint = Colour.Lerp(Cool, Warm, hue) * Dice.Range(0.8f, 1.05f);
            var pose = new Instance(
                Atlas.OnLand(x, z) - Vector3.UnitY * sink,
                Dice.Range(size.Min, size.Max),
                rotation,
                tint
            );
            plants.Add(new Plant(Dice.Pick(kinds), pose));
        }
    }
}
