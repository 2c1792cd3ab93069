/*
 * Places a shared CollisionMesh in the world by its object's pose. Cast takes the ray into the
 * mesh's space and brings the normal back out. Overlaps and FindContacts instead let FacesNear
 * pick out the few faces around a solid and move them into the world, where Contacts tests them
 * one by one.
 */
namespace Skorvald.Engine.Physics;

/// <summary>A skin of two-sided triangles. On a moving body it tumbles as the box around it would.</summary>
public sealed class MeshCollider : Collider
{
    private static readonly List<Triangle> Faces = [];

    public required CollisionMesh Shape { get; init; }

    /// <summary>
    /// The added 0.005 gives a flat mesh some thickness, and Abs keeps the half size positive under
    /// a mirroring scale.
    /// </summary>
    internal override Solid Hull =>
        new(
            Self.ToWorld(Shape.Bounds.Centre),
            Self.Rotation,
            Vector3.Abs(Shape.Bounds.Size * Self.Scale) / 2 + new Vector3(0.005f),
            0
        );

    internal override bool Cast(Vector3 origin, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        // The heading is deliberately not normalised, so length and distance mean the same in both
        // spaces. At scale 2 a unit direction becomes 0.5 long, and a face 3 mesh units away is
        // met at 6.
        var heading = Vector3.Transform(direction, Self.Rotation.Inverted) / Self.Scale;
        var struck = Shape.Cast(Self.ToLocal(origin), heading, length, out distance, out var face);
        normal = struck ? face.Transformed(Self.Matrix).NormalAgainst(direction) : Vector3.Zero;
        return struck;
    }

    internal override bool Overlaps(in Solid solid)
    {
        foreach (var face in FacesNear(solid))
            if (Contacts.Overlap(solid, face))
                return true;
        return false;
    }

    internal override void FindContacts(in Solid mover, List<Contact> found)
    {
        foreach (var face in FacesNear(mover))
            Contacts.Find(mover, face, this, found);
    }

    /// <summary>The triangles, in world space, that may touch a shape. The list is reused by the next call.</summary>
    internal List<Triangle> FacesNear(in Solid solid)
    {
        // With its centre at zero the solid's box is symmetric, so Max alone gives its half size
        // along the mesh's axes.
        var turned = solid with { Centre = Vector3.Zero, Rotation = Self.Rotation.Inverted * solid.Rotation };
        var reach = (turned.Bounds.Max + new Vector3(Contacts.Margin)) / Vector3.Abs(Self.Scale);
        var centre = Self.ToLocal(solid.Centre);

        Faces.Clear();
        Shape.Gather(new Bounds(centre - reach, centre + reach), Faces);
        var pose = Self.Matrix;
        for (var i = 0; i < Faces.Count; i++)
            Faces[i] = Faces[i].Transformed(pose);
        return Faces;
    }
}
