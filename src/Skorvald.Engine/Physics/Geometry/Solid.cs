/*
 * Models a convex shape as a rotated box core with a radius around it, and answers bounds,
 * distance, ray and support queries. Point and ray queries move into the core's own frame through
 * ToLocal, where clamping to Half gives the nearest core point. Half also selects the kind of
 * shape: X or Z above zero makes a box, Y alone a capsule, and none a sphere. SupportMap and
 * GetCenter describe the core in that local frame and leave out Centre, Rotation and Radius.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skorvald.Engine.Physics;

/// <summary>
/// A box grown by a radius. It stands for every convex shape: a sphere has a point for its core and a
/// capsule a segment along its y axis.
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius)
    : ISupportMappable
{
    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Solid Capsule(Vector3 from, Vector3 to, float radius)
    {
        var length = Vector3.Distance(from, to);
        if (length < 1e-5f)
            return Sphere(from, radius);

        // A capsule is the same either way up, which avoids the half turn that has no single axis.
        var along = (to.Y >= from.Y ? to - from : from - to) / length;
        // The shortest turn from the y axis onto along: their cross product, with one plus their
        // dot product as W. Since along.Y is at least 0 here, W is at least 1 and normalising
        // never divides by zero.
        var turn = Quaternion.Normalize(new Quaternion(along.Z, 0, -along.X, 1 + along.Y));
        return new Solid((from + to) / 2, turn, new Vector3(0, length / 2, 0), radius);
    }

    public bool IsBox => Half.X > 0 || Half.Z > 0;

    /// <summary>
    /// Corner takes indices below this count. Bit 0 of an index picks the sign of y, so indices 0
    /// and 1 are a capsule's two ends.
    /// </summary>
    public int CornerCount =>
        IsBox ? 8
        : Half.Y > 0 ? 2
        : 1;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            // Each world axis sums the share of every local axis: Half (2, 1, 1) turned 45 degrees
            // about z reaches 0.71 * 2 + 0.71 * 1 = 2.12 along x.
            var reach =
                Vector3.Abs(axes.X.AsVector3()) * Half.X
                + Vector3.Abs(axes.Y.AsVector3()) * Half.Y
                + Vector3.Abs(axes.Z.AsVector3()) * Half.Z
                + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    /// <summary>A corner of the core.</summary>
    public Vector3 Corner(int index) =>
        ToWorld(Half * new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1));

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Centre, Rotation.Inverted);

    public Vector3 ToWorld(Vector3 point) => Centre + Vector3.Transform(point, Rotation);

    public Vector3 NearestOnCore(Vector3 point) => ToWorld(Vector3.Clamp(ToLocal(point), -Half, Half));

    public bool Reaches(Vector3 point, float distance)
    {
        var local = ToLocal(point);
        var reach = Radius + distance;
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -Half, Half)) <= reach * reach;
    }

    /// <summary>The same shape with its sharp edges slightly rounded, so that cores at rest stay apart.</summary>
    public Solid Bevelled()
    {
        if (Radius > 0)
            return this;
        // The core loses what the radius adds, so flat faces stay put: half 0.5 becomes 0.47 plus
        // 0.03. The 0.9 leaves a thin box some core: half 0.01 becomes 0.001 plus 0.009.
        var bevel = MathF.Min(0.03f, 0.9f * MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)));
        return this with { Half = Half - new Vector3(bevel), Radius = bevel };
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = new JVector(
            MathF.CopySign(Half.X, direction.X),
            MathF.CopySign(Half.Y, direction.Y),
            MathF.CopySign(Half.Z, direction.Z)
        );

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Finds where a ray enters the shape. A ray that starts inside misses.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var start = ToLocal(origin);
        var heading = Vector3.Transform(direction, Rotation.Inverted);
        var struck = IsBox
            ? CastBox(start, heading, out distance, out normal)
            : CastCapsule(start, heading, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return struck;
    }

    private bool CastBox(Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        var inverse = Rays.Inverse(heading);
        var (a, b) = ((-Half - start) * inverse, (Half - start) * inverse);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        // The ray is within the box only after entering all three slabs, so the latest entry
        // counts. From x = -5 along +x with Half.X 1, near.X is 4 and far.X is 6.
        var axis = near.X > near.Y ? 0 : 1;
        axis = near.Z > near[axis] ? 2 : axis;

        distance = near[axis];
        normal = Vector3.Zero;
        normal[axis] = inverse[axis] > 0 ? -1 : 1;
        // A negative entry means the ray starts inside or past the box; an entry beyond the
        // earliest exit means it passes by.
        return distance >= 0 && distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z));
    }

    private bool CastCapsule(Vector3 start, Vector3 heading, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector3.Zero);
        if (Vector3.DistanceSquared(start, Vector3.Clamp(start, -Half, Half)) <= Radius * Radius)
            return false;

        // Dropping y turns the endless cylinder around the axis into a ball test. The result
        // stands only if the ray is then between the ends; otherwise, or when side is infinite,
        // the balls at the two ends decide.
        var side = Rays.EnterBall(start with { Y = 0 }, heading with { Y = 0 }, Radius);
        distance =
            MathF.Abs(start.Y + heading.Y * side) <= Half.Y
                ? side
                : MathF.Min(
                    Rays.EnterBall(start - Half, heading, Radius),
                    Rays.EnterBall(start + Half, heading, Radius)
                );
        if (float.IsInfinity(distance))
            return false;

        var point = start + heading * distance;
        normal = Vector3.Normalize(point - Vector3.Clamp(point, -Half, Half));
        return true;
    }
}
