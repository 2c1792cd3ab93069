/*
 * Builds the ready-made objects that the physics tests place in their scenes. Block, and Floor
 * through it, make boxes without a body, while Ground makes a height field from a function such as
 * Hills. Loose joins a collider and a body on a new object, and Walker narrows that to a sliding
 * figure that cannot topple. Skeleton hangs a tree of jointed bones below an object the caller
 * supplies. Sizes are full extents, not halves.
 */
namespace Skorvald.Engine.Tests;

/// <summary>Small pieces of world for the physics and navigation tests.</summary>
internal static class Fixtures
{
    public static SceneObject Block(Vector3 centre, Vector3 size, int layer = 0, SceneObject? parent = null)
    {
        // The position is set once the parent is known and is in world space, so the centre holds
        // wherever the parent stands.
        var block = new SceneObject("Block", parent) { Position = centre, Layer = layer };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A slab whose top lies at height 0.</summary>
    public static SceneObject Floor(float side = 60) => Block(new(0, -0.1f, 0), new(side, 0.2f, side));

    /// <summary>Ground that starts at the origin, with a height every two metres.</summary>
    public static HeightfieldCollider Ground(int samples, Func<float, float, float> height) =>
        new SceneObject("Ground").Add(
            new HeightfieldCollider
            {
                Samples = samples,
                Spacing = 2,
                Heights =
                [
                    .. Enumerable.Range(0, samples * samples).Select(i => height(i % samples * 2, i / samples * 2)),
                ],
            }
        );

    /// <summary>
    /// Heights stay between 197.5 and 202.5. The ray test relies on this when it starts at 204 and
    /// aims below 196.5.
    /// </summary>
    public static float Hills(float x, float z) => 200 + 1.5f * MathF.Sin(x / 9) + MathF.Cos(z / 7);

    /// <summary>A level square of eight triangles around an object's origin.</summary>
    public static CollisionMesh Square(float side) =>
        new(
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(i % 3 - 1, 0, i / 3 - 1) * side / 2)],
            [.. new[] { 0, 1, 3, 4 }.SelectMany(i => new[] { i, i + 3, i + 4, i, i + 4, i + 1 })]
        );

    /// <summary>
    /// Mass, gravity and freedom keep their defaults; callers change them on the returned body.
    /// </summary>
    public static Body Loose(Vector3 position, Collider shape)
    {
        var thing = new SceneObject("Thing") { Position = position };
        thing.Add(shape);
        return thing.Add<Body>();
    }

    /// <summary>An upright, slippery capsule with its origin at its feet.</summary>
    public static Body Walker(Vector3 feet)
    {
        var walker = Loose(
            feet,
            new CapsuleCollider
            {
                Centre = new(0, 0.9f, 0),
                Height = 1.8f,
                Radius = 0.35f,
                Friction = 0,
            }
        );
        // This holds against collisions only; a test can still turn the walker by setting its
        // object's angles.
        walker.Frozen = Freedom.Turning;
        return walker;
    }

    /// <summary>A kinematic two-legged animal of ten jointed bones.</summary>
    public static List<Body> Skeleton(SceneObject root)
    {
        // The nested calls below run from the inside out, each returned bone becoming the parent
        // of the next. In a chain, a bone's offset equals its parent's tip, which puts the joint
        // at the parent's end.
        var hips = Bone(root, new(0, 1, 0), new(0, 0, 0.5f), 0.25f);
        Bone(
            Bone(Bone(hips, new(0, 0, 0.5f), new(0, 0, 0.4f), 0.2f), new(0, 0, 0.4f), new(0, 0.3f, 0.2f), 0.1f),
            new(0, 0.3f, 0.2f),
            new(0, 0, 0.3f),
            0.1f
        );
        Bone(Bone(hips, new(0, 0, -0.2f), new(0, 0, -0.7f), 0.12f), new(0, 0, -0.7f), new(0, 0, -0.7f), 0.05f);
        foreach (var side in new[] { -0.2f, 0.2f })
            Bone(
                Bone(hips, new(side, 0, 0), new(0, -0.45f, 0.1f), 0.1f),
                new(0, -0.45f, 0.1f),
                new(0, -0.5f, -0.1f),
                0.05f
            );
        // Tests depend on this order: entry 0 is the hips, and 4 and 5 are the two bones of the
        // rear chain.
        return root.AllInChildren<Body>();

        SceneObject Bone(SceneObject parent, Vector3 offset, Vector3 tip, float radius)
        {
            var bone = parent.AddChild("Bone", offset);
            bone.Add(CapsuleCollider.Between(Vector3.Zero, tip, radius));
            bone.Add(new Body { Kinematic = true, Mass = 5 });
            // The hips hang directly on the root and get no joint, so once released the whole tree
            // can fall away from the root object.
            if (parent != root)
                bone.Add<RagdollJoint>();
            return bone;
        }
    }
}
