/*
 * Turns a species' anatomy and temper into a state machine whose clips pose its skeleton. For is
 * the way in: it makes the machine, constructs an Acts to prepare the postures that depend on the
 * body, and adds either flight or moods, attacks and, for hunters, scenes. While a clip plays,
 * Loop or Once passes the moment to an act, and the puppet strikes the posture that comes back.
 * Acts keep no state between calls, so motion comes from the moment's waves, phase and age.
 */
namespace Skorvald.Content.Creatures;

/// <summary>Everything that one species can do with its body, as a state machine.</summary>
internal sealed partial class Acts
{
    private const string Idle = "Idle";

    /// <summary>Metres from the ground to the chin of a standing person.</summary>
    private const float PreyHeight = 1.5f;

    private readonly Anatomy body;
    private readonly Temper temper;
    private readonly Puppet puppet;
    /// <summary>
    /// The three stoops are worked out once for the species and then reused as starting points, so
    /// an act changes just the values it cares about.
    /// </summary>
    private readonly Posture feeding;
    private readonly Posture prowling;
    private readonly Posture striking;

    private Acts(Species species)
    {
        (body, temper) = (species.Body, species.Temper);
        // Has to exist before the lines below, which ask it how this body reaches a given height.
        puppet = new(body, species.Skeleton);
        feeding = puppet.Stoop(0.1f * body.Size, headPitch: 35);
        // For a grazer this is the neutral posture, so the shared acts that blend towards it leave
        // a grazer upright without a test of their own.
        prowling = temper.Grazes ? default : puppet.Stoop(body.Size, headPitch: -4);
        if (body.Plan == BodyPlan.Winged)
            perched = Folded with { Lean = puppet.PerchedLean(Folded.Lean, Folded.Crouch) };
        // Aims at a person's chin, or lower if the body can't reach: at size 1 the height is 1.35
        // and the head pitch -10, at size 2 they are 1.5 and -2.
        striking = puppet.Stoop(MathF.Min(PreyHeight, 1.35f * body.Size), headPitch: body.Size > PreyHeight ? -2 : -10);
    }

    /// <summary>
    /// An act has to be repeatable for the same moment, since Approach calls it twice in one frame
    /// and other acts call it with a changed Phase.
    /// </summary>
    private delegate Posture Act(Moment at);

    /// <summary>
    /// Gives 1.65 seconds at size 1 and 2.2 at size 2, for walking and winged species alike.
    /// </summary>
    public static float RoarSeconds(Anatomy body) => 1.1f + 0.55f * body.Size;

    public static StateMachine For(Species species)
    {
        var machine = new StateMachine(species.Skeleton.Bones.Select(bone => bone.Name))
        {
            StrideLength = speed => Gait.StrideLength(species.Body, speed),
        };
        // Conditions refer to these by plain text, so a renamed parameter must be changed in the
        // moods and scenes too.
        machine.Parameters("Walking", "Running", "Searching", "Sleeping", "Eating", "Cutscene");
        (machine.Base.Fade, machine.Base.EaseIn) = (0.35f, 0.12f);
        // Isn't returned, but lives on through the clips' lambdas, which hold it and its puppet.
        var acts = new Acts(species);
        if (species.Body.Plan == BodyPlan.Winged)
            acts.AddFlight(machine.Base);
        else
        {
            acts.AddMoods(machine.Base);
            acts.AddAttacks(machine.Base);
            // Scenes come after the moods whose states their transitions name. Grazers get none,
            // so the scene names don't exist on their machines.
            if (!species.Temper.Grazes)
                acts.AddScenes(machine.Base);
        }
        return machine;
    }

    /// <summary>
    /// Idle is the one mood without a condition, which leaves it for when no parameter asks for
    /// anything else. Roar and Jump carry no condition either, but are one-shots that fall back to
    /// Idle.
    /// </summary>
    private void AddMoods(AnimationLayer layer) =>
        layer
            .Choice("Run", Loop(Run), ("Running", true))
            .Choice("Walk", Loop(Walk), ("Walking", true))
            .Choice("Sleep", Loop(Sleep), ("Sleeping", true))
            .Choice("Graze", Loop(Graze), ("Eating", true))
            .Choice("Search", Loop(Search), ("Searching", true))
            .Choice(Idle, Loop(Stand))
            .When("Sleep", "Search", 1.6f, ("Sleeping", false), ("Searching", true))
            .When("Search", "Sleep", 1.8f, ("Sleeping", true))
            .When("Walk", "Graze", 1.2f, ("Walking", false), ("Eating", true))
            .When("Graze", "Walk", 1, ("Walking", true), ("Running", false))
            .State("Roar", Once(RoarSeconds(body), Roar), then: Idle)
            .State("Jump", Once(0.85f, Jump), then: Idle);

