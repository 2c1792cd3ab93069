/*
 * Turns an indexed triangle list into faces that can be searched by box or by ray. The constructor
 * keeps the usable faces and their joint bounds, and the first Gather or Cast plants a tree over
 * them that later searches share. Queries and answers are in the mesh's own space, so callers
 * convert both ways.
 */
namespace Skorvald.Engine.Physics;

/// <summary>Triangles prepared for collision, to be shared by any number of colliders.</summary>
public sealed class CollisionMesh
{
    /// <summary>
    /// Each leaf carries this mark and each search asks for it, so the tree's filter by marks lets
    /// all faces through.
    /// </summary>
    private const ulong Any = 1;

    private readonly List<Triangle> faces = [];

    public CollisionMesh(IReadOnlyList<Vector3> points, IReadOnlyList<int> indices)
    {
        for (var i = 0; i + 2 < indices.Count; i += 3)
        {
            var face = new Triangle(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            // The cross product is twice the face's area long, so this drops slivers of a doubled
            // area below 1e-7, which have no dependable normal.
            if (Vector3.Cross(face.B - face.A, face.C - face.A).LengthSquared() < 1e-14f)
                continue;
            Bounds = faces.Count == 0 ? face.Bounds : Bounds.Including(face.Bounds);
            faces.Add(face);
        }
    }

    public Bounds Bounds { get; }

    private BoundsTree<Triangle> Tree => field ??= Plant();

    internal void Gather(in Bounds box, List<Triangle> found) => Tree.Gather(box, Any, found);

    internal bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Triangle face)
    {
        var nearest = new NearestFace(origin, direction);
        Tree.Cast(origin, direction, length, Any, ref nearest);
        (distance, face) = (nearest.Distance, nearest.Face);
        return float.IsFinite(distance);
    }

    private BoundsTree<Triangle> Plant()
    {
        var tree = new BoundsTree<Triangle>();
        foreach (var face in faces)
            tree.Add(face, face.Bounds.Grown(0.001f), Any);
        return tree;
    }

    private struct NearestFace(Vector3 origin, Vector3 direction) : IRayVisitor<Triangle>
    {
        public float Distance = float.PositiveInfinity;
        public Triangle Face;

        public float Visit(Triangle item, float length)
        {
            var distance = item.Cast(origin, direction);
            // Written as a negation so that a NaN distance counts as a miss too.
            if (!(distance < length))
                return length;
            Face = item;
            return Distance = distance;
        }
    }
}
