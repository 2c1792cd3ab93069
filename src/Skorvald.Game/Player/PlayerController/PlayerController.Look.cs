/*
 * Turns look input into rotation of the player's body and camera. Each frame Look first picks a
 * sensitivity from the aiming state, then reads LookTurn, which multiplies by it, and applies the
 * result within the pitch and yaw limits. Sideways input turns the whole body, or only the camera
 * when HorizontalRotationType says so.
 */
namespace Skorvald.Game.Player;

public sealed partial class PlayerController
{
    // Values of sensitivityState.
    public const int LookingFreely = 0;
    public const int LookingAlongSights = 1;
    public const int LookingThroughScope = 2;

    // Values of HorizontalRotationType.
    public const int TurnsBody = 0;
    public const int TurnsCameraOnly = 1;

    private const float PitchLimit = 75;
    private const float SeatedPitchLimit = 60;
    private const float SeatedYawLimit = 65;

    /// <summary>A stick or a finger turns the view more slowly for so many seconds, which helps fine aim.</summary>
    private const float GentleStart = 0.5f;

    public required SceneObject MainCam;
    public bool canUseCam = true;
    public int sensitivityState;
    public int HorizontalRotationType;
    /// <summary>
    /// Rewritten by Look each time it runs, so a lasting change has to go through
    /// SetNewSensitivity, which also sets normalSensitivity.
    /// </summary>
    public float sensitivity;
    public float normalSensitivity;

    private float tiempoSensitivity;

    /// <summary>Degrees that this frame's look input asks for, to the right and upwards.</summary>
    public Vector2 LookTurn => new Vector2(BrenkoInputs.MouseX, BrenkoInputs.MouseY) * sensitivity * Clock.Scale;

    /// <summary>
    /// With a normal sensitivity of 3, sights give 1, the scope 0.3, and the gentle start 2.
    /// </summary>
    private float slowSensitivity => normalSensitivity / 3;

    private float verySlowSensitivity => normalSensitivity / 10;

    public void SetNewSensitivity(float newSensitivity) => sensitivity = normalSensitivity = newSensitivity;

    private void Look()
    {
        sensitivity = sensitivityState switch
        {
            LookingThroughScope => verySlowSensitivity,
            LookingAlongSights => slowSensitivity,
            _ => FreeLookSensitivity(),
        };

        var (turn, angles) = (LookTurn, MainCam.LocalAngles);
        // Stored angles may run from 0 to 360, so 350 must become -10 before clamping. Upward
        // input is subtracted because pitch grows downwards: -10 with a turn of 70 gives -80, held
        // at -75.
        var pitch = Maths.SignedAngle(angles.X) - turn.Y;
        if (HorizontalRotationType == TurnsCameraOnly)
        {
            angles.X = Math.Clamp(pitch, -SeatedPitchLimit, SeatedPitchLimit);
            // Yaw here is relative to the body, which stays still, so she can look 65 degrees to
            // either side.
            angles.Y = Math.Clamp(Maths.SignedAngle(angles.Y) + turn.X, -SeatedYawLimit, SeatedYawLimit);
        }
        else
        {
            angles.X = Math.Clamp(pitch, -PitchLimit, PitchLimit);
            if (turn.X != 0)
                Self.Rotation = Rotations.Yaw(turn.X) * Self.Rotation;
        }
        MainCam.LocalAngles = angles;
    }

    private float FreeLookSensitivity()
    {
        // Centring the stick resets the timer, so every new movement gets its gentle start; the
        // keyboard mode skips it altogether.
        if (BrenkoInputs.cualInput == InputMode.Keyboard || (BrenkoInputs.MouseX == 0 && BrenkoInputs.MouseY == 0))
        {
            tiempoSensitivity = 0;
            return normalSensitivity;
        }
        tiempoSensitivity += Clock.Delta;
        // Twice a third: two thirds of normal speed until GentleStart has passed.
        return tiempoSensitivity < GentleStart ? 2 * slowSensitivity : normalSensitivity;
    }
}
