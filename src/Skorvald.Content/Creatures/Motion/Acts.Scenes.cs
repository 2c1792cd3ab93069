/*
 * Adds the states that scenes call for by name to a hunter that walks. They lean on the moods and
 * attacks: several replay or blend acts such as Search, Jump, Roar and Pounce, and their
 * transitions lead to Walk and Idle, which AddMoods registers. Entrances and the finale move the
 * body with Shift, which ends at zero for an entrance. Approach turns that movement into a gait,
 * so that the feet match the ground covered.
 */
namespace Skorvald.Content.Creatures;

// What the story asks of a creature by name. An entrance ends where the creature's object stands.
internal sealed partial class Acts
{
    public const string Watching = "Watch";
    public const string Fleeing = "Flee";

    /// <summary>
    /// LeapDown's times are written out in seconds and finish at 1, so they have to change along
    /// with this value; BurstIn follows it by itself.
    /// </summary>
    private const float EntranceSeconds = 1;
    private const float FinaleSeconds = 5;

    private void AddScenes(AnimationLayer layer)
    {
        layer
            .State(Watching, Loop(Search))
            .State(Fleeing, Loop(Run))
            .State("idle_eat", Loop(Feed))
            .When("idle_eat", "Walk", 0.3f, ("Walking", true))
            .State("VelociHeliCut", Once(EntranceSeconds, LeapDown), then: Idle)
            .State("AeropuertoEntry", Approach(EntranceSeconds, BurstIn), then: Idle)
            .State("VelociFinal", Approach(FinaleSeconds, LastHunt));
        for (var stalker = 1; stalker <= 4; stalker++)
        {
            // Gives turns of 0.25, 0.5, 0.75 and 1. The 4f matters: whole-number division would
            // give 0, 0, 0 and 1, and three stalkers would dart at once.
            var (name, turn) = ($"acecha{stalker}", stalker / 4f);
            layer.State(name, Loop(at => Harry(at, turn))).When(name, Idle, 0.25f, ("Cutscene", false));
        }
    }

    /// <summary>A clip in which the legs keep up with the posture's own shift forwards.</summary>
    private Clip Approach(float seconds, Act act) =>
        Clip.Once(
            seconds,
            (pose, at) =>
            {
                const float Instant = 0.05f;
                var posture = act(at);
                // Measures speed by asking the act where it will be 0.05 seconds later. The act
                // must therefore give the same answer for the same moment and take its Shift from
                // Time, as Phase is left unchanged.
                var travelled = act(at with { Time = at.Time + Instant }).Shift.Z - posture.Shift.Z;
                // At the start of BurstIn, Shift.Z goes from -1.6 to -1.444, which is 3.12 body
                // sizes a second, or 6.24 metres at size 2 before the cap at walking speed. The
                // last factor stills the legs while the body is in the air.
                var speed = MathF.Min(travelled * body.Size / Instant, temper.Walk) * (1 - posture.Airborne);
                // Leg phase comes from distance rather than time, so the feet don't slide when the
                // approach slows, and it arrives at 0 together with Shift.
                var phase = posture.Shift.Z * body.Size / Gait.StrideLength(body, temper.Walk);
                puppet.Strike(pose, posture, at, new Gait(body, phase, Vector3.UnitZ * speed));
            }
        );

    /// <summary>Tears at a carcass, then throws its head back to swallow.</summary>
    private Posture Feed(Moment at)
    {
        // One wave drives both lunge and jaw, so the mouth opens on the forward half of a tug and
        // stays shut on the pull back.
        var tug = at.Wave(1.1f);
        var tearing = feeding with
        {
            Lunge = 0.06f * tug,
            HeadRoll = 20 * at.Wave(0.55f),
            Jaw = 22 * MathF.Max(tug, 0),
            Step = 0.35f,
            Arms = 0.4f,
        };
        var gulping = new Posture
        {
            Neck = -8,
            Head = -38,
            Jaw = 14 + 12 * at.Wave(0.4f),
            Step = 0.35f,
        };
        return Posture.Lerp(tearing, gulping, Maths.SmoothStep(0.55f, 0.9f, at.Wave(6.5f)));
    }

