namespace Skorvald.Content.People;

/// <summary>
/// The space in which heads are modelled: millimetres from the point between the eyeballs, on an ordinary head that is
/// then stretched to the person's own.
/// </summary>
internal sealed class FaceSpace(Person person)
{
    public const float EyeX = 31;

    private const float Millimetre = 0.001f;

    private readonly float width = 1 + 0.035f * person.Manly + 0.05f * person.Face.Width;
    private readonly float length = 0.965f + 0.07f * person.Manly + 0.05f * person.Face.Length;

    public float EyeSpacing => EyeX * width * Millimetre;

    /// <summary>A bell that is 1 at a centre and has faded to a third at the radii.</summary>
    public static float Bell(Vector3 point, float x, float y, float radiusX, float radiusY) =>
        Bell(new Vector2((point.X - x) / radiusX, (point.Y - y) / radiusY).Length());

    public static float Bell(float distance) => distance is > 3 or < -3 ? 0 : MathF.Exp(-distance * distance);

    /// <summary>How far a point is from a line drawn on the face, seen from the front.</summary>
    public static float FromLine(Vector3 point, Vector2 from, Vector2 to)
    {
        var (offset, line) = (new Vector2(point.X, point.Y) - from, to - from);
        return (offset - line * Maths.Clamp01(Vector2.Dot(offset, line) / line.LengthSquared())).Length();
    }

    public Vector3 ToModel(Vector3 point) => HumanSkeleton.FaceOrigin + point * Stretch(point.Y) * Millimetre;

    public Vector3 ToModel(float x, float y, float z) => ToModel(new Vector3(x, y, z));

    public Vector3 FromModel(Vector3 point)
    {
        var offset = (point - HumanSkeleton.FaceOrigin) / Millimetre;
        return offset / Stretch(offset.Y);
    }

    /// <summary>As <see cref="FromModel"/>, with the left side folded onto the right.</summary>
    public Vector3 Folded(Vector3 point) => FromModel(point) is var own ? own with { X = MathF.Abs(own.X) } : default;

    /// <summary>A shape modelled on the right of the face, and its twin on the left.</summary>
    public Shape Pair(Shape shape, float blend = 0)
    {
        var (centre, radius) = shape.Reach;
        return Formula(
            centre with
            {
                X = 0,
            },
            radius + MathF.Abs(centre.X),
            point => shape.Distance(point with { X = MathF.Abs(point.X) }),
            blend
        );
    }

    public Shape Formula(Vector3 centre, float radius, Func<Vector3, float> distance, float blend = 0) =>
        new FormulaShape(
            ToModel(centre),
            1.12f * (radius + blend) * Millimetre,
            point => distance(FromModel(point)) * Millimetre
        )
        {
            Blend = blend * Millimetre,
        };

    private Vector3 Stretch(float y) => new(width, y < 0 ? length : 1, 1);
}
