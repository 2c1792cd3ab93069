using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skorvald.Engine.Physics;

public sealed partial class Body
{
    private const float RestSpeed = 0.06f;
    private const float RestSeconds = 0.5f;

    /// <summary>After this long a ragdoll is let off with ever more twitching, so that it always comes to rest.</summary>
    private const float RagdollPatience = 2;

    private Pose previous,
        latest,
        shown;
    private float secondsStill,
        secondsAwake;

    /// <summary>The body's stand-in in the solver, which holds only bodies that are awake.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>Bodies joined together sleep and wake as one, led by the topmost.</summary>
    internal Body Leader => Joint?.Partner is { Kinematic: false } partner ? partner.Leader : this;

    public bool IsAsleep => Kinematic || Leader.secondsStill > RestSeconds;

    internal bool Restless => !Kinematic && Leader.secondsStill <= Clock.PhysicsStep;

    internal bool IsRagdoll { get; set; }

    /// <summary>How far the body went in the latest step.</summary>
    internal Vector3 Travel => latest.Position - previous.Position;

    /// <summary>The point that the solver turns the body about, along the object's own axes.</summary>
    private Vector3 LocalPivot => Joint is Hinge hinge ? hinge.Anchor * Self.Scale : LocalCentre;

    internal void Wake()
    {
        var leader = Leader;
        if (leader.secondsStill > RestSeconds)
            leader.secondsAwake = 0;
        leader.secondsStill = 0;
    }

    /// <summary>Takes over a position or rotation that the game wrote since the body was last shown.</summary>
    internal void ReadObject()
    {
        var (position, rotation) = (Self.Position, Self.Rotation);
        if (position == shown.Position && rotation == shown.Rotation)
            return;
        if (position != shown.Position)
            previous.Position = latest.Position = position;
        if (rotation != shown.Rotation)
            previous.Rotation = latest.Rotation = rotation;
        shown = new Pose(position, rotation);
        Wake();
    }

    internal void Show(float fraction)
    {
        var pose =
            Interpolate && fraction < 1 && previous != latest
                ? new Pose(
                    Vector3.Lerp(previous.Position, latest.Position, fraction),
                    Quaternion.Slerp(previous.Rotation, latest.Rotation, fraction)
                )
                : latest;
        if (Twin is null && shown == new Pose(Self.Position, Self.Rotation))
            return;

        Self.Position = pose.Position;
        if (!Frozen.HasFlag(Freedom.Turning))
            Self.Rotation = pose.Rotation;
        shown = new Pose(Self.Position, Self.Rotation);
    }

    /// <summary>Hands the solver this step's starting state, with forces and drag worked in.</summary>
    internal void EnterSolver(World solver, float seconds)
    {
        velocity = (velocity + force * (seconds / Mass)) * MathF.Max(0, 1 - Drag * seconds);
        spin = (spin + SpinFrom(torque * seconds)) * MathF.Max(0, 1 - SpinDrag * seconds);
        spin = spin.Length() > GreatestSpin ? Vector3.Normalize(spin) * GreatestSpin : spin;
        force = torque = Vector3.Zero;

        var frozen = Joint is Hinge ? Frozen | Freedom.Moving : Frozen;
        Twin ??= solver.CreateRigidBody();
        Twin.Damping = (0, 0);
        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(Inertia), Mass);
        Twin.AllowedMotion = Allowed(frozen);
        Twin.AffectedByGravity = UseGravity;
        Twin.Position = latest.Position + Vector3.Transform(LocalPivot, latest.Rotation);
        Twin.Orientation = latest.Rotation;
        Twin.Velocity = velocity;
        Twin.AngularVelocity = spin;
    }

    internal void ReadSolver(float seconds)
    {
        previous = latest;
        (velocity, spin) = (Twin!.Velocity, Twin.AngularVelocity);
        if (!Frozen.HasFlag(Freedom.Turning))
            latest.Rotation = Twin.Orientation;
        latest.Position = Twin.Position - Vector3.Transform(LocalPivot, latest.Rotation);

        var leader = Leader;
        if (leader == this)
            (secondsStill, secondsAwake) = (secondsStill + seconds, secondsAwake + seconds);
        var calm = IsRagdoll ? RestSpeed + 0.2f * MathF.Max(0, leader.secondsAwake - RagdollPatience) : RestSpeed;
        if (velocity.Length() > calm || spin.Length() > 3 * calm || Joint is Hinge { MotorOn: true })
            leader.secondsStill = 0;
    }

    /// <summary>Takes back the part of the latest step that went through a surface.</summary>
    internal void StopAt(float share, Vector3 normal)
    {
        latest.Position = Vector3.Lerp(previous.Position, latest.Position, share);
        velocity -= normal * MathF.Min(0, Vector3.Dot(velocity, normal));
    }

    internal void LeaveSolver(World solver)
    {
        if (Twin is null)
            return;
        solver.Remove(Twin);
        Twin = null;
        previous = latest;
        Halt();
    }

    private void SnapToObject()
    {
        previous = latest = shown = new Pose(Self.Position, Self.Rotation);
        secondsStill = secondsAwake = 0;
    }

    private static MotionAxes Allowed(Freedom frozen) =>
        ((frozen & Freedom.X) == 0 ? MotionAxes.LinearX : 0)
        | ((frozen & Freedom.Y) == 0 ? MotionAxes.LinearY : 0)
        | ((frozen & Freedom.Z) == 0 ? MotionAxes.LinearZ : 0)
        | ((frozen & Freedom.Turning) == 0 ? MotionAxes.Angular : 0);

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
