namespace Skorvald.Content.People;

/// <summary>Surfaces too thin for clay: collars, brims and lids.</summary>
internal static class Cloths
{
    /// <summary>A sheet, seen from both sides, through the points that a function gives for (0, 0) to (1, 1).</summary>
    public static void Drape(
        this Trim trim,
        (int Along, int Across) points,
        Func<float, float, Vector3> place,
        Func<float, float, Colour> colour,
        Func<Vector3, BoneWeights> weights,
        bool seenFromAfar = false
    )
    {
        const float Near = 0.02f;
        foreach (var face in Sculpture.Sides)
        {
            Add(trim.Near, points.Along, face);
            if (seenFromAfar)
                Add(trim.Far, points.Along / 2, face);
        }

        void Add(Patch patch, int rows, int face) =>
            patch.AddGrid(
                rows,
                points.Across,
                (row, column) =>
                {
                    var (u, v) = (row / (rows - 1f), column / (points.Across - 1f));
                    var along = place(Maths.Clamp01(u + Near), v) - place(Maths.Clamp01(u - Near), v);
                    var across = place(u, Maths.Clamp01(v + Near)) - place(u, Maths.Clamp01(v - Near));
                    var normal = Vector3.Cross(along.Normalised, across.Normalised).Normalised * face;
                    return new SkinPoint(place(u, v), normal, colour(u, v), Finish.Plain)
                    {
                        Weights = weights(place(u, v)),
                    };
                }
            );
    }

    /// <summary>Creases that run mostly across a limb or trunk, from about -1 to 1.</summary>
    public static float Creases(Vector3 point, float spacing, int seed)
    {
        var slanted = new Vector3(
            0.32f * point.X,
            point.Y + 0.45f * MathF.Abs(point.X) + 0.3f * point.Z,
            0.32f * point.Z
        );
        var wave = Noise.Value(slanted / spacing, seed);
        return 1 - 2.6f * MathF.Sqrt(wave * wave + 0.02f);
    }
}
