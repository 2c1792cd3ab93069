using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Skorvald.Engine.Physics;

/// <summary>
/// A ball joint at a bone's origin, between its body and the nearest body above. Its limits are counted from
/// the pose in which the ragdoll is let go.
/// </summary>
public sealed class RagdollJoint : Joint
{
    /// <summary>How far the bone can bend, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far it can turn about its own length either way, in degrees.</summary>
    public float Twist { get; init; } = 20;

    internal override Body? Partner => field ??= Self.Parent?.GetInParents<Body>();

    internal override void Tie(World solver, Body body, RigidBody twin)
    {
        var parent = Partner?.Twin ?? solver.NullBody;
        var length = body.CentreOfMass - Self.Position;
        var axis = length.LengthSquared() > 1e-6f ? Vector3.Normalize(length) : Self.Forward;

        solver.CreateConstraint<BallSocket>(parent, twin).Initialize(Self.Position);
        solver.CreateConstraint<ConeLimit>(parent, twin).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        solver
            .CreateConstraint<TwistAngle>(parent, twin)
            .Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
        body.IsRagdoll = body.Leader.IsRagdoll = true;
    }
}