    /// <summary>
    /// The length of 1 is nominal. None of the looped acts reads Phase or Time itself; they move by
    /// Wave and Glance, whose periods needn't fit the loop.
    /// </summary>
    private Clip Loop(Act act) => Clip.Loop(1, (pose, at) => puppet.Strike(pose, act(at), at));

    private Clip Once(float seconds, Act act) => Clip.Once(seconds, (pose, at) => puppet.Strike(pose, act(at), at));

    /// <summary>A value from -1 to 1 that holds still and then darts to another, as a bird's attention does.</summary>
    private float Glance(Moment at, int seed)
    {
        // A beat lasts 1.3 seconds at size 1 and longer for larger bodies, whose attention moves
        // more slowly.
        var beats = at.Age / (0.5f + 0.8f * body.Size);
        var beat = (int)beats;
        // At size 1 the dart takes the first 0.35 of a beat, and the value then holds until the
        // next.
        var dart = Maths.SmoothStep(0, 0.15f + 0.2f * body.Size, beats - beat);
        // Each beat starts from the value on which the last one ended, so there is no jump at the
        // boundary. The same seed gives the same glance, which lets an act turn neck and head
        // together.
        return 2 * float.Lerp(Noise.Hash(beat - 1, seed), Noise.Hash(beat, seed), dart) - 1;
    }

    private float Panting => temper.Grazes ? 0 : 13;

    /// <summary>
    /// Also serves as the rest posture of the hunters' attacks and as the end of Roar and both
    /// entrances, so a change here shows in all of those.
    /// </summary>
    private Posture Stand(Moment at) =>
        Sidelong(Posture.Lerp(default, prowling, 0.6f), at, 16) with
        {
            Jaw = Panting,
            HeadRoll = 9 * Glance(at, 1),
            Sway = 0.02f * at.Wave(4.3f),
            Step = -0.26f,
        };

    /// <summary>Swings a hunter's body to one side and the other behind a steady head, so that its prey sees its length.</summary>
    private Posture Sidelong(Posture posture, Moment at, float degrees)
    {
        // Doubling and clamping the wave holds the full angle whenever the wave is beyond half its
        // height, so the animal pauses on each side instead of swaying evenly.
        var angle = temper.Grazes ? 0 : degrees * Math.Clamp(2 * at.Wave(7), -1, 1);
        // For 16 degrees, Twist and NeckYaw get -12.8 and TailSwing -35.2. Callers apply their own
        // values afterwards, so Walk's HeadYaw replaces the one set here.
        return posture with
        {
            Yaw = angle,
            Twist = -0.8f * angle,
            NeckYaw = -0.8f * angle,
            HeadYaw = 0.1f * angle,
            TailSwing = -2.2f * angle,
        };
    }

    /// <summary>
    /// The quick 0.22 wave on Head comes through just while the slow 2.9 wave is positive, which
    /// gives short bouts of sniffing with pauses between them.
    /// </summary>
    private Posture Search(Moment at) =>
        new()
        {
            Neck = 6 + 16 * Glance(at, 2),
            NeckYaw = 34 * Glance(at, 3),
            HeadYaw = 18 * Glance(at, 3),
            Head = 12 * Glance(at, 2) + 1.2f * at.Wave(0.22f) * MathF.Max(0, at.Wave(2.9f)),
            HeadRoll = 13 * Glance(at, 1),
            Jaw = 3,
            Step = 0.22f,
            Arms = -0.2f,
        };

    private Posture Walk(Moment at) =>
        Sidelong(Posture.Lerp(default, prowling, 0.7f), at, 9) with
        {
            Jaw = 0.6f * Panting,
            HeadYaw = 7 * Glance(at, 3),
            Arms = -0.15f,
        };

    /// <summary>
    /// Reads nothing from the moment, so the posture itself is constant. Hunters take the whole
    /// prowling stoop here, where Walk takes 0.7 of it.
    /// </summary>
    private Posture Run(Moment at) =>
        temper.Grazes
            ? new()
            {
                Neck = 8,
                Tail = 10,
                Arms = -0.6f,
            }
            : prowling with
            {
                Jaw = 26,
                Head = -12,
                Tail = 2,
                Arms = 0.25f,
            };

