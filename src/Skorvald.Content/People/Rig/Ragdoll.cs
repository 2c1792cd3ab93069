/*
 * Gives the hips, ribs, head and the limbs of both sides a body and a collider each, and a joint
 * to all but the hips, which are the root the rest hang from.
 */
namespace Skorvald.Content.People;

/// <summary>The colliders, bodies and joints on a person's bones, which take hits and let the body fall.</summary>
internal static class Ragdoll
{
    public static void Fit(SceneObject[] bones)
    {
        Add(Bone.Hips, CapsuleCollider.Between(new(-0.04f, 0, 0), new(0.04f, 0, 0), 0.125f), joint: null);
        Add(Bone.Ribs, CapsuleCollider.Between(new(0, 0.02f, 0), new(0, 0.13f, 0), 0.13f), Joint(25, 15));
        Add(Bone.Head, new SphereCollider { Centre = new(0, 0.045f, 0.02f), Radius = 0.125f }, Joint(35, 30));
        foreach (var side in BodySide.Both)
        {
            AddLimb(side.Arm, side.ForeArm, 0.05f, Joint(80, 40));
            AddLimb(side.ForeArm, side.Hand, 0.042f, Joint(55, 10));
            AddLimb(side.Thigh, side.Shin, 0.075f, Joint(55, 15));
            AddLimb(side.Shin, side.Foot, 0.06f, Joint(50, 5));
        }

        // The capsule runs from the bone's own origin to where its child sits, so its length
        // follows the skeleton, and the bones need their local positions before Fit is called.
        void AddLimb(int bone, int end, float radius, RagdollJoint joint) =>
            Add(bone, CapsuleCollider.Between(Vector3.Zero, bones[end].LocalPosition, radius), joint);

        void Add(int bone, Collider collider, RagdollJoint? joint)
        {
            // Kinematic bodies follow the posed bones; physics moves them only once the flag is
            // cleared.
            bones[bone].Add(new Body { Kinematic = true });
            bones[bone].Add(collider);
            if (joint is not null)
                bones[bone].Add(joint);
        }
    }

    private static RagdollJoint Joint(float swing, float twist) => new() { Swing = swing, Twist = twist };
}
