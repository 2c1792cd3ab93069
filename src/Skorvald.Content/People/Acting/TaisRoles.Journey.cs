/*
 * Adds the scenes of Tais's way across the island to her layer, as single states and as runs of
 * beats tied to Cue. Beats mostly copy the shared acts Wary, Firm, Talking and OneKnee, or the
 * local coffee, and replace what differs. A plain act is enough where she holds one pose;
 * Clip.Through is used where she has to move within a beat, as with the sip at the estate or
 * rising before the tyrannosaur.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

// On her way across the island: the radio room, the mine, the lieutenant's remains at the steelworks, the estate and the station.
public static partial class TaisRoles
{
    /// <summary>
    /// TaisRadio1 poses nothing but the head, with no stance or hands of its own. Its turn is 38
    /// times a sine of the time, reaching 38 at about 1.2 seconds and passing straight ahead again
    /// at about 2.4.
    /// </summary>
    private static void AddJourney(AnimationLayer layer)
    {
        // Keeps the stoop of 4 from Sitting unless a beat replaces it. The sip starts and ends on
        // this plain act, at 2.6 and 5.2, so the cup goes up and comes back to the same hold.
        var coffee = Sitting with { Hands = HoldingSeated };
        layer
            .State("TaisRadio1", Clip.Loop(1, (pose, moment) => pose.Nod(2, 38 * MathF.Sin(1.3f * moment.Time))))
            .State(
                "TaisRadio2",
                new Act(Easy, Each(Hip, Fist(0.04f, 1.44f, 0.2f)), Stern with { Frown = 0.5f })
                {
                    // Stoop and Look together bring her face down towards the fist held at 1.44;
                    // if the fist is moved, these want adjusting too.
                    Stoop = 8,
                    Look = (12, 0, 0),
                }
            )
            .Beats(
                Cue,
                "TaisGarim1",
                Wary with
                {
                    Hands = Surrendering,
                },
                Wary with
                {
                    Hands = Pointing,
                },
                new Act(Easy, Folded, Stern),
                new Act(Easy, Folded, Worried) { Speaking = Calming },
                Firm with
                {
                    Stance = Easy,
                },
                Talking with
                {
                    Face = Stern with { Frown = 0.4f },
                },
                new Act(Easy, Thinking)
            )
            .State(
                "TaisRex",
                Clip.Through(
                    (0, OneKnee with { Look = (40, 0, 0) }),
                    // Her eyes stay on the ground until the tyrannosaur is there to be seen.
                    (3.6f, OneKnee with { Stoop = 28, Look = (46, 6, 0) }),
                    (5.2f, OneKnee with { Look = (42, 0, 0) }),
                    (7.4f, new Act(Braced, Hanging, Worried) { Look = (-6, 0, 0) })
                )
            )
            .Beats(
                Cue,
                "TaisHacienda1",
                Talking with
                {
                    Speaking = Calming,
                },
                new Act(Easy, RubbingNeck, Worried),
                coffee,
                coffee with
                {
                    Face = Worried,
                    Stoop = 12,
                    Look = (12, 0, 0),
                },
                coffee with
                {
                    Face = Stern with { Frown = 0.4f },
                    Stoop = 10,
                },
                Clip.Through(
                    (2.6f, coffee),
                    (3.5f, coffee with { Hands = Sipping, Look = (-8, 0, 0) }),
                    (4.3f, coffee with { Hands = Sipping, Look = (-12, 0, 0) }),
                    (5.2f, coffee)
                ),
                coffee with
                {
                    Face = Worried with { Smile = 0.2f },
                    Stoop = 14,
                }
            )
            .Beats(
                Cue,
                "TaisEstacion",
                Talking with
                {
                    Stance = Upright,
                },
                new Act(Easy, Thinking, Stern) { Look = (10, -22, 0) },
                Firm with
                {
                    Speaking = Explaining,
                }
            );
    }
}
