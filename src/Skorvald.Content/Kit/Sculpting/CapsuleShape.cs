/*
 * Gives the signed distance to a solid whose oval section changes along a line between two ends.
 * The constructor works out a frame around the axis and the slant of the sides. Distance then
 * picks a place on the axis, measures against an ellipsoid with the radii blended for that place,
 * and adds any folds.
 */
namespace Skorvald.Content.Kit;

/// <summary>A tapered capsule of oval section: a limb, a muscle, a length of tail.</summary>
public sealed record CapsuleShape : Shape
{
    private readonly Vector3 from;
    private readonly Vector3 along;
    private readonly Vector3 sideways;
    private readonly Vector3 across;
    private readonly Vector3 fromRadii;
    private readonly Vector3 toRadii;
    private readonly float length;
    private readonly float lean;

    internal CapsuleShape(Vector3 from, Vector2 fromRadii, Vector3 to, Vector2 toRadii)
    {
        this.from = from;
        this.fromRadii = new(fromRadii, MathF.Min(fromRadii.X, fromRadii.Y));
        this.toRadii = new(toRadii, MathF.Min(toRadii.X, toRadii.Y));
        // Kept above zero because Distance divides by it, even when both ends coincide.
        length = MathF.Max(Vector3.Distance(from, to), 1e-5f);
        along = from == to ? Vector3.UnitZ : (to - from) / length;
        (sideways, across) = Frames.Around(along);
        var taper = Math.Clamp((this.toRadii.Z - this.fromRadii.Z) / length, -0.9f, 0.9f);
        // Turns the slant from a sine into a tangent: radii growing from 0.1 to 0.16 over 0.1 m
        // give 0.6, then 0.75. The clamp keeps the root above zero.
        lean = taper / MathF.Sqrt(1 - taper * taper);
    }

    /// <summary>Depth in metres of the rings that wrinkle the capsule: folds of skin or cloth, ribs.</summary>
    public float Folds { get; init; }

    /// <summary>Metres from one fold to the next.</summary>
    public float FoldSpacing { get; init; } = 0.05f;

    internal override (Vector3, float) Reach =>
        (from + along * (length / 2), length / 2 + Greatest(Vector3.Max(fromRadii, toRadii)));

    internal override float Thickness => (fromRadii.Z + toRadii.Z) / 2;

    public override float Distance(Vector3 point)
    {
        var offset = point - from;
        var section = new Vector2(Vector3.Dot(offset, sideways), Vector3.Dot(offset, across));
        var depth = Vector3.Dot(offset, along);
        // On slanting sides the closest centre lies towards the wider end, not level with the
        // point.
        var nearest = Math.Clamp(depth + lean * section.Length(), 0, length);
        var distance = EllipsoidDistance(
            new(section, depth - nearest),
            Vector3.Lerp(fromRadii, toRadii, nearest / length)
        );
        return Folds == 0 ? distance : distance + Folds * Crease(point, depth);
    }

    private float Crease(Vector3 point, float depth)
    {
        var wander = Noise.Value(point * (0.45f / FoldSpacing));
        var wave = MathF.Cos((depth / FoldSpacing + 0.5f * wander) * MathF.PI);
        // Runs from 0.6 in a groove to -0.4 between grooves, so the surface is partly cut in and
        // partly raised. The even power makes it repeat every FoldSpacing.
        return wave * wave * wave * wave - 0.4f;
    }
}
