/*
 * Adds the colony scenes to Tais's layer; AddTo calls AddColony after the other four groups. Acts
 * that recur are kept as fields or locals, and clips pass through them at rising times in seconds.
 * In TaisFinal1 the first beat ends on AllFours, where the second starts, and the second ends on
 * Hurt, where the third starts, so a change to either act keeps those joins whole.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

// In the colony, at Drammel's hands.
public static partial class TaisRoles
{
    private static readonly Act AllFours = new(Crawling, OnGround, Pained);
    /// <summary>
    /// Limping scales its lurch by three times the speed, held to 0 to 1: at speed 0.2 it is 0.6 of
    /// the full sway, and at 0 she merely stands and breathes hard. The one act therefore serves
    /// for arriving and for stopping.
    /// </summary>
    private static readonly Act Hurt = new(Limping, Clutching, Pained) { Stoop = 12, Look = (10, 0, 2) };

    private static void AddColony(AnimationLayer layer)
    {
        var resting = new Act(Slumped, ClutchingOnGround, Pained) { Look = (14, 0, 4) };
        // The third beat gives this act at 5.8 and again at 8, which holds it for 2.2 seconds
        // before her look lifts by 9.
        var remembering = resting with { Hands = Reading, Look = (19, 5, 3) };
        layer
            .State(
                "TaisGuerrilla2 0",
                Clip.Through(
                    (0.5f, Wary with { Face = Worried }),
                    (1.2f, new Act(Braced, Cowering, Pained) { Stoop = 18, Twist = 20 })
                )
            )
            .Beats(
                Cue,
                "TaisFinal1",
                Clip.Through((7.5f, Hurt), (7.9f, OneKnee), (8.4f, AllFours)),
                Clip.Through((0.3f, AllFours), (2, OneKnee), (3.8f, Hurt)),
                Clip.Through(
                    (0, Hurt),
                    (1.1f, OneKnee),
                    (2.2f, resting),
                    (4.6f, resting),
                    (5.8f, remembering),
                    (8, remembering),
                    (9, remembering with { Look = (-2, 0, 0) })
                ),
                resting with
                {
                    Hands = Cowering,
                    Look = (10, -26, 8),
                    Shake = 1,
                },
                resting with
                {
                    Look = (-4, 0, 0),
                }
            );
    }
}
