using System.Runtime.InteropServices;

namespace Skorvald.Engine.Nature;

/// <summary>How far a storey of vegetation is drawn, and how far in full detail.</summary>
public readonly record struct PlantRange(
    float Farthest,
    float FineWithin = 0,
    int MostFine = int.MaxValue,
    float Nearest = 0
);

/// <summary>Draws the plants around the eye, those of one kind together and from near to far.</summary>
public sealed class PlantingView : View
{
    private const int FarthestCells = 20;

    /// <summary>However small a kind of plant is, it is not dropped nearer than this.</summary>
    private const float ShortestRange = 18;

    /// <summary>Over this last share of its range a plant shrinks into the ground instead of vanishing.</summary>
    private const float Wilting = 0.14f;

    private static readonly (int X, int Z, float Cells)[] Outwards =
    [
        .. from x in Enumerable.Range(-FarthestCells, 2 * FarthestCells + 1)
        from z in Enumerable.Range(-FarthestCells, 2 * FarthestCells + 1)
        orderby x * x + z * z
        select (x, z, float.Hypot(x, z)),
    ];

    private readonly Dictionary<(PlantPart[] Parts, int Band), List<Instance>> batches = [];
    private int fineLeft;

    public required Planting Planting;
    public required Func<Viewpoint, PlantRange> RangeFrom;

    public override void Collect(DrawQueue queue)
    {
        var from = queue.From;
        if (from.IsIndoors || from.Pass is not (Pass.Picture or Pass.StillShadows))
            return;
        var range = RangeFrom(from);
        fineLeft = from.Pass == Pass.Picture ? range.MostFine : 0;
        var (eyeColumn, eyeRow) = (
            (int)MathF.Floor(from.Eye.X / Planting.CellSize),
            (int)MathF.Floor(from.Eye.Z / Planting.CellSize)
        );
        foreach (var (x, z, cells) in Outwards)
        {
            if ((cells - MathF.Sqrt(2)) * Planting.CellSize > range.Farthest)
                break;
            var (column, row) = (eyeColumn + x, eyeRow + z);
            if ((uint)column < Planting.CellsAcross && (uint)row < Planting.CellsAcross)
                Sort(Planting[column, row], from, range);
        }
        Flush(queue);
    }

    private void Sort(Planting.Bed bed, Viewpoint from, in PlantRange range)
    {
        if (bed.Plants.Count == 0 || !from.Sees(bed.Bounds))
            return;
        foreach (ref readonly var plant in CollectionsMarshal.AsSpan(bed.Plants))
        {
            var (kind, pose) = plant;
            var distance = Vector3.Distance(pose.Position, from.Eye);
            var left = 1 - distance / MathF.Max(range.Farthest * kind.Range, MathF.Min(range.Farthest, ShortestRange));
            if (left <= 0 || distance < range.Nearest)
                continue;
            if (!from.Sees(pose.Position + Vector3.UnitY * (kind.Height * pose.Scale / 2), kind.Radius * pose.Scale))
                continue;

            var parts =
                kind.CoarseParts is null || (distance < range.FineWithin && fineLeft-- > 0)
                    ? kind.Parts
                    : kind.CoarseParts;
            var grown = MathF.Min(left, range.Nearest > 0 ? distance / range.Nearest - 1 : 1) / Wilting;
            var batch = CollectionsMarshal.GetValueRefOrAddDefault(batches, (parts, BandAt(distance)), out _) ??= [];
            batch.Add(grown < 1 && from.Pass == Pass.Picture ? pose with { Scale = pose.Scale * grown } : pose);
        }
    }

    /// <summary>Each ring around the eye is drawn before the next, so that it hides as much of it as it can.</summary>
    private static int BandAt(float distance) =>
        distance switch
        {
            < 9 => 0,
            < 26 => 1,
            < 60 => 2,
            _ => 3,
        };

    private void Flush(DrawQueue queue)
    {
        foreach (var ((parts, _), poses) in batches)
        {
            if (poses.Count == 0)
                continue;
            var distance = Vector3.Distance(poses[poses.Count / 2].Position, queue.From.Eye);
            foreach (var part in parts)
                queue.AddInstances(part.Mesh, part.Material, CollectionsMarshal.AsSpan(poses), distance);
            poses.Clear();
        }
    }
}
