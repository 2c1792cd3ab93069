/*
 * Turns input flags into movement of a physics body. OnFrame handles the view, the target speed,
 * the ground check and footsteps; OnPhysicsStep pushes the body, starts jumps, helps her over
 * slopes and steps, and then limits the result. The two halves meet in shared fields such as
 * currentSpeed, isMoving and Steping, which the frame sets and the physics step reads.
 */
namespace Skorvald.Game.Player;

/// <summary>Moves the player's body and turns her view, from the input service's flags.</summary>
public sealed partial class PlayerController : Component
{
    private const float Acceleration = 10;
    private const float Deceleration = 5;
    private const float PushPerSpeed = 10;

    /// <summary>
    /// When false, RampSpeed zeroes her speed at once and OnPhysicsStep does nothing, leaving the
    /// body to plain physics.
    /// </summary>
    public bool canMove = true;
    public bool canRun = true;
    /// <summary>
    /// Jump clears this itself and sets it again when its cooldown ends.
    /// </summary>
    public bool canJump = true;

    public required float normalSpeed;
    public required float maxSpeed;
    public required float jumpForce;
    public required float jumpCooldown;

    /// <summary>Seconds off the ground after which she can no longer steer.</summary>
    public required float maxTimeInAir;

    /// <summary>
    /// Both the strength of the push and the ceiling on horizontal speed, so it governs how she
    /// speeds up and how she slows down.
    /// </summary>
    public float currentSpeed;
    public float timeInAir;
    public Vector3 MovementDirection;
    public bool isMoving;
    public bool isRunning;
    public bool isJumping;
    public bool isWalkingBack;
    public int lateralDirection;

    private bool estaPausado;
    private Body rigid = null!;
    private CapsuleCollider capsule = null!;

    private bool CanSteer => !estaPausado && timeInAir < maxTimeInAir;

    public void CambioPausa(bool pausado) => estaPausado = pausado;

    protected override void OnCreated()
    {
        rigid = Self.Require<Body>();
        // Keeps collisions from toppling or spinning her; Look turns her by setting the rotation
        // directly.
        rigid.Frozen = Freedom.Turning;
        capsule = Self.GetInChildren<CapsuleCollider>()!;
        ReproductorPisadas = Self.Add(
            new SoundSource
            {
                Volume = 0,
                Range = FootstepRange,
                Loops = true,
            }
        );
    }

    protected override void OnFirstFrame() => SetNewSensitivity(BrenkoPrefs.sensibilidad);

    protected override void OnFrame()
    {
        if (canUseCam && !estaPausado)
            Look();
        RampSpeed();
        FeelGround();
        PlayFootsteps();
    }

    protected override void OnPhysicsStep()
    {
        if (!canMove)
            return;
        if (CanSteer)
        {
            // Stays unnormalised for ProbeAhead, which uses its length as the stride. Only the
            // push below is normalised, so that forward and right together, of length 1.41, push
            // no harder than one key.
            MovementDirection = Self.Forward * BrenkoInputs.frontBackAxis + Self.Right * BrenkoInputs.leftRightAxis;
            Push(MovementDirection.Normalised * currentSpeed * PushPerSpeed);
        }
        if (BrenkoInputs.jump && canJump && IsGrounded && CanSteer)
            Run(Jump());
        if (isMoving && IsGrounded)
            ProbeAhead();
        // Has to follow the pushes, the jump and the probe, whose impulses could otherwise carry
        // her past currentSpeed.
        CapHorizontalSpeed();
        KeepToGround();
    }

    private void RampSpeed()
    {
        isMoving = canMove && (BrenkoInputs.frontBackAxis != 0 || BrenkoInputs.leftRightAxis != 0);
        isWalkingBack = isMoving && (BrenkoInputs.back || BrenkoInputs.backSecondary);
        isRunning = isMoving && BrenkoInputs.sprint && canRun && !isWalkingBack;
        lateralDirection = canMove ? (int)BrenkoInputs.leftRightAxis : 0;

        var wanted =
            isRunning ? maxSpeed
            : isMoving ? normalSpeed
            : 0;
        // Going from running to walking also counts as slowing. Reaching a speed of 4 takes 0.4
        // seconds, and losing it 0.8.
        var rate = wanted > currentSpeed ? Acceleration : Deceleration;
        currentSpeed = canMove ? Maths.MoveTowards(currentSpeed, wanted, rate * Clock.Delta) : 0;
    }

    // A force over this step, applied at once so that the cap and the ground that follow take it into account.
    private void Push(Vector3 force) => rigid.AddImpulse(force * Clock.PhysicsStep);

    private void CapHorizontalSpeed()
    {
        var velocity = rigid.Velocity;
        // Height is left out, so falls and jumps keep their vertical speed. Since currentSpeed is
        // never negative, a zero vector never gets as far as being normalised.
        if (velocity.Flat.Length() > currentSpeed)
            rigid.Velocity = (velocity.Flat.Normalised * currentSpeed) with { Y = velocity.Y };
    }

    /// <summary>
    /// Clears drag and vertical speed first, so that neither standing drag nor a rise or fall
    /// alters the take-off. isJumping lasts for the whole cooldown, even if she lands sooner, and
    /// until then KeepToGround won't hold her to walkable ground.
    /// </summary>
    private IEnumerator<Wait> Jump()
    {
        (isJumping, canJump) = (true, false);
        rigid.Drag = 0;
        rigid.Velocity = rigid.Velocity.Flat;
        rigid.AddImpulse(Self.Up * jumpForce);
        yield return Wait.Seconds(jumpCooldown);
        (isJumping, canJump) = (false, true);
    }
}
