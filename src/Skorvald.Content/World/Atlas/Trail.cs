/*
 * Turns a few waypoints into a dense centre line once, in the constructor. Wind makes the points
 * of one span between two waypoints, bending them sideways while the height runs straight, and At
 * reads the finished line to find which way it faces.
 */
namespace Skorvald.Content.World;

/// <summary>A footpath or a dirt road, which winds through its waypoints at their heights.</summary>
public sealed class Trail
{
    public const float Footpath = 2.6f;
    public const float Road = 5;

    private const float StepLength = 3;

    public Trail(string name, float width, Xyz[] waypoints)
    {
        (Name, Width) = (name, width);
        // Width must be set by now, because Wind reads it. A span leaves out its own end, which
        // the next one starts with, so the last waypoint is added here.
        Points =
        [
            .. Enumerable.Range(0, waypoints.Length - 1).SelectMany(span => Wind(waypoints, span)),
            waypoints[^1],
        ];
    }

    public string Name { get; }

    public float Width { get; }

    /// <summary>Its centre line, a point every three metres or so.</summary>
    public Vector3[] Points { get; }

    /// <summary>The point with this index, facing onwards.</summary>
    public Spot At(int index) =>
        new(Points[index], (Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)]).Yaw);

    private IEnumerable<Vector3> Wind(Xyz[] waypoints, int span)
    {
        Vector3 from = waypoints[span];
        Vector3 to = waypoints[span + 1];
        var length = from.DistanceTo(to);
        // A span of 10 metres gets 3 steps of 3.3; one under 3 metres still gets its starting
        // point.
        var steps = Math.Max(1, (int)(length / StepLength));
        // The step count differs from span to span, so the curve is made anew for each, and the
        // index below relies on that same count.
        var curve = Curves.Through(waypoints, steps);
        var side = Vector3.Cross(Vector3.UnitY, to - from).Normalised;
        var sway = Maths.SmoothStep(35, 80, length) * (Width < Road ? 7 : 3);
        for (var step = 0; step < steps; step++)
        {
            var t = (float)step / steps;
            // The squared sine is 0 at the start and falls back towards 0 at the end, so the line
            // still meets its waypoints.
            var stray = Noise.Value(t * 2.5f, (int)from.X) * sway * MathF.Pow(MathF.Sin(t * MathF.PI), 2);
            yield return (curve[span * steps + step] + side * stray) with
            {
                Y = float.Lerp(from.Y, to.Y, t),
            };
        }
    }
}
