namespace Skorvald.Content.Kit;

/// <summary>A level cut through a <see cref="Column"/>.</summary>
/// <param name="Widest">The z at which it is widest.</param>
/// <param name="Squareness">Of its front half: 0 is an oval, 1 nearly a box, and below 0 a prow.</param>
public readonly record struct Cut(
    float Y,
    float HalfWidth,
    float Front,
    float Back,
    float Widest,
    float Squareness = 0
);

/// <summary>An upright solid, the same on both sides, that flows through level cuts given from the bottom up.</summary>
public sealed class Column
{
    private const int Samples = 256;
    private const float BackSquareness = 0.25f;

    private readonly (Vector3 Size, Vector3 Form)[] table = new (Vector3, Vector3)[Samples + 2];
    private readonly float bottom;
    private readonly float top;

    public Column(params Cut[] cuts)
    {
        (bottom, top) = (cuts[0].Y, cuts[^1].Y);
        var sizes = new Curve(Easing.Flowing, [.. cuts.Select(cut => (cut.Y, cut.HalfWidth, cut.Front, cut.Back))]);
        var forms = new Curve(Easing.Flowing, [.. cuts.Select(cut => (cut.Y, cut.Widest, cut.Squareness, 0f))]);
        for (var i = 0; i < table.Length; i++)
            table[i] = (sizes.At(bottom + i * Step), forms.At(bottom + i * Step));
    }

    private float Step => (top - bottom) / Samples;

    public float Distance(Vector3 point)
    {
        var place = Math.Clamp((point.Y - bottom) / Step, 0, Samples);
        var row = (int)place;
        var (below, above) = (Level(point, row), Level(point, row + 1));
        var slope = (above - below) / Step;
        var side = float.Lerp(below, above, place - row) / MathF.Sqrt(1 + MathF.Min(slope * slope, 3.5f));
        return FormulaShape.Meet(side, MathF.Max(bottom - point.Y, point.Y - top), 4 * Step);
    }

    private float Level(Vector3 point, int row)
    {
        var (size, form) = table[row];
        var ahead = point.Z - form.X;
        var (u, v) = (point.X / size.X, ahead / (ahead > 0 ? size.Y - form.X : form.X - size.Z));
        (u, v) = (u * u, v * v);
        var norm = float.Lerp(
            MathF.Sqrt(u + v),
            MathF.Sqrt(MathF.Sqrt(u * u + v * v)),
            ahead > 0 ? form.Y : BackSquareness
        );
        return norm < 1e-3f ? -size.X : (1 - 1 / norm) * MathF.Sqrt(point.X * point.X + ahead * ahead);
    }
}
