/*
 * Builds the state machines of the squad: four people in a falling aircraft, then the wounded, the
 * rescue and the reunion. The flight machines copy two shared acts, Flying and Crashing, and
 * change a few settings in each step, ending on the crash. Like the others in Roles, each machine
 * is built on first read and then reused. Scenes that need more than numbered steps have a Build
 * method, which adds named states or transitions to what Role gives. Several hand plays are
 * written for one side and mirrored by the pose when used on the other.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

public static partial class Roles
{
    /// <summary>
    /// Each with expression starts again from this act and not from the step before, so a setting
    /// left out returns to the value here.
    /// </summary>
    private static readonly Act Flying = new(Seated, OnKnees) { Shake = 0.35f };
    /// <summary>
    /// The crash is the last act of each flight machine, but not at one number: it is "Anim" 4 for
    /// Alexandre, who has five acts, and 3 for Artur, Maruk and Sandra.
    /// </summary>
    private static readonly Act Crashing = new(Seated, HangingOn, Worried with { Mouth = 0.4f })
    {
        // Alexandre and Artur keep this stoop, while Maruk sets -4 and Sandra 26. All four keep
        // the shake, twenty times that of Flying.
        Stoop = 16,
        Shake = 7,
    };

    /// <summary>Seated. He lectures the cabin, looks out over his right shoulder, starts, and holds on.</summary>
    public static StateMachine AlexandreInFlight =>
        field ??= Role.Of(
            Role.Cue,
            Flying with
            {
                Face = Stern,
                Speaking = ExplainingSeated,
            },
            Flying with
            {
                Face = Stern,
                Stoop = 14,
                Hands = Each(Knee, Admonish),
            },
            Flying with
            {
                Twist = 22,
                Look = (8, 62, 0),
            },
            Flying with
            {
                Face = Worried,
                Twist = 30,
                Stoop = -4,
                Look = (-4, 70, 0),
                Hands = PointingAside,
            },
            Crashing with
            {
                Twist = 20,
                Look = (0, 50, 0),
            }
        );

    /// <summary>Seated. He leans in to tease Tais, sits back, and holds on.</summary>
    public static StateMachine ArturInFlight =>
        field ??= Role.Of(
            Role.Cue,
            Flying with
            {
                Look = (6, -20, 0),
            },
            Flying with
            {
                Face = Warm,
                Stoop = 18,
                Speaking = ExplainingSeated,
            },
            Flying with
            {
                Face = Warm,
                Stoop = -5,
                Hands = Folded,
            },
            Crashing
        );

    /// <summary>Seated at the controls. He talks over his right shoulder, turns back, and fights the fall.</summary>
    public static StateMachine MarukInFlight =>
        field ??= Role.Of(
            Role.Cue,
            Flying with
            {
                Hands = Steering,
            },
            Flying with
            {
                Hands = Steering,
                Face = Warm,
                Twist = 30,
                Look = (0, 100, -10),
                Away = (new(0.16f, 0, 0), 12),
            },
            Flying with
            {
                Hands = Steering,
                Look = (5, 0, 0),
            },
            Crashing with
            {
                Hands = Steering,
                Face = Pained,
                Stoop = -4,
            }
        );

    /// <summary>
    /// The third act names neither face nor stoop, so her worry and her lean from the first two are
    /// dropped there and she falls back to Flying's.
    /// </summary>
    public static StateMachine SandraInFlight =>
        field ??= Role.Of(
            Role.Cue,
            Flying with
            {
                Face = Worried,
                Hands = Clasped,
                Stoop = 8,
                Look = (20, 0, 0),
            },
            Flying with
            {
                Face = Worried,
                Hands = Folded,
                Stoop = 10,
            },
            Flying with
            {
                Hands = Clasped,
                Look = (4, 12, 0),
            },
            Crashing with
            {
                Hands = Cowering,
                Stoop = 26,
                Look = (22, 0, 0),
            }
        );

    /// <summary>On the ground with a stick in his right hand; then on his feet, with his left arm over her shoulders.</summary>
    public static StateMachine ArturWounded => field ??= BuildArturWounded();

    /// <summary>Reclining. He throws up a hand at "Anim" 1 and lets it fall at 0.</summary>
    public static StateMachine ArturBandaged => field ??= BuildArturBandaged();

    /// <summary>Lowers a rifle, and offers his left hand to someone on the ground before him.</summary>
    public static StateMachine ArturToTheRescue =>
        field ??= Role.Of(
            "ArturFinal",
            Clip.Through(
                (0, new Act(Braced, RifleAimed, Stern) { Away = (new(0, 0, -0.25f), 0) }),
                (1.4f, new Act(Braced, RifleAtRest, Warm) { Stoop = 6 }),
                (4.2f, new Act(Braced, RifleAtRest, Warm) { Stoop = 10 }),
                (
                    5.4f,
                    new Act(
                        Braced,
                        Each(Offer, At(new(0.24f, 0.86f, 0.05f), new(0, -1, 0.5f), -Vector3.UnitX, Grasp.Trigger)),
                        Warm
                    )
                    {
                        // Offer rides with the chest, so this lean is what brings the hand,
                        // written at 1.22 m for an upright body, down towards the person on the
                        // ground.
                        Stoop = 30,
                    }
                )
            )
        );

    /// <summary>
    /// She waves for 1.8 s and settles into listening by 2.6 s. In the fourth act Speaking is
    /// cleared, so that the right hand stays held out even while she talks.
    /// </summary>
    public static StateMachine SandraReunited =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Clasped, Worried),
            Clip.Through(
                (0, new Act(Upright, Waving, Warm)),
                (1.8f, new Act(Upright, Waving, Warm)),
                (2.6f, Listening with { Face = Warm })
            ),
            new Act(Easy, Folded, Worried) { Stoop = 7, Look = (20, -10, 0) },
            Listening with
            {
                Hands = Each(Hang, At(new(0.42f, 1.08f, 0.24f), new(0.8f, 0, 0.6f), Vector3.UnitY, Grasp.Open)),
                Speaking = null,
                Look = (0, 25, 0),
            },
            Listening with
            {
                Hands = Clasped,
            }
        );

    /// <summary>
    /// Goes through At and so holds still relative to the chest, unlike the beating finger of
    /// Lecturing. MarcosAtHisTable uses it too.
    /// </summary>
    private static HandPlay Admonish => At(new(0.14f, 1.27f, 0.36f), new(-0.1f, 0.6f, 1), -Vector3.UnitX, Grasp.Point);

    /// <summary>
    /// Used on the left, where mirroring puts it at x -0.1, 0.52 m ahead, with the palm turned
    /// inwards and up.
    /// </summary>
    private static HandPlay Offer => At(new(0.1f, 1.22f, 0.52f), new(-0.1f, 0.15f, 1), new(-0.7f, 0.7f, 0), Grasp.Open);

    /// <summary>
    /// Uses named states in place of numbered acts. "ArturHerido1" gives way to "Spent" over 1.2 s
    /// once "Salvado" is true; nothing here leads to "ArturAuxiliadoIdle", which is to be started
    /// by name.
    /// </summary>
    private static StateMachine BuildArturWounded()
    {
        var (fending, spent) = (
            new Act(Slumped, Each(Wound, Fend), Pained) { Shake = 2, Stoop = 8 },
            new Act(Slumped, ClutchingOnGround, Pained)
        );
        // Mirrored to the left, the hand lies 0.52 m out and 0.26 m behind. It has to agree with
        // where she stands beside him.
        var overHerShoulders = At(
            new(0.52f, 1.17f, -0.26f),
            new(0.5f, -0.5f, 0.7f),
            -Vector3.UnitY,
            Grasp.Cupped,
            new(0, -0.1f, -1)
        );
        // Away sets him 0.2 m ahead of his mark and 2 cm to the left; altering it, or the stoop,
        // moves the arm off her shoulders.
        var carried = new Act(Limping, Each(overHerShoulders, Wound), Pained)
        {
            Stoop = 25,
            Look = (12, -14, 6),
            Away = (new(-0.02f, 0, 0.2f), 0),
        };
        var machine = Role.Empty().Parameters("Caminando");
        machine
            .Base.State("ArturHerido1", fending)
            .State("Spent", spent with { Hands = Each(Wound, On(new(0.34f, 0.02f, 0.1f))) })
            .State("ArturAuxiliadoIdle", carried)
            .When("ArturHerido1", "Spent", 1.2f, ("Salvado", true));
        return machine;

        // The pose mirrors x for the left hand, and the side's sign undoes that, so either hand
        // lands on the same spot, 5 cm to the right of the midline. The left covers it on the
        // ground, the right while he is carried.
        static void Wound(Pose pose, Moment moment, BodySide side) =>
            pose.Hold(
                side,
                new(0.05f * side.Sign, 1.09f, 0.115f),
                new(-1, -0.25f, 0),
                -Vector3.UnitZ,
                Grasp.Loose,
                new(1, -0.4f, -0.1f)
            );

        // A single wave moves the place, fingers and palm together, so the stick turns with the
        // swing: at 1 the hand is at x 0.38, at -1 at -0.02, just across the body.
        static void Fend(Pose pose, Moment moment, BodySide side)
        {
            var swipe = moment.Wave(1.5f);
            pose.Hold(
                side,
                new(0.18f + 0.2f * swipe, 1.28f, 0.44f),
                new(0.5f * swipe, -0.6f, 1),
                new(-1, 0, 0.5f * swipe),
                Grasp.Handle
            );
        }
    }

    /// <summary>
    /// The left hand goes up while the right stays on the knee, since Each takes the left first.
    /// </summary>
    private static StateMachine BuildArturBandaged()
    {
        const string Resting = "ArturVend_01";
        var exclaiming = Each(At(new(0.27f, 1.28f, 0.32f), new(0.2f, 0.5f, 1), new(-0.6f, 1, 0), Grasp.Open), Knee);
        var machine = Role.Of(
            Resting,
            Convalescing,
            Convalescing with
            {
                Hands = exclaiming,
                Face = Worried,
                Stoop = 6,
            }
        );
        // Role.Of gives only the step from rest to "ArturVend_01.1". This adds the way back at
        // "Anim" 0, over 0.9 s, so that setting 1 again repeats the gesture.
        machine.Base.When(Role.Beat(Resting, 1), Resting, 0.9f, (Role.Cue, 0));
        return machine;
    }
}