    private Posture Graze(Moment at)
    {
        var watchful = new Posture { NeckYaw = 20 * Glance(at, 3) };
        var cropping = feeding with { NeckYaw = 12 * at.Wave(5.3f), Head = feeding.Head + 4 * at.Wave(1.4f) };
        // Looks up at the crest of a slow wave, 13 seconds long at size 2, and crops for the rest
        // of it.
        var posture = Posture.Lerp(cropping, watchful, Maths.SmoothStep(0.2f, 0.9f, at.Wave(9 + 2 * body.Size)));
        // Set after the blend, so the animal goes on chewing while it looks around.
        return posture with { Jaw = 6 + 6 * at.Wave(0.7f) };
    }

    private Posture Sleep(Moment at)
    {
        var belly = body.Trunk[1];
        // Lowers the belly until its centre is 0.85 of its depth above the ground: with Y at 1 and
        // Depth at 0.4, the body sinks by 0.66.
        var lying = belly.Y - 0.85f * belly.Depth;
        // The upward part of the neck's direction, 1 for an upright neck and 0 for a level one. It
        // caps the bend below, so a neck that rises by 0.5 goes down by 44 at most and isn't
        // pushed into the ground.
        var neckRise = (body.Neck[^1].Centre - body.Neck[0].Centre).Normalised.Y;
        return new()
        {
            Crouch = lying,
            Lunge = -0.1f,
            Neck = MathF.Min(0.6f * feeding.Neck + 14, 88 * neckRise),
            NeckYaw = 62,
            Twist = 22,
            Head = 4 - body.Skull.Droop,
            HeadRoll = -12,
            Tail = -19,
            TailSwing = 85,
            Arms = -0.7f,
        };
    }

    /// <summary>
    /// Runs on Phase, so LastHunt can spread the same roar over its own 1.8 seconds.
    /// </summary>
    private Posture Roar(Moment at)
    {
        var gathered = new Posture
        {
            Lean = -8,
            Neck = -20,
            Head = 16,
            Lunge = -0.1f,
            Jaw = 6,
            Arms = -0.5f,
            Stamp = 0.08f,
            Step = 0.1f,
        };
        var blast = temper.Grazes
            ? new Posture
            {
                Lean = -3,
                Neck = -12,
                Head = -42,
                Jaw = 40,
                Tail = 12,
            }
            : prowling with
            {
                Lunge = 0.1f,
                Head = -26,
                Jaw = 52,
                Tail = 22,
                Arms = 0.8f,
                Step = 0.3f,
            };
        // Between 0.28 and 0.78 the blast is held while the neck sweeps from -14 to 14, spreading
        // the roar from side to side.
        var posture = Posture.Through(
            at.Phase,
            (0, default),
            (0.17f, gathered),
            (0.28f, blast with { NeckYaw = -14, HeadRoll = 10 }),
            (0.78f, blast with { NeckYaw = 14, HeadRoll = -12 }),
            (1, Stand(at))
        );
        // Shakes the head in proportion to the open jaw: 2.6 at a hunter's full 52, and nothing
        // once the mouth is shut.
        posture.HeadRoll += posture.Jaw * 0.05f * at.Wave(0.11f);
        return posture;
    }

    /// <summary>
    /// Sets no Shift, so it shapes the body without lifting it; LeapDown supplies its own path.
    /// Keys are phases, which lets that entrance fit the whole jump into its 0.7 seconds of flight.
    /// </summary>
    private static Posture Jump(Moment at) =>
        Posture.Through(
            at.Phase,
            (
                0,
                new()
                {
                    Crouch = 0.22f,
                    Lean = 5,
                    Neck = 8,
                }
            ),
            (
                0.15f,
                new()
                {
                    Airborne = 1,
                    Kick = -45,
                    Lean = -24,
                    Neck = 25,
                    Tail = 10,
                    Arms = -0.5f,
                    Jaw = 15,
                }
            ),
            (
                0.6f,
                new()
                {
                    Airborne = 1,
                    Kick = 45,
                    Lean = -16,
                    Neck = 32,
                    Tail = 34,
                    Arms = 1,
                    Jaw = 45,
                }
            ),
            (
                0.88f,
                new()
                {
                    Airborne = 0.7f,
                    Kick = 20,
                    Neck = 15,
                    Tail = 25,
                    Arms = 0.8f,
                    Jaw = 35,
                }
            ),
            (
                1,
                new()
                {
                    Crouch = 0.22f,
                    Lean = 5,
                    Neck = 6,
                    Jaw = 20,
                }
            )
        );
}
