/*
 * Adds the scenes that follow the crash to Tais's layer, from the helicopter seat to kneeling
 * beside Maruk. AddCrash chains states and beats, most of them made by copying a shared act with a
 * few members replaced, so an edit to Sitting, Talking or OneKnee shows up here as well. Hands
 * that no ready gesture covers are built with Each, which takes one poser for each hand.
 * Supporting is the exception: it goes straight into a looping clip without an act and poses
 * nothing but the hands.
 */
using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

// After the crash: in the helicopter, helping Artur along, and kneeling by Maruk's body.
public static partial class TaisRoles
{
    /// <summary>
    /// TreeFall brings her from lying, through sitting and one knee, to standing at 17.8, and its
    /// key times must keep rising. In the last beat of TaisVend_01, Speaking is set to null because
    /// the copy of Talking would otherwise keep Explaining beside the hands on her hips.
    /// </summary>
    private static void AddCrash(AnimationLayer layer)
    {
        // Used for two keys running, at 10.2 and 11.6, so that between them the hands stay put and
        // only her look shifts.
        var bareHand = Each(
            On(new(0.32f, 0, -0.15f)),
            At(new(0.06f, 1.47f, 0.4f), new(-0.25f, 1, 0.3f), new(0, 0.3f, -1), Grasp.Loose, new(0.4f, -1, 0))
        );
        // The same poser serves both hands, since Each passes it the side and Tending works out
        // the difference from that.
        var dressing = Each(Tending, Tending);
        layer
            .Beats(
                Cue,
                "TaisHelCut0",
                Sitting with
                {
                    Hands = Reading,
                    Look = (31, 6, 0),
                    Shake = 0.2f,
                },
                Sitting with
                {
                    Look = (-8, 4, 0),
                },
                Sitting with
                {
                    Hands = HangingOn,
                    Stoop = 10,
                    Shake = 4,
                }
            )
            .State(
                "TreeFall",
                Clip.Through(
                    (2.5f, new Act(Supine, Sprawled, Pained) { Look = (8, 22, 0) }),
                    (5.5f, new Act(Supine, Sprawled, Pained) { Look = (22, -24, 0) }),
                    (8.5f, new Act(Slumped, PropsBehind, Pained) { Look = (20, -6, 5) }),
                    (10.2f, new Act(Slumped, bareHand, Pained) { Stoop = 8, Look = (8, 5, 0) }),
                    (11.6f, new Act(Slumped, bareHand, Pained) { Stoop = 8, Look = (10, 8, -3) }),
                    (13.6f, new Act(Slumped, ClutchingOnGround, Pained) { Stoop = 16, Look = (-4, -30, 0) }),
                    (15.6f, OneKnee),
                    (17.8f, new Act(Upright, Clutching, Pained) { Stoop = 5 })
                )
            )
            .State("TaisAuxiliando", Clip.Loop(1, Supporting))
            .Beats(
                Cue,
                "TaisVend_01",
                new Act(Kneeling, dressing, Worried) { Stoop = 20, Look = (26, 0, 0) },
                new Act(Kneeling, OnKnees, Warm) { Stoop = 6, Look = (8, 0, 0) },
                new Act(Kneeling, Thinking, Stern) { Stoop = 4, Look = (4, -14, 0) },
                Talking with
                {
                    Look = (24, 0, 0),
                },
                Talking with
                {
                    Face = Warm,
                    Hands = OnHips,
                    Speaking = null,
                    Look = (24, 0, 4),
                }
            )
            .State(
                "TaisRodilla1",
                new Act(Kneeling, Each(Knee, On(new(0.12f, 0.3f, 0.55f))), Worried with { Lids = 0.3f })
                {
                    Stoop = 34,
                    Look = (32, 0, 0),
                }
            )
            .State(
                "TaisRodilla3",
                new Act(Kneeling, OnKnees, Worried with { Lids = 0.25f }) { Stoop = 12, Look = (24, 0, 0) }
            );

        static void Tending(Pose pose, Moment moment, BodySide side)
        {
            // The sign of the side gives the two hands opposite offsets in the wave, so they do
            // not pull in step. When Wave is 1, tug is 0.025: the hand moves from 0.08 to 0.105
            // off the middle and rises by half as much, from 0.72 to 0.7325.
            var tug = 0.025f * moment.Wave(1.4f, side.Sign * 0.2f);
            pose.Hand(
                side,
                side.Of(0.08f + tug, 0.72f + 0.5f * tug, 0.52f),
                Rotations.Pointing(side.Of(-0.4f, -0.2f, 1), -Vector3.UnitY),
                Grasp.Pinch
            );
        }
    }

    /// <summary>An arm round the waist of someone on her right; her legs and her view stay the player's.</summary>
    private static void Supporting(Pose pose, Moment moment)
    {
        pose.Hold(
            BodySide.Right,
            new(0.5f, 1.1f, 0.03f),
            new(1, -0.2f, 0.4f),
            Vector3.UnitZ,
            Grasp.Loose,
            new(0, -0.5f, -1)
        );
        // Positive x is to the right, as for the feet in Stances, so 0.2 brings the left hand
        // across her body to the side where the other person is.
        pose.Hold(
            BodySide.Left,
            new(0.2f, 1.37f, 0.06f),
            new(-0.2f, 1, -0.4f),
            new(-0.4f, 0, -1),
            Grasp.Handle,
            new(0.3f, -1, 0.4f)
        );
    }
}
