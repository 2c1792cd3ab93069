/*
 * Tests convex solids against each other and against triangles, and records contacts for a moving
 * solid. A solid is treated as a core spanned by its corners with a radius around it, so
 * NarrowPhase measures between cores and the radii are allowed for afterwards. Find adds the
 * deepest contact through FindDeepest, then one for each corner that is near enough. That can
 * leave repeats in the list, which Weld thins out. Normals point from the obstacle towards the
 * mover.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skorvald.Engine.Physics;

/// <summary>A point on an obstacle's surface, the way out of it, and how far in the moving shape has gone.</summary>
internal readonly record struct Contact(Collider Obstacle, Vector3 Point, Vector3 Normal, float Depth);

/// <summary>Finds whether and where a convex shape touches another, or a triangle.</summary>
internal static class Contacts
{
    /// <summary>Shapes this close count as touching, so that a body at rest does not lose its footing.</summary>
    public const float Margin = 0.005f;

    public static bool Overlap(in Solid a, in Solid b)
    {
        // A single corner means a ball, for which a distance test from its centre replaces the
        // general search.
        if (a.CornerCount == 1)
            return b.Reaches(a.Centre, a.Radius);
        if (b.CornerCount == 1)
            return a.Reaches(b.Centre, b.Radius);
        // Distance returns false when the cores themselves overlap, which is a touch whatever the
        // radii.
        return !NarrowPhase.Distance(
                a,
                b,
                a.Rotation,
                b.Rotation,
                JVector.Zero,
                b.Centre - a.Centre,
                out _,
                out _,
                out _,
                out var gap
            )
            || gap <= a.Radius + b.Radius;
    }

    public static bool Overlap(in Solid solid, in Triangle face)
    {
        if (solid.CornerCount == 1)
            return solid.Reaches(face.Nearest(solid.Centre), 0);
        // In the solid's own space the solid sits unturned at the origin, so the face needs no
        // pose of its own.
        var local = new Triangle(solid.ToLocal(face.A), solid.ToLocal(face.B), solid.ToLocal(face.C));
        return !NarrowPhase.Distance(solid, local, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out var gap)
            || gap <= solid.Radius;
    }

    public static void Find(in Solid mover, in Solid shape, Collider obstacle, List<Contact> found)
    {
        if (!FindDeepest(mover, shape, shape.Rotation, shape.Centre, shape.Radius, obstacle, found))
            return;
        // One deepest point cannot hold up a box that rests on a whole side, so its corners add
        // the others. A ball has a single corner and needs no more.
        for (var i = 0; mover.CornerCount > 1 && i < mover.CornerCount; i++)
        {
            var corner = mover.Corner(i);
            AddCorner(corner, mover.Radius, shape.NearestOnCore(corner), shape.Radius, obstacle, found);
        }
    }

    public static void Find(in Solid mover, in Triangle face, Collider obstacle, List<Contact> found)
    {
        var local = new Triangle(Vector3.Zero, face.B - face.A, face.C - face.A);
        if (!FindDeepest(mover, local, Quaternion.Identity, face.A, 0, obstacle, found))
            return;
        for (var i = 0; mover.CornerCount > 1 && i < mover.CornerCount; i++)
        {
            var corner = mover.Corner(i);
            AddCorner(corner, mover.Radius, face.Nearest(corner), 0, obstacle, found);
        }
    }

    /// <summary>
    /// Drops repeated contacts, and those that lie on or under the surface of a deeper one: they are the seams
    /// between floor tiles and between triangles, which would otherwise trip a sliding body.
    /// </summary>
    public static void Weld(List<Contact> contacts)
    {
        // With the deepest first, a contact can only be hidden by one at least as deep. The inner
        // loop runs backwards so that RemoveAt does not shift contacts still to be checked.
        contacts.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        for (var i = 0; i < contacts.Count; i++)
        for (var j = contacts.Count - 1; j > i; j--)
            if (Hides(contacts[i], contacts[j]))
                contacts.RemoveAt(j);
    }

    private static bool Hides(in Contact deeper, in Contact other)
    {
        var offset = other.Point - deeper.Point;
        var alignment = Vector3.Dot(deeper.Normal, other.Normal);
        // Normals within about 0.8 degrees count as the same surface, where only points closer
        // than 0.02 are repeats. The corners of a box lying on a floor therefore all stay.
        if (alignment > 0.9999f)
            return offset.LengthSquared() < 0.02f * 0.02f;
        // This covers normals less than 60 degrees apart. A wall meeting a floor at a right angle
        // has alignment 0 and keeps its contact.
        return alignment > 0.5f && Vector3.Dot(offset, deeper.Normal) < 0.002f;
    }

    /// <summary>Works around the mover's centre, where floats are finest.</summary>
    private static bool FindDeepest<T>(
        in Solid mover,
        in T core,
        Quaternion rotation,
        Vector3 position,
        float radius,
        Collider obstacle,
        List<Contact> found
    )
        where T : ISupportMappable
    {
        var offset = position - mover.Centre;
        if (
            !NarrowPhase.Distance(
                core,
                mover,
                rotation,
                mover.Rotation,
                offset,
                JVector.Zero,
                out var point,
                out _,
                out var normal,
                out var gap
            )
        )
        {
            // Distance gives no separation for overlapping cores, so the penetration is found here
            // and becomes a negative gap. Cores 0.02 deep in each other with radii 0.1 and 0 give
            // an overlap of 0.12.
            if (
                !NarrowPhase.MprEpa(
                    core,
                    mover,
                    rotation,
                    mover.Rotation,
                    offset,
                    JVector.Zero,
                    out point,
                    out _,
                    out normal,
                    out var depth
                )
            )
                return false;
            gap = -depth;
        }

        var overlap = mover.Radius + radius - gap;
        // A proper normal has squared length 1. The negated comparison rejects a zero normal and a
        // NaN one alike.
        if (overlap < -Margin || !(normal.LengthSquared() > 0.5f))
            return false;
        // The point found lies on the obstacle's core and is relative to the mover's centre, so it
        // is pushed out by the radius and moved back into the world.
        found.Add(new Contact(obstacle, mover.Centre + (Vector3)(point + normal * radius), normal, overlap));
        return true;
    }

    private static void AddCorner(
        Vector3 corner,
        float cornerRadius,
        Vector3 nearest,
        float radius,
        Collider obstacle,
        List<Contact> found
    )
    {
        var gap = Vector3.Distance(corner, nearest);
        var overlap = cornerRadius + radius - gap;
        // Below a gap of 1e-3 the division that follows would give no dependable direction, so
        // such a corner is left to the deepest contact.
        if (overlap < -Margin || gap < 1e-3f)
            return;
        var normal = (corner - nearest) / gap;
        found.Add(new Contact(obstacle, nearest + normal * radius, normal, overlap));
    }
}
