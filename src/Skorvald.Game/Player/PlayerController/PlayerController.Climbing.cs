namespace Skorvald.Game.Player;

// Steps and slopes: a probe just ahead of her feet finds them, and she is helped up both.
public sealed partial class PlayerController
{
    private const float ProbeHeight = 2;
    private const float GentlestSlope = 5;
    private const float SlopePushPerSpeed = 15;
    private const float LowestStep = 0.01f;
    private const float ImpulsePerStepHeight = 20;
    private const float FastestStepUp = 3;
    private const float StuckOnSlopeSeconds = 0.3f;
    private const float Gravity = 9.81f;

    /// <summary>Ground no farther than this below her feet is followed rather than fallen onto.</summary>
    private const float GroundReach = 0.3f;

    private static readonly LayerSet SlopeLayers = LayerSet.AllBut(
        Layer.IgnoreRays,
        Layer.Player,
        Layer.Dinosaurio,
        Layer.Muerto,
        Layer.Dinosaurio2
    );
    private static readonly LayerSet StairLayers = SlopeLayers.Without(Layer.Barrier);

    public required float StairMaxHeight;

    /// <summary>Degrees of the steepest ground she can walk up.</summary>
    public required float maxSlope;
    public bool InValidSlope;
    public bool RejectedSlope;

    private Vector3 LastPosPlayer;
    private float TimeStuckInSlope;
    private double steppingUpUntil;

    private static float Steepness(Vector3 normal) => Maths.Angle(Vector3.UnitY, normal);

    private static Vector3 Along(Vector3 normal, Vector3 vector) => vector - normal * Vector3.Dot(vector, normal);

    private void CanAcceptSlopeAgain() => RejectedSlope = false;

    private void ProbeAhead()
    {
        var stride = MovementDirection with { Y = MathF.Truncate(rigid.Velocity.Y) };
        var puntoDisparo = Self.Position + stride / 3 + Vector3.UnitY * ProbeHeight;
        var puntoFinal = puntoDisparo with { Y = Self.Position.Y };

        var isSlope =
            PhysicsWorld.Line(puntoDisparo, puntoFinal, SlopeLayers, out var slopeHit)
            && Steepness(slopeHit.Normal) > GentlestSlope;
        InValidSlope = isSlope && Steepness(slopeHit.Normal) < maxSlope;
        if (isSlope && !RejectedSlope)
        {
            if (InValidSlope && !isJumping)
                Push(Along(slopeHit.Normal, stride).Normalised * currentSpeed * SlopePushPerSpeed);
            WatchForSticking();
            return;
        }

        TimeStuckInSlope = 0;
        if (
            PhysicsWorld.Line(puntoDisparo, puntoFinal, StairLayers, out var EscaleraHit)
            && Steepness(EscaleraHit.Normal) < maxSlope
        )
            StepUp(EscaleraHit);
    }

    private void StepUp(Hit stair)
    {
        // Measured square to the surface, so that ground which merely rises towards the probe is no step.
        var height = Vector3.Dot(stair.Point - Self.Position, stair.Normal);
        var rising = rigid.Velocity.Y;
        if (height <= LowestStep || height >= StairMaxHeight || rising >= FastestStepUp)
            return;

        // Never more than it takes to clear the step: a kerb should not throw her into the air.
        var enough = MathF.Sqrt(2 * Gravity * height);
        rigid.AddImpulse(Self.Up * Math.Clamp((enough - rising) * rigid.Mass, 0, height * ImpulsePerStepHeight));
        steppingUpUntil = Clock.Time + enough / Gravity;
    }

    private void WatchForSticking()
    {
        var hasMoved = Self.DistanceTo(LastPosPlayer) >= 0.01f;
        LastPosPlayer = Self.Position;
        TimeStuckInSlope = hasMoved ? 0 : TimeStuckInSlope + Clock.Delta;
        if (TimeStuckInSlope < StuckOnSlopeSeconds)
            return;
        RejectedSlope = true;
        After(1, CanAcceptSlopeAgain);
    }

    /// <summary>Keeps her from flying off the tops of slopes, bounding or creeping down them, and running up cliffs.</summary>
    private void KeepToGround()
    {
        var above = Self.Position + Vector3.UnitY * GroundReach;
        if (!PhysicsWorld.Ray(above, -Vector3.UnitY, 2 * GroundReach + capsule.Radius, StairLayers, out var ground))
            return;

        var velocity = rigid.Velocity;
        if (Steepness(ground.Normal) >= maxSlope)
        {
            var downhill = ground.Normal.Flat.Normalised;
            rigid.Velocity = velocity - downhill * Math.Min(Vector3.Dot(velocity, downhill), 0);
        }
        else if (!IsGrounded || isJumping)
            return;
        else if (!isMoving)
            Push(Along(ground.Normal, Vector3.UnitY) * Gravity * rigid.Mass);
        else if (Clock.Time > steppingUpUntil)
        {
            var following = -Vector3.Dot(velocity.Flat, ground.Normal) / ground.Normal.Y;
            rigid.Velocity = velocity with { Y = Math.Min(velocity.Y, following) };
        }
    }
}
