/*
 * Answers ray, nearest-point and support queries for a flat face given by three corners. Unlike a
 * Solid, it has no pose of its own: queries use the corners' own space, and Transformed makes a
 * copy in another. The corner order sets which way Normal points, but Cast accepts rays from both
 * sides and NormalAgainst picks the side that faces a given direction.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skorvald.Engine.Physics;

/// <summary>One two-sided face of a mesh or of the ground.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Transformed(in Matrix4x4 pose) =>
        new(Vector3.Transform(A, pose), Vector3.Transform(B, pose), Vector3.Transform(C, pose));

    public Vector3 NormalAgainst(Vector3 direction) => Vector3.Dot(Normal, direction) > 0 ? -Normal : Normal;

    /// <summary>How many lengths of its direction a ray travels to the face, or infinity.</summary>
    public float Cast(Vector3 origin, Vector3 direction)
    {
        // Lets no ray slip between two faces that share an edge.
        const float Seam = 1e-4f;

        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var across = Vector3.Cross(direction, ac);
        // Near zero when the ray runs along the face or the face has no area; the divisions below
        // would then be meaningless. Its sign is not tested, which lets either side be hit.
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return float.PositiveInfinity;

        var edge = Vector3.Cross(offset, ab);
        // The hit is A + u * ab + v * ac. With A at the origin, B (1, 0, 0) and C (0, 0, 1), a ray
        // from (0.25, 2, 0.25) along (0, -1, 0) gives u = v = 0.25 and distance 2.
        var u = Vector3.Dot(offset, across) / determinant;
        var v = Vector3.Dot(direction, edge) / determinant;
        var distance = Vector3.Dot(ac, edge) / determinant;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 ? distance : float.PositiveInfinity;
    }

    public Vector3 Nearest(Vector3 point)
    {
        var normal = Normal;
        // A point on the inner side of all three edges drops straight onto the plane; for others
        // the answer lies on the border.
        if (Inside(A, B) && Inside(B, C) && Inside(C, A))
            return point - normal * Vector3.Dot(point - A, normal);
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(
                from,
                to,
                Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1)
            );

        Vector3 Nearer(Vector3 a, Vector3 b) =>
            Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var best = Vector3.Dot(A, direction) >= Vector3.Dot(B, direction) ? A : B;
        result = Vector3.Dot(best, direction) >= Vector3.Dot(C, direction) ? best : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
