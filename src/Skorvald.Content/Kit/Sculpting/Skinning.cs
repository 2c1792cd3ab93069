namespace Skorvald.Content.Kit;

/// <summary>Decides which bones move a point of skin.</summary>
internal static class Skinning
{
    /// <summary>How far in metres beneath its neighbours a shape still pulls on the skin.</summary>
    public static float Spread(Shape shape) => MathF.Max(0.3f * shape.Thickness, shape.Blend);

    /// <summary>Shares a point among the bones of the shapes that lie nearest under it.</summary>
    public static BoneWeights At(Vector3 point, Field field, int boneCount)
    {
        Span<float> distances = stackalloc float[field.Strokes.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < distances.Length; i++)
        {
            var (tool, shape, bone) = field.Strokes[i];
            distances[i] = tool == Tool.Add && bone >= 0 ? shape.Distance(point) : float.PositiveInfinity;
            nearest = MathF.Min(nearest, distances[i]);
        }

        Span<float> pulls = stackalloc float[boneCount];
        for (var i = 0; i < distances.Length; i++)
        {
            var (_, shape, bone) = field.Strokes[i];
            var closeness = 1 - (distances[i] - nearest) / Spread(shape);
            if (closeness > 0)
                pulls[bone] = MathF.Max(pulls[bone], closeness * closeness);
        }
        return Strongest(pulls);
    }

    /// <summary>Keeps the four strongest of one pull per bone. Uses up <paramref name="pulls"/>.</summary>
    public static BoneWeights Strongest(Span<float> pulls)
    {
        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < bones.Length; slot++)
        {
            for (var bone = 0; bone < pulls.Length; bone++)
                if (pulls[bone] > weights[slot])
                    (bones[slot], weights[slot]) = ((byte)bone, pulls[bone]);
            if (weights[slot] > 0)
                pulls[bones[slot]] = 0;
        }
        var total = Vector4.Dot(weights, Vector4.One);
        return total == 0 ? BoneWeights.Rigid(0) : new(bones[0], bones[1], bones[2], bones[3], weights / total);
    }
}
