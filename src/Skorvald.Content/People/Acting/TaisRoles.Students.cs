/*
 * Adds Tais's scenes with the students, at the airport and in the boat, to her layer as beats tied
 * to Cue.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

// With the students: the airport and the boat.
public static partial class TaisRoles
{
    private static void AddStudents(AnimationLayer layer)
    {
        // The boat beats all start from this act, so its shift by Away and its slight shake run
        // through the scene unbroken. SeatedAt sets the feet by the seat's height, 0.09 further
        // out for each 0.1 it is lower.
        var aboard = new Act(SeatedAt(Roles.BoatSeat), OnKnees)
        {
            Shake = 0.3f,
            Stoop = 6,
            Away = (new(-0.2f, 0, -0.57f), 0),
        };
        var offering = Each(At(new(0.44f, 1.19f, 0.26f), new(0.8f, 0, 0.6f), new(0, 1, -0.3f), Grasp.Cradle), Knee);
        layer
            .Beats(Cue, "TaisAeropuerto", Talking, new Act(Upright, OnHeart, Warm with { Frown = 0.3f }))
            .Beats(Cue, "TaisAeropuerto2", Firm with { Face = Calm }, new Act(Easy, Folded) { Look = (4, 30, 0) })
            .Beats(
                Cue,
                "TaisBarco1",
                aboard,
                aboard with
                {
                    Hands = offering,
                    Twist = -14,
                },
                aboard with
                {
                    Face = Warm,
                }
            );
    }
}
