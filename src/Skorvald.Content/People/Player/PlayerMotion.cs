/*
 * Builds the state machine that poses the player and holds the parameter and state names it shares
 * with other code. The legs play on the base layer; above it come wielding, the left arm's
 * actions, throwing and healing, and last the layer filled by TaisRoles. Each clip is a function
 * that writes a pose for a given moment, and Grounding.Apply is set as the machine's finishing
 * step.
 */
namespace Skorvald.Content.People;

/// <summary>The seven-layer state machine that every outfit plays.</summary>
public static class PlayerMotion
{
    public const string Readying = "Preparandose";
    public const string ItemKind = "TipoObjeto";
    public const string AttackKind = "TipoAtaque";
    public const string Aiming = "Apuntando";
    public const string Firing = "Disparando";
    public const string Reloading = "Recargando";

    private const int ItemKinds = 16;

    /// <summary>The share of the body's sway that reaches the camera.</summary>
    private const float ViewSway = 0.4f;

    /// <summary>
    /// Built on the first read and then kept, so all users share one instance; whatever differs
    /// between bodies has to reach a clip through its Moment.
    /// </summary>
    public static StateMachine Machine => field ??= Build();

    private static StateMachine Build()
    {
        var machine = new StateMachine(HumanSkeleton.Names)
        {
            StrideLength = Gait.StrideLength,
            Finish = Grounding.Apply,
        };
        machine.Parameters("Run", "WalkBack", "DireccionLateral");
        var (spine, leftArm, rightArm) = (
            Bone.NameOf(Bone.Spine),
            Bone.NameOf(BodySide.Left.Shoulder),
            Bone.NameOf(BodySide.Right.Shoulder)
        );

        AddLocomotion(machine.Base);
        machine.AddLayer(spine);
        AddWielding(machine.AddLayer());
        machine
            .AddLayer(leftArm)
            .State("PickUp", HandActions.PickUp)
            .State("PickUp2", HandActions.Pocket)
            .State("Radio", HandActions.Radio);
        machine.AddLayer(rightArm);
        var kit = machine.AddLayer(spine).State("Granada", HandActions.Throw);
        foreach (var (variant, clip) in HandActions.Heal.Index())
            kit.State($"Cura{variant}", clip);
        TaisRoles.AddTo(machine.AddLayer());
        return machine;
    }

    private static void AddLocomotion(AnimationLayer legs)
    {
        legs.Fade = 0.2f;
        legs.Choice("Jump", Clip.Once(0.75f, Steadied(Gait.Jump)), ("Jump", true))
            .Choice("Move", Clip.Loop(1, Steadied(Gait.Move)), ("Walk", true))
            .Choice("Idle", Clip.Loop(1, Steadied(Gait.Stand)))
            .State("TaisDePie", TaisRoles.GettingUp, then: "Idle");
    }

    private static void AddWielding(AnimationLayer torso)
    {
        // The item kind is itself the index, so there are 17 entries, 0 to 16. Kind 0 serves only
        // the Readying state, since the loop below starts at 1; a kind above 16 would fall outside
        // the array.
        var kinds = Enumerable.Range(0, ItemKinds + 1).Select(Wielding.Of).ToArray();
        torso.Fade = 0.1f;
        torso.State(
            Readying,
            Clip.Loop(1, (pose, moment) => kinds[moment.Controller.GetInt(ItemKind)].Lowered(pose, moment))
        );
        for (var kind = 1; kind <= ItemKinds; kind++)
            kinds[kind].AddStates(torso, kind);
    }

    private static Poser Steadied(Poser gait) =>
        (pose, moment) =>
        {
            gait(pose, moment);
            Expression.Calm.Live(pose, moment);
            // Leaning into a run carries the eye forward in full, or she would look down into her own collar.
            var sway = pose.ModelPosition(Bone.Camera) - Bone.PlaceOf(Bone.Camera);
            var pitch = Sight.Pitch(moment);
            var craned = new Vector3(0, -0.03f, 0.11f) * Maths.SmoothStep(10, 75, pitch);
            pose.Nod(0.7f * pitch);
            // Pinned after the nod, which would otherwise carry the camera along. A sway of (0.02,
            // 0.05, 0.1) arrives as (0.008, 0.02, 0.1); a pitch of 75 degrees adds 3 cm down and
            // 11 cm forward, one under 10 adds nothing.
            pose.Pin(Bone.Camera, Bone.PlaceOf(Bone.Camera) + craned + sway * new Vector3(ViewSway, ViewSway, 1));
        };
}
