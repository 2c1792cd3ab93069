using static Skorvald.Content.People.Expression;
using static Skorvald.Content.People.Gestures;
using static Skorvald.Content.People.Stances;

namespace Skorvald.Content.People;

/// <summary>What Tais does on her cutscene layer. In several scenes the camera rides her head, so its turns are slow.</summary>
public static class TaisRoles
{
    private const string Cue = "Cutscene";

    /// <summary>Where a photograph lies in her right hand, with its top along y and its face towards -z.</summary>
    public static readonly HandPose Photograph = new(new(-0.028f, 0.15f, 0.036f), new(0, 180, -36));

    private static readonly Act Talking = new(Easy, Hanging) { Speaking = Explaining };
    private static readonly Act Firm = new(Upright, OnHips, Stern with { Frown = 0.5f });
    private static readonly Act Wary = new(Braced, Calming, Stern);
    private static readonly Act Sitting = new(Seated, OnKnees) { Stoop = 4 };
    private static readonly Act AllFours = new(Crawling, OnGround, Pained);
    private static readonly Act OneKnee = new(Kneeling, OnKnees, Pained) { Stoop = 16, Look = (24, 0, 0) };
    private static readonly Act Hurt = new(Limping, Clutching, Pained) { Stoop = 12, Look = (10, 0, 2) };

    /// <summary>Coming round on the floor and climbing to her feet.</summary>
    public static readonly Clip GettingUp = Clip.Through(
        (2, new Act(Supine, Sprawled, Pained) { Look = (14, 30, 0) }),
        (4, new Act(Slumped, PropsBehind, Pained) { Look = (14, -14, 6) }),
        (5.5f, new Act(Slumped, ClutchingOnGround, Pained) { Stoop = 14, Look = (10, 16, -3) }),
        (7, OneKnee),
        (8.6f, new Act(Upright, Hanging))
    );

    internal static void AddTo(AnimationLayer layer)
    {
        layer.State("None", Clip.Still);
        AddCrash(layer);
        AddJourney(layer);
        AddGuerrillas(layer);
        AddStudents(layer);
        AddColony(layer);
    }

    private static void AddCrash(AnimationLayer layer)
    {
        var bareHand = Each(
            On(new(0.32f, 0, -0.15f)),
            At(new(0.06f, 1.47f, 0.4f), new(-0.25f, 1, 0.3f), new(0, 0.3f, -1), Grasp.Loose, new(0.4f, -1, 0))
        );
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
        pose.Hold(
            BodySide.Left,
            new(0.2f, 1.37f, 0.06f),
            new(-0.2f, 1, -0.4f),
            new(-0.4f, 0, -1),
            Grasp.Handle,
            new(0.3f, -1, 0.4f)
        );
    }

    private static void AddJourney(AnimationLayer layer)
    {
        var coffee = Sitting with { Hands = HoldingSeated };
        layer
            .State("TaisRadio1", Clip.Loop(1, (pose, moment) => pose.Nod(2, 38 * MathF.Sin(1.3f * moment.Time))))
            .State(
                "TaisRadio2",
                new Act(Easy, Each(Hip, Fist(0.04f, 1.44f, 0.2f)), Stern with { Frown = 0.5f })
                {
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

    private static void AddStudents(AnimationLayer layer)
    {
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

    private static void AddColony(AnimationLayer layer)
    {
        var resting = new Act(Slumped, ClutchingOnGround, Pained) { Look = (14, 0, 4) };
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
