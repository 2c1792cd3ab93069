using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Skorvald.Engine.Physics;

/// <summary>Lets a body turn only about one line fixed in the world. Angles count from the pose it was made in.</summary>
public sealed class Hinge : Joint
{
    private Quaternion restRotation;
    private HingeAngle? swing;
    private AngularMotor? motor;

    /// <summary>A unit vector in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>A point on the line, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    public bool Limited { get; set; }
    public float MinAngle { get; set; }
    public float MaxAngle { get; set; }

    public bool MotorOn
    {
        get;
        set
        {
            if (value && !field && IsRunning)
                Self.Get<Body>()?.Wake();
            field = value;
        }
    }

    /// <summary>In degrees per second about the axis.</summary>
    public float MotorSpeed { get; set; }

    public float MotorForce { get; set; }

    internal Vector3 Pivot => Self.ToWorld(Anchor);

    /// <summary>From the line straight out to the centre of mass.</summary>
    internal Vector3 Arm => Across(Self.Get<Body>()!.CentreOfMass - Pivot);

    private Vector3 WorldAxis => Vector3.Transform(Axis, Self.Rotation);

    /// <summary>The spin that comes closest to giving the end of an arm a velocity.</summary>
    internal Vector3 SpinFor(Vector3 arm, Vector3 velocity)
    {
        arm = Across(arm);
        return WorldAxis * Vector3.Dot(Vector3.Cross(arm, velocity), WorldAxis) / MathF.Max(arm.LengthSquared(), 0.05f);
    }

    internal override void Prepare(World solver, Body body)
    {
        base.Prepare(solver, body);
        swing!.Limit = Limited ? AngularLimit.FromDegree(MinAngle, MaxAngle) : AngularLimit.Full;
        motor!.TargetVelocity = float.DegreesToRadians(MotorSpeed);
        motor.MaximumTorque = MotorOn ? MotorForce : 0;
    }

    internal override void Tie(World solver, Body body, RigidBody twin)
    {
        var present = twin.Orientation;
        twin.Orientation = (Self.Parent?.Rotation ?? Quaternion.Identity) * restRotation;
        swing = solver.CreateConstraint<HingeAngle>(solver.NullBody, twin);
        swing.Initialize(WorldAxis, AngularLimit.Full);
        (swing.Softness, swing.LimitSoftness) = (0, 0);
        motor = solver.CreateConstraint<AngularMotor>(solver.NullBody, twin);
        motor.Initialize(WorldAxis);
        twin.Orientation = present;
    }

    protected override void OnCreated() => restRotation = Self.LocalRotation;

    private Vector3 Across(Vector3 offset) => offset - WorldAxis * Vector3.Dot(offset, WorldAxis);
}
