/*
 * Turns acts, each made of a stance, hands and sometimes a face, into state machines for people
 * who stand, sit or lie about. A property here builds its machine through Role.Of on the first
 * read and keeps it in its backing field, so later reads hand out the same instance, and nothing
 * that belongs to one person should be put into it. The roles of the dead go round Act: Lifelessly
 * runs the posers itself inside a looping clip.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

/// <summary>What the cast do when they are only standing about, and what is left of them afterwards.</summary>
public static partial class Roles
{
    private static readonly Act Listening = new(Easy, Hanging) { Speaking = Explaining };
    private static readonly Act Sitting = new(Seated, OnKnees) { Speaking = ExplainingSeated };
    private static readonly Act Guarding = new(Easy, RifleAtRest, Stern);
    private static readonly Act Convalescing = new(
        Reclining,
        ClutchingOnGround,
        Pained with
        {
            Mouth = 0,
            Lids = 0.2f,
        }
    );

    public static StateMachine Standing => field ??= Role.Of(Listening);

    public static StateMachine ArmsFolded => field ??= Role.Of(new Act(Easy, Folded));

    public static StateMachine HandsOnHips => field ??= Role.Of(new Act(Upright, OnHips) { Speaking = Shrugging });

    public static StateMachine Anxious =>
        field ??= Role.Of(new Act(Upright, Clasped, Worried) { Speaking = Pleading, Stoop = 4 });

    public static StateMachine Commanding => field ??= Role.Of(new Act(Upright, Behind, Stern));

    /// <summary>With a long gun across the chest.</summary>
    public static StateMachine OnGuard => field ??= Role.Of(Guarding);

    public static StateMachine OnChair => field ??= Role.Of(Sitting);

    /// <summary>
    /// Slumped leans on something 0.3 m behind the origin, so whoever takes this role has to be
    /// placed that far in front of a wall or the like.
    /// </summary>
    public static StateMachine OnFloor => field ??= Role.Of(new Act(Slumped, OnKnees, Worried));

    public static StateMachine InBed => field ??= Role.Of(Convalescing);

    public static StateMachine Dead => field ??= Lifelessly(Supine, Sprawled, headTurn: 42);

    public static StateMachine DeadFaceDown => field ??= Lifelessly(Prone, SprawledForwards, headTurn: -72);

    /// <summary>
    /// Supine and Prone call neither Breathe nor Gaze, so the stance leaves the body still and the
    /// Nod that follows it turns the head: 42 for the one on the back, -72 for the one face down.
    /// </summary>
    private static StateMachine Lifelessly(Poser stance, Poser hands, float headTurn) =>
        Role.Of(
            Clip.Loop(
                1,
                (pose, moment) =>
                {
                    stance(pose, moment);
                    pose.Nod(0, headTurn);
                    hands(pose, moment);
                    Lifeless.Show(pose);
                }
            )
        );
}
