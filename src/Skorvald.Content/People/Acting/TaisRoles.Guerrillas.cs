/*
 * Adds the scenes in the guerrillas' camp to Tais's layer as three runs of beats, each tied to Cue
 * and listed in playing order. Most beats copy Wary, Sitting or Talking and replace a few members;
 * whatever a beat leaves out comes from that shared act, not from the beat before it. Inserting or
 * removing a beat therefore shifts the later ones without altering their poses.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

// In the guerrillas' camp: her capture, the commander and Sandra.
public static partial class TaisRoles
{
    /// <summary>
    /// In TaisGuerrilla10 the stoop runs 8, 4, -3, 16, -5, 10, 12, the 4 being what Sitting gives
    /// when a beat sets none. The values below zero go with the folded arms and lean her back. In
    /// TaisSandra1 the first beat swaps the Explaining of Talking for Pleading, while the last
    /// keeps it.
    /// </summary>
    private static void AddGuerrillas(AnimationLayer layer) =>
        layer
            .Beats(
                Cue,
                "TaisGuerrilla1",
                new Act(Easy, Hanging, Stern),
                new Act(
                    Upright,
                    Each(
                        Hang,
                        At(
                            new(0.065f, 1.54f, 0.12f),
                            new(-0.15f, 1, 0.1f),
                            new(-1, 0, 0.2f),
                            Grasp.Loose,
                            new(0.6f, -1, 0.3f)
                        )
                    )
                )
                {
                    // The first number counts downwards, so -7 raises her look a little while the
                    // 14 turns it aside, with one hand lifted to 1.54.
                    Look = (-7, 14, 0),
                },
                Wary with
                {
                    Face = Worried,
                },
                new Act(Upright, Surrendering, Stern)
            )
            .Beats(
                Cue,
                "TaisGuerrilla10",
                Sitting with
                {
                    Face = Stern,
                    Stoop = 8,
                },
                Sitting with
                {
                    Speaking = ExplainingSeated,
                },
                Sitting with
                {
                    Hands = Folded,
                    Face = Stern with { Frown = 0.5f },
                    Stoop = -3,
                },
                Sitting with
                {
                    Face = Stern,
                    Stoop = 16,
                    Speaking = ExplainingSeated,
                },
                Sitting with
                {
                    Hands = Folded,
                    Face = Stern,
                    Stoop = -5,
                },
                Sitting with
                {
                    Face = Worried,
                    Stoop = 10,
                    Look = (18, -12, 0),
                },
                Sitting with
                {
                    Face = Stern,
                    Stoop = 12,
                }
            )
            .Beats(
                Cue,
                "TaisSandra1",
                Talking with
                {
                    Face = Warm,
                    Speaking = Pleading,
                },
                new Act(Easy, OnHips, Worried),
                Talking with
                {
                    Face = Warm,
                }
            );
}
