/*
 * Builds the two state machines for one stooped old man, on a landing and in an office. Each is
 * made on first read and the same instance is returned afterwards. Role.Of turns a list of acts
 * into numbered states that advance one by one with "Anim"; the office machine then gains extra
 * named states for aiming, firing and dying. Its acts are derived from one another with copies, so
 * a change to aiming or fallen reaches several states.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

public static partial class Roles
{
    /// <summary>
    /// The usual stoop, from which seven acts take theirs, between 8 (OldBack - 6) and 20 (OldBack
    /// + 6); changing it shifts them together.
    /// </summary>
    private const float OldBack = 14;

    /// <summary>Turned aside in thought, then facing forward; he works a control, and walks off 7 m to his left.</summary>
    public static StateMachine DrammelOnTheLanding =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Thinking)
            {
                Stoop = OldBack,
                Look = (14, 0, 0),
                Away = (Vector3.Zero, 55),
            },
            new Act(Upright, Behind, Stern with { Smile = 0.4f }) { Stoop = OldBack - 4 },
            new Act(Upright, Brandishing, Stern with { Smile = 0.7f }) { Stoop = OldBack - 6, Look = (4, 16, 0) },
            new Act(Upright, Hanging, Stern) { Stoop = OldBack, Away = (Vector3.Zero, -90) }.After(
                speed: 1.15f,
                Vector3.Zero,
                new(-7, 0, 0)
            )
        );

    /// <summary>Turned away, then facing forward; he rages, fires from the right hand, and falls to sit 0.35 m behind his mark.</summary>
    public static StateMachine DrammelInHisOffice => field ??= BuildDrammelInHisOffice();

    /// <summary>
    /// Falling sits at index 4 of the list below, so its state is "DrammelOficina1.4". The extra
    /// transitions rely on that number: inserting an act earlier means changing both 4s.
    /// </summary>
    private static StateMachine BuildDrammelInHisOffice()
    {
        const string Working = "DrammelOficina1";
        const string Levelled = "DrammelDisparo 0";
        const string Firing = "DrammelDisparo";
        var aiming = new Act(Braced, PistolAimed, Stern with { Mouth = 0.15f }) { Stoop = 5, Shake = 0.7f };
        // Written 9 cm higher and 8 cm nearer than the aimed hand, with the stoop eased from 5 to
        // 1, which makes the kick.
        var recoiling = aiming with
        {
            Stoop = 1,
            Hands = Each(Hang, At(new(0.12f, 1.49f, 0.5f), new(0.25f, 0.55f, 1), -Vector3.UnitX, Grasp.Trigger)),
        };
        var fallen = new Act(Slumped, ClutchingOnGround, Pained)
        {
            Look = (16, 0, 8),
            Shake = 0.8f,
            Away = (new(0, 0, -0.35f), 0),
        };
        // Away moves back in steps, 0, -0.15, -0.2 and -0.35 m, and ends on fallen itself, so he
        // slides to his seat without a jump.
        var falling = Clip.Through(
            (0, new Act(Braced, Shrugging, Pained with { Mouth = 0.8f }) { Stoop = -14, Look = (-14, 0, 0) }),
            (
                0.7f,
                new Act(Braced, Clutching, Pained)
                {
                    Stoop = 28,
                    Look = (22, 0, 0),
                    Away = (new(0, 0, -0.15f), 0),
                }
            ),
            (
                1.4f,
                new Act(Kneeling, Clutching, Pained)
                {
                    Stoop = 24,
                    Look = (18, 0, 0),
                    Away = (new(0, 0, -0.2f), 0),
                }
            ),
            (2.3f, fallen)
        );
        // Keeps the stance, shake and place of fallen. The left hand names the same floor spot as
        // ClutchingOnGround, so only the right arm rises.
        var defiant = fallen with
        {
            Face = Stern with { Smile = 0.6f, Lids = 0.3f },
            Look = (-10, 0, 5),
            Hands = Each(On(new(0.33f, 0, 0.05f)), Fist(0.17f, 1.36f, 0.33f)),
        };

        var machine = Role.Of(
            Working,
            new Act(Upright, Thinking)
            {
                Stoop = OldBack + 6,
                Look = (24, 0, 0),
                Away = (Vector3.Zero, 110),
            },
            new Act(Upright, Behind, Stern) { Stoop = OldBack },
            new Act(Upright, Hanging, Stern with { Smile = -0.9f })
            {
                Stoop = OldBack,
                Shake = 0.8f,
                Speaking = Pointing,
            },
            Clip.Once(1, aiming),
            falling
        );
        // No transition here leads into these three states; they are to be started by name.
        // Levelled and Firing share the aiming pose and drop into the fall in 0.12 s, faster than
        // Role's own changes.
        machine
            .Base.State(Levelled, aiming)
            .State(Firing, Clip.Through((0, aiming), (0.06f, recoiling), (0.45f, aiming)))
            .State("DrammelAgonizando", Clip.Through((2.2f, fallen with { Look = (-6, 0, 6) }), (3.4f, defiant)))
            .When(Levelled, Role.Beat(Working, 4), 0.12f, (Role.Cue, 4))
            .When(Firing, Role.Beat(Working, 4), 0.12f, (Role.Cue, 4));
        return machine;
    }
}
