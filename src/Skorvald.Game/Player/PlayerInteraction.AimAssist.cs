/*
 * Pulls the player's view onto a living creature while she aims. StartAimAssist, called every
 * frame, casts a ray from the camera and starts a single AssistAim sequence on a hit. That
 * sequence turns her a little more each frame until the target dies, aiming ends or a sharp look
 * movement breaks it off. The assist field keeps a second sequence from starting meanwhile.
 */
namespace Skorvald.Game.Player;

// While she aims, a live creature that crosses her line of sight draws her aim onto itself.
public sealed partial class PlayerInteraction
{
    private const float AssistRange = 50;
    private const float AssistSpeed = 2;

    private static readonly LayerSet CreatureLayers = LayerSet.Of(Layer.Dinosaurio, Layer.Dinosaurio2);

    public bool AimAssist = true;
    public SceneObject? ObjectToAim;

    private Sequence? assist;

    private static bool UsesGamepad => InputMode.IsGamepad(BrenkoInputs.cualInput);

    private static Vector2 LookInput => new(BrenkoInputs.MouseX, BrenkoInputs.MouseY);

    /// <summary>
    /// Checked both to start and on each frame of the pull, so letting go of the aim button or
    /// pausing ends it.
    /// </summary>
    private bool MayAssist => BrenkoInputs.rightClick && Master.playerCtrl.canMove && !Master.Muerto && !Master.pausado;

    private static bool IsAlive(SceneObject creature) => creature.Exists && creature.Layer != Layer.Muerto;

    private void StartAimAssist()
    {
        if (!AimAssist || assist is { IsRunning: true } || !MayAssist)
            return;
        // The ray may strike a collider deep in the creature, so the root is what gets tested and
        // followed.
        if (
            PhysicsWorld.Ray(MainCam.Position, MainCam.Forward, AssistRange, CreatureLayers, out var hit)
            && IsAlive(hit.Object.Root)
        )
            assist = Run(AssistAim(hit.Object.Root));
    }

    private IEnumerator<Wait> AssistAim(SceneObject target)
    {
        ObjectToAim = target;
        if (target.Get<DinosaurioScript>() is not { } creature)
        {
            Log.Info($"Error! {target.Name} is not a dinosaur");
            yield break;
        }

        // Compared with the change in look input between frames, not its size, so a steady turn
        // doesn't break the hold but a flick does.
        var breakAway = UsesGamepad ? 0.02f : 0.2f;
        var (progress, lastLook, isCancelled) = (0f, LookInput, false);
        Crosshair.Colour = Colour.Red;
        while (IsAlive(target) && MayAssist)
        {
            var jerk = Vector2.Abs(LookInput - lastLook);
            // Progress grows by 2 a second, so flicks in about the first 0.45 seconds are ignored.
            isCancelled = progress > 0.9f && Math.Max(jerk.X, jerk.Y) > breakAway;
            if (isCancelled)
                break;
            progress += AssistSpeed * Clock.Delta;
            // The share applies to the angle still left, so the pull tightens as progress rises.
            TurnTowards(target.ToWorld(creature.AimAssistLocalPos), progress);
            lastLook = LookInput;
            yield return Wait.Frame;
        }

        Crosshair.Colour = Colour.White;
        // The sequence still counts as running during this wait, which keeps StartAimAssist from
        // seizing the view again straight after she breaks free.
        if (isCancelled)
            yield return Wait.Seconds(UsesGamepad ? 1 : 0.5f);
    }

    private void TurnTowards(Vector3 point, float share)
    {
        // The body takes only the yaw and the camera only the pitch, each measured from its own
        // position.
        Self.Rotation = Rotations.Slerp(Self.Rotation, Rotations.Yaw((point - Self.Position).Yaw), share);
        var pitch = Maths.Lerp(Maths.SignedAngle(MainCam.LocalAngles.X), (point - MainCam.Position).Pitch, share);
        MainCam.LocalAngles = new Vector3(pitch, 0, 0);
    }
}
