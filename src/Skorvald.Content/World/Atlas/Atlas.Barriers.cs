/*
 * Hangs box colliders under one object: four tall ones along the rim rectangle and a chain of low
 * ones along a contour of the land. WadingLimit finds that contour as it is enumerated, and
 * AddWall turns each pair of ends into a box. Reading Land shapes the landscape first if that is
 * not yet done.
 */
namespace Skorvald.Content.World;

public static partial class Atlas
{
    /// <summary>The unseen walls that stop a wader before deep water and a climber on the rim's cliffs.</summary>
    public static void AddBarriers(SceneObject terrain)
    {
        const float Sky = 600;
        var barriers = new SceneObject("Barriers", terrain) { Layer = Layer.Barrier, Tag = Tags.NoMarcar };
        var (near, east, north) = (RimWidth, Width - RimWidth, Depth - RimWidth);
        Vector2[] rim = [new(near, near), new(east, near), new(east, north), new(near, north)];
        for (var i = 0; i < rim.Length; i++)
            AddWall(barriers, rim[i], rim[(i + 1) % rim.Length], WaterLevel - 10, Sky);
        foreach (var (from, to) in WadingLimit())
            AddWall(barriers, from, to, WaterLevel - 3, WaterLevel + 3.5f);
    }

    /// <summary>The line along which the water is as deep as one can wade, traced square by square.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> WadingLimit()
    {
        const float Step = 8;
        var crossings = new List<Vector2>();
        for (float z = 0; z < Depth; z += Step)
        for (float x = 0; x < Width; x += Step)
        {
            // The natural bed falls 0.11 a metre, so wading depth lies about 10 metres out;
            // squares far from the shore are skipped before their heights are read.
            if (MathF.Abs(Land.Shore(x, z)) > 70)
                continue;
            crossings.Clear();
            Vector2[] corners = [new(x, z), new(x + Step, z), new(x + Step, z + Step), new(x, z + Step)];
            for (var i = 0; i < corners.Length; i++)
            {
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                // With 0.5 and -1.5 to spare, the line crosses 0.5 / 2 = a quarter of the way
                // along. The signs differ here, so the divisor is not zero.
                if (Spare(from) > 0 != Spare(to) > 0)
                    crossings.Add(Vector2.Lerp(from, to, Spare(from) / (Spare(from) - Spare(to))));
            }
            // Round a closed square the sign changes an even number of times, so every crossing
            // has a partner.
            for (var i = 0; i < crossings.Count; i += 2)
                yield return (crossings[i], crossings[i + 1]);
        }

        static float Spare(Vector2 point) => Land.Height(point.X, point.Y) - (WaterLevel - WadingDepth);
    }

    private static void AddWall(SceneObject barriers, Vector2 from, Vector2 to, float bottom, float top)
    {
        // Also added to the length, half a metre at each end, so that walls overlap where they
        // join.
        const float Thickness = 1;
        var (middle, run) = ((from + to) / 2, new Vector3(to.X - from.X, 0, to.Y - from.Y));
        barriers.Add(
            new BoxCollider
            {
                Centre = new(middle.X, (bottom + top) / 2, middle.Y),
                Rotation = Rotations.Yaw(run.Yaw),
                Size = new(Thickness, top - bottom, run.Length() + Thickness),
            }
        );
    }
}