    /// <summary>Hangs back from wounded prey and darts in when its turn comes.</summary>
    private Posture Harry(Moment at, float turn)
    {
        var waiting = Search(at) with { Crouch = 0.12f, TailSwing = 25 * at.Wave(0.9f), Jaw = 12 };
        // The wave's crest lets the dart through, and turn offsets it within 3.2 seconds. Four
        // stalkers on the same clock thus go in 0.8 seconds apart.
        return Posture.Lerp(
            waiting,
            Reaching with
            {
                Jaw = 22 + 22 * at.Wave(0.3f),
            },
            Maths.SmoothStep(0.75f, 0.95f, at.Wave(3.2f, turn))
        );
    }

    private Posture LeapDown(Moment at)
    {
        var flight = Maths.Progress(0, 0.7f, at.Time);
        var posture = Posture.Lerp(Jump(at with { Phase = flight }), Stand(at), Maths.SmoothStep(0.75f, 1, at.Time));
        // Replaces whatever Shift the blend gave. Height starts at 1.2 body sizes, peaks at 1.47
        // when flight is 0.3 and is 0 at landing, at 0.7 seconds, by which time the 3 sizes of
        // distance are used up too.
        return posture with { Shift = new(0, (1 - flight) * (1.2f + 3 * flight), -3 * (1 - flight)) };
    }

    private Posture BurstIn(Moment at)
    {
        var butting = feeding with { Head = 10, NeckYaw = 25, HeadRoll = -25 };
        var tossing = new Posture
        {
            Lean = -10,
            Neck = -12,
            Head = -25,
            NeckYaw = -25,
            HeadRoll = 25,
            Jaw = 45,
            Arms = 1,
            TailSwing = 40,
        };
        // Squaring what is left makes the rush brake: 1.6 sizes away at first, 0.4 at half a
        // second, and 0 at the end with no speed remaining.
        var left = 1 - Maths.Progress(0, EntranceSeconds, at.Time);
        return Posture.Through(at.Time, (0, butting), (0.55f, tossing), (EntranceSeconds, Stand(at))) with
        {
            Shift = new(0, 0, -1.6f * left * left),
        };
    }

    /// <summary>Creeps up, screams, springs, and is shot out of the air at 3.75 seconds.</summary>
    private Posture LastHunt(Moment at)
    {
        const float Arrived = 1.4f,
            Screamed = 3.2f,
            Shot = 3.75f;
        // Starting the curve at -Arrived puts time 0 at its middle, so the animal enters already
        // moving, 2.2 sizes away, and slows to a stop at 1.4 seconds.
        if (at.Time < Arrived)
            return Walk(at) with { Shift = new(0, 0, -4.4f * (1 - Maths.SmoothStep(-Arrived, Arrived, at.Time))) };
        // Past Screamed the phase stays at 1, where Roar has returned to Stand; that is the
        // posture from which the spring below sets out.
        var roaring = Roar(at with { Phase = Maths.Progress(Arrived, Screamed, at.Time) });
        if (at.Time < Screamed)
            return Posture.Lerp(Walk(at), roaring, Maths.SmoothStep(Arrived, Arrived + 0.2f, at.Time));

        var springing = Pounce(at with { Phase = Blow });
        var fallen = new Posture
        {
            Shift = new(-0.7f, 0, 0.8f),
            Airborne = 1,
            Crouch = 0.8f,
            Roll = 86,
            Yaw = -35,
            Neck = -15,
            Kick = 12,
            HeadRoll = 80,
            Jaw = 22,
            TailSwing = -14,
        };
        // The crouch at 3.5 seconds is Pounce's first key and the leap at 3.75 its second. After
        // the shot, Airborne stays at 1 even on the ground, which keeps Approach from walking the
        // legs of a fallen body.
        return Posture.Through(
            at.Time,
            (Screamed, roaring),
            (3.5f, Pounce(at with { Phase = WoundUp - 0.04f })),
            (Shot, springing),
            (
                Shot + 0.14f,
                springing with
                {
                    Shift = springing.Shift + new Vector3(-0.25f, 0, 0.1f),
                    Roll = 35,
                    NeckYaw = -55,
                    HeadRoll = 60,
                }
            ),
            (Shot + 0.5f, fallen with { Kick = 45 }),
            (FinaleSeconds, fallen)
        );
    }
}
