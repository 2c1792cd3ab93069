namespace Skorvald.Content.Kit;

/// <summary>Chooses the cross-section axes of anything drawn along a line.</summary>
internal static class Frames
{
    /// <summary>Two unit vectors square to <paramref name="along"/>, the first as near to x as it can be.</summary>
    public static (Vector3 Sideways, Vector3 Across) Around(Vector3 along)
    {
        var hint = MathF.Abs(along.X) < 0.95f ? Vector3.UnitX : Vector3.UnitZ;
        var sideways = Vector3.Normalize(hint - along * Vector3.Dot(hint, along));
        return (sideways, Vector3.Cross(along, sideways));
    }
}
