/*
 * Builds the state machines of the people met at the mine, homes, station, table, airport, pier
 * and boat. Each property makes its machine on first read and hands out the same instance from
 * then on. Most list their acts to Role.Of, where an act's index is the "Anim" value that brings
 * it on from the act before; the pier machine instead has separate named states. The private hand
 * plays further down give props such as table, wheel and gun one set of numbers, so hands stay put
 * while acts change around them.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

public static partial class Roles
{
    /// <summary>The height of the bench in the students' boat.</summary>
    public const float BoatSeat = 0.3f;

    /// <summary>With a rifle throughout. His wife stands on his left.</summary>
    public static StateMachine JosiasAtTheMine =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Braced, RifleReady, Stern),
            new Act(Braced, RifleAimed, Stern) { Shake = 0.8f },
            new Act(Upright, RifleAtRest, Warm with { Frown = -0.8f }),
            new Act(Upright, Each(Open, Trail), Stern) { Twist = -22, Stoop = 7 },
            new Act(Easy, Each(Scratch, Trail), Worried with { Smile = 0.4f }),
            new Act(Easy, Each(At(new(0.62f, 1.38f, 0.3f), new(0.8f, 0.1f, 0.6f), -Vector3.UnitY, Grasp.Point), Trail)),
            new Act(Easy, Each(Open, Trail), Warm)
        );

    /// <summary>Her husband stands on her right; in the end she turns her back on him.</summary>
    public static StateMachine DalvaAtTheMine =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Clasped, Worried),
            new Act(Easy, Folded, Stern),
            new Act(Upright, OnHips, Stern)
            {
                Twist = 24,
                Stoop = 7,
                Speaking = Lecturing,
            },
            new Act(Easy, Folded, Stern) { Look = (-5, -18, 0), Away = (Vector3.Zero, -48) }
        );

    /// <summary>On his feet until the coffee is served at "Anim" 3; then on a chair, cup in hand.</summary>
    public static StateMachine AnselmoAtHome =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Hanging, Worried) { Stoop = 12 },
            new Act(Upright, Surrendering, Worried) { Stoop = 8, Shake = 1 },
            new Act(Upright, Clasped, Warm) { Stoop = 13, Speaking = Pleading },
            new Act(Seated, HoldingSeated) { Stoop = 10, Speaking = Each(Open, Fist(0.1f, 1.2f, 0.28f)) },
            new Act(Seated, Each(Scratch, Fist(0.1f, 1.18f, 0.28f)), Stern) { Stoop = 12, Look = (12, 0, 0) }
        );

    /// <summary>
    /// She stands for three acts and sits from "Anim" 3, the same number at which Anselmo sits. Her
    /// speaking gesture repeats the fist of HoldingSeated exactly, so only the left hand leaves the
    /// knee when she talks and the cup does not jump.
    /// </summary>
    public static StateMachine BeneditaAtHome =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Praying, Worried) { Stoop = 9 },
            new Act(Upright, OnHeart, Worried with { Smile = 0.3f }) { Stoop = 9 },
            new Act(Upright, Clasped, Warm) { Stoop = 9, Speaking = Explaining },
            new Act(Seated, HoldingSeated, Warm) { Stoop = 7, Speaking = Each(Open, Fist(0.1f, 1.2f, 0.28f)) }
        );

    /// <summary>
    /// The first state has its own name, but its successor still waits for "Anim" 1. The keys at 0
    /// and 7 hold the same act, which keeps him calming for 7 s; he then eases into the relaxed
    /// stance over 1.5 s. With the second key gone, that change would spread over the whole 8.5 s.
    /// </summary>
    public static StateMachine RaimundoAtTheStation =>
        field ??= Role.Of(
            "Garim2_Cutscene1",
            Clip.Through(
                (0, new Act(Upright, Calming, Worried)),
                (7, new Act(Upright, Calming, Worried)),
                (8.5f, new Act(Easy, Hanging, Worried) { Speaking = Pleading, Stoop = 4 })
            ),
            new Act(Easy, OnHips, Worried) { Speaking = Shrugging }
        );

    /// <summary>With a long gun, which comes up to the shoulder at "Anim" 1.</summary>
    public static StateMachine Ambusher =>
        field ??= Role.Of(Role.Cue, new Act(Braced, RifleReady, Stern), new Act(Braced, RifleAimed, Stern));

    /// <summary>On a chair throughout, behind a table whose edge is at least 0.3 m away.</summary>
    public static StateMachine MarcosAtHisTable =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Seated, OnTable) { Stoop = 6, Speaking = Each(TableTop, Open) },
            new Act(Seated, OnTable, Stern with { Frown = 0.5f }) { Stoop = 13, Speaking = Each(TableTop, Open) },
            new Act(Seated, Each(TableTop, Admonish), Stern) { Stoop = 15 },
            new Act(Seated, Folded, Warm with { Frown = 0.3f }) { Stoop = -7 },
            new Act(Seated, OnTable, Stern) { Stoop = 16, Speaking = Each(TableTop, Admonish) },
            new Act(Seated, Praying, Stern) { Stoop = 22, Look = (5, 0, 0) },
            new Act(Seated, OnTable) { Speaking = Each(TableTop, Open) }
        );

    /// <summary>
    /// Goes one way: Role.Beats adds only forward steps, so setting "Anim" back to 0 leaves her
    /// pleading.
    /// </summary>
    public static StateMachine LiviaPleading =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Easy, Folded, Worried) { Look = (8, 0, 0) },
            new Act(Upright, Clasped, Worried) { Stoop = 5, Speaking = Pleading }
        );

    /// <summary>
    /// The values must come in order. In the opening state a jump to "Anim" 2 does nothing, because
    /// that state waits for 1. The second act is a copy of Listening, so the shared act keeps its
    /// own face.
    /// </summary>
    public static StateMachine CaioAtTheAirport =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, Hanging, Warm) { Speaking = Shrugging },
            Listening with
            {
                Face = Worried,
            },
            new Act(Upright, OnHips) { Speaking = Calming },
            new Act(Easy, Hanging, Stern with { Frown = 0.4f }) { Speaking = Lecturing }
        );

    /// <summary>
    /// The last two acts share stance and folded arms, so the step between them shows in the face,
    /// and in the right arm that unfolds to point when he speaks.
    /// </summary>
    public static StateMachine BrunoAtTheAirport =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Easy, RubbingNeck, Worried),
            new Act(Easy, Folded),
            new Act(Easy, Folded, Stern) { Speaking = Pointing }
        );

    /// <summary>
    /// Her face is Worried in all three acts; the hands and, in the last, the easier stance carry
    /// the change.
    /// </summary>
    public static StateMachine InesAtTheAirport =>
        field ??= Role.Of(
            Role.Cue,
            new Act(Upright, OverMouth, Worried),
            new Act(Upright, Clasped, Worried) { Speaking = Pleading },
            new Act(Easy, Folded, Worried) { Speaking = Shrugging }
        );

    /// <summary>In each of its three states a student walks up to the mark from 6 m behind it.</summary>
    public static StateMachine ArrivingAtThePier => field ??= BuildArriving();

    /// <summary>On the boat's bench with his left hand on the wheel; Tais sits on his right.</summary>
    public static StateMachine CaioAtTheHelm =>
        field ??= Role.Of(
            Role.Cue,
            new Act(SeatedAt(BoatSeat), Each(Helm, Knee), Warm) { Shake = 0.3f },
            new Act(SeatedAt(BoatSeat), Each(Helm, Knee)) { Shake = 0.3f, Speaking = Each(Helm, Open) },
            new Act(SeatedAt(BoatSeat), Each(Helm, Knee), Worried)
            {
                Shake = 0.3f,
                Stoop = 14,
                Look = (14, 0, 0),
            },
            Clip.Through(
                (
                    0.9f,
                    new Act(
                        SeatedAt(BoatSeat),
                        Each(Helm, At(new(0.44f, 1.17f, 0.24f), new(0.8f, 0, 0.6f), Vector3.UnitY, Grasp.Cupped))
                    )
                    {
                        // A positive twist turns to his right, where Tais sits, while the right
                        // palm is held out at x 0.44. The next key sets no twist, so he turns back
                        // as the hand comes in to 0.12 over one second.
                        Twist = 14,
                    }
                ),
                (
                    1.9f,
                    new Act(
                        SeatedAt(BoatSeat),
                        Each(Helm, At(new(0.12f, 1.15f, 0.3f), new(-0.2f, 0, 1), Vector3.UnitY, Grasp.Cupped))
                    )
                    {
                        Look = (22, 8, 0),
                    }
                )
            )
        );

    /// <summary>
    /// Serves either side: the left hand when the right holds a cup or gun, the right when the left
    /// rests on a table or wheel.
    /// </summary>
    private static HandPlay Open =>
        At(new(0.21f, 1.24f, 0.33f), new(0.2f, 0.3f, 1), new(-0.7f, 0.8f, 0), Grasp.Open, new(0.5f, -1, -0.2f));

    /// <summary>
    /// Has the same numbers as the right hand of RubbingNeck, but is used here on the left, because
    /// the right is busy with a rifle or a cup. Adjusting one does not adjust the other.
    /// </summary>
    private static HandPlay Scratch =>
        At(new(0.06f, 1.51f, -0.05f), new(-0.5f, 0.2f, -1), new(-1, 0, 0.3f), Grasp.Loose, new(0.5f, -0.6f, 1));

    /// <summary>A long gun carried in one hand with its muzzle to the ground.</summary>
    private static HandPlay Trail =>
        At(new(0.25f, 0.86f, 0.1f), new(0.25f, -0.75f, 0.7f), new(-1, 0, 0.3f), Grasp.Handle, new(0.3f, 0, -1));

    /// <summary>
    /// Fixed in the model's space, so the palm stays on the table as his stoop goes from 6 to 16.
    /// It lies 0.47 m ahead, 17 cm beyond an edge at 0.3 m; a table of another height needs another
    /// y than 0.77.
    /// </summary>
    private static HandPlay TableTop => On(new(0.17f, 0.77f, 0.47f));

    /// <summary>
    /// Mirroring sets the palms 0.34 m apart. Speaking gestures that keep TableTop on the left lift
    /// the right hand alone.
    /// </summary>
    private static Poser OnTable => Alike(TableTop);

    /// <summary>
    /// Rides with the chest, unlike TableTop. Used for the left hand, it is mirrored to x -0.16.
    /// </summary>
    private static HandPlay Helm => Fist(0.16f, 1.2f, 0.44f);

    /// <summary>
    /// The three arrivals are alternatives and not steps, so they start from an empty machine with
    /// no transitions between them; each is to be started by its name.
    /// </summary>
    private static StateMachine BuildArriving()
    {
        var machine = Role.Empty();
        // Position in this array decides the state name: index 0 becomes "LlegadaNaval1", so
        // reordering swaps which student arrives how.
        Act[] arrived = [Listening with { Face = Warm }, new(Easy, OnHips), new(Easy, Folded)];
        // Each act follows a walk from z -6 to the mark; 6 m at 1.4 m a second takes about 4.3 s
        // before the act itself.
        foreach (var (index, act) in arrived.Index())
            machine.Base.State($"LlegadaNaval{index + 1}", act.After(speed: 1.4f, new(0, 0, -6), Vector3.Zero));
        return machine;
    }
}
