/*
 * Works out what the player stands on and turns that into grip, drag, air time and footstep sound.
 * FeelGround needs isMoving to be current, so it runs after RampSpeed, and PlayFootsteps uses the
 * surface that it finds.
 */
namespace Skorvald.Game.Player;

public sealed partial class PlayerController
{
    private const float FootstepRange = 10;
    private const float volumenInicialPisadas = 0.5f;
    private const float StandingGrip = 0.5f;

    /// <summary>
    /// Half sizes: the box is 0.4 wide, 0.5 high and 0.2 deep, and centred on her position it
    /// reaches 0.25 below it.
    /// </summary>
    private static readonly Vector3 FeetHalfExtents = new(0.2f, 0.25f, 0.1f);
    private static readonly LayerSet GroundLayers = LayerSet.AllBut(Layer.IgnoreRays, Layer.Player, Layer.Barrier);

    /// <summary>
    /// One slot is enough, as a single touch proves ground; if she straddles two surfaces, the
    /// collider that the query returns decides.
    /// </summary>
    private readonly Collider[] CollidersSteping = new Collider[1];

    /// <summary>The drag that stops her once she lets go of the keys.</summary>
    public required float friction;

    /// <summary>One loop for each <see cref="Surface"/>.</summary>
    public required IReadOnlyList<Sound> PisadasClips;

    /// <summary>One of <see cref="Surface"/>.</summary>
    public int Steping;
    public SoundSource ReproductorPisadas = null!;

    private float progresoVolumenPisadas;

    public bool IsGrounded => Steping != Surface.Airborne;

    private void FeelGround()
    {
        var touches =
            PhysicsWorld.OverlapBox(Self.Position, FeetHalfExtents, Self.Rotation, GroundLayers, CollidersSteping) > 0;
        Steping = touches ? Surface.Of(CollidersSteping[0], Self.Position) : Surface.Airborne;
        // Capped at maxTimeInAir because CanSteer asks for less than that, so reaching the cap
        // already takes steering away.
        timeInAir = touches ? 0 : Math.Min(timeInAir + Clock.Delta, maxTimeInAir);

        // Grip and drag apply only at rest. Left on during a jump, while the box still touches the
        // ground, the drag would eat into the take-off.
        var stands = touches && !isMoving && !isJumping;
        capsule.Friction = stands ? StandingGrip : 0;
        rigid.Drag = stands ? friction : 0;
    }

    private void PlayFootsteps()
    {
        var source = ReproductorPisadas;
        var strides = isMoving && !isJumping;
        // Fades in over a third of a second and out over a sixth; the loop is paused only once it
        // is silent.
        progresoVolumenPisadas = Maths.Clamp01(progresoVolumenPisadas + (strides ? 3 : -6) * Clock.Delta);
        source.Volume = progresoVolumenPisadas * volumenInicialPisadas;
        source.Pitch = Maths.MoveTowards(source.Pitch, isRunning ? 2 : 1, 2 * Clock.Delta);
        // Surface numbers start at 1 and the list at 0, so surface 1 plays clip 0.
        source.Clip = IsGrounded ? PisadasClips[Steping - 1] : null;
        if (strides && !source.IsPlaying)
            source.Play();
        else if (!strides && progresoVolumenPisadas == 0)
            source.Pause();
    }
}
