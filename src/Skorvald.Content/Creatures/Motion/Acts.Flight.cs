/*
 * Builds the states of a winged species: flying, taking off, roaring and diving in the air, and
 * eating and keeping watch on the ground. Airborne acts mostly start from Gliding, and Flap adds
 * the wingbeat on top; the ground acts start from perched, which the constructor fits to the body.
 * Take-off and dives are keyed in seconds and end on a flapping glide, so that the loop they hand
 * over to can carry on from there.
 */
namespace Skorvald.Content.Creatures;

internal sealed partial class Acts
{
    private const string Flying = "fly";
    /// <summary>
    /// Serves as both the clip's length and the time of TakeOff's last key; if the two differed,
    /// the clip would end before or after the glide is reached.
    /// </summary>
    private const float TakeOffSeconds = 3;

    /// <summary>A second down to the prey and a second up again.</summary>
    public const float DiveSeconds = 2;

    /// <summary>
    /// Shift is set here as a whole, so a posture that overrides it replaces the -0.6 as well and
    /// has to give its full height itself.
    /// </summary>
    private static readonly Posture Gliding = new()
    {
        Shift = new(0, -0.6f, 0),
        Airborne = 1,
        Kick = -78,
        Neck = 14,
        Wing = 7,
        WingTip = -12,
    };
    /// <summary>
    /// Lean is a first proposal: the constructor passes it with Crouch through puppet.PerchedLean
    /// and keeps the answer in perched, which is what the acts use.
    /// </summary>
    private static readonly Posture Folded = new()
    {
        Fold = 1,
        Lean = -28,
        Crouch = 0.1f,
        Neck = 16,
        Head = 4,
        // Held out behind, level, rather than dragged along the ground by the lean.
        Tail = 25,
    };

    /// <summary>Standing on its folded wings, leaning back as far as its arms let it.</summary>
    private readonly Posture perched;

    /// <summary>
    /// Larger bodies beat more slowly: 0.8 seconds at size 1 and 1.45 at size 2.
    /// </summary>
    public static float WingbeatSeconds(Anatomy body) => 0.15f + 0.65f * body.Size;

    /// <summary>
    /// One-shot states return to Flying because a winged machine gets no Idle state. The roar is
    /// ordinary flight with the jaw laid over it, shut at both ends of the clip and open to 60 in
    /// the middle.
    /// </summary>
    private void AddFlight(AnimationLayer layer)
    {
        layer
            .State(Flying, Loop(Fly))
            .State("fly-start", Once(TakeOffSeconds, TakeOff), then: Flying)
            .State(
                "Roar",
                Once(RoarSeconds(body), at => Fly(at) with { Jaw = 60 * MathF.Sin(MathF.PI * at.Phase) }),
                then: Flying
            )
            .State("idle_eat", Loop(Peck))
            .State("idle_03", Loop(KeepWatch));
        for (var attack = 1; attack <= 3; attack++)
        {
            // Turns attacks 1, 2 and 3 into styles -1, 0 and 1. Being declared inside the loop, it
            // gives each lambda its own value; capturing attack itself would leave all three
            // reading the final 4.
            var style = attack - 2;
            layer.State($"Attack{attack}", Once(DiveSeconds, at => Dive(at, style)), then: Flying);
        }
    }

    private Posture Fly(Moment at)
    {
        // Rising or sinking at 6 or more counts as a full climb or descent.
        var climb = Math.Clamp(at.Travel.Velocity.Y / 6, -1, 1);
        // In level flight effort swings between 0.15 and 1, so strong beats alternate with
        // near-glides. A full climb keeps it at 1, and a full descent caps it at 0.35 and lets it
        // fall to 0, where the wings hold still.
        var effort = Maths.Clamp01(0.75f + 0.6f * at.Wave(7) + climb);
        return Flap(
            Gliding with
            {
                Lean = -20 * climb,
                Roll = 5 * at.Wave(3.7f),
                HeadYaw = 16 * Glance(at, 3),
            },
            at,
            effort
        );
    }

    private Posture Flap(Posture posture, Moment at, float effort)
    {
        // Wing, tip and sweep share one period but are offset within it, which makes the beat
        // ripple outwards instead of moving as a plank. Sweep uses 1 + wave, so it adds nothing
        // below zero, and the body's height moves against the wings. Zero effort leaves the
        // posture as it came.
        var period = WingbeatSeconds(body);
        posture.Wing += 36 * effort * at.Wave(period);
        posture.WingTip += 46 * effort * at.Wave(period, -0.17f);
        posture.Sweep += 11 * effort * (1 + at.Wave(period, 0.25f));
        posture.Shift.Y -= 0.1f * effort * at.Wave(period, -0.08f);
        return posture;
    }

    /// <summary>
    /// Its keys are seconds, not phases. The flapping postures are worked out anew at each call, so
    /// the wings go on beating while Through blends from one key to the next.
    /// </summary>
    private Posture TakeOff(Moment at) =>
        Posture.Through(
            at.Time,
            (0, perched with { Crouch = 0.3f, Lean = -15 }),
            (
                0.4f,
                new()
                {
                    Airborne = 1,
                    Lean = -42,
                    Neck = 28,
                    Wing = 55,
                    WingTip = 15,
                    Jaw = 40,
                }
            ),
            (
                0.8f,
                Flap(
                    new()
                    {
                        Airborne = 1,
                        Lean = -38,
                        Kick = -25,
                        Neck = 34,
                        Jaw = 30,
                    },
                    at,
                    1.3f
                )
            ),
            (TakeOffSeconds, Flap(Gliding, at, 1))
        );

    /// <param name="style">-1 and 1 roll in from either side with the beak; 0 comes straight, feet first.</param>
    private Posture Dive(Moment at, int style)
    {
        var stooping = Gliding with
        {
            Lean = 22,
            Sweep = 46,
            Wing = 16,
            WingTip = -25,
            Roll = 24 * style,
            Jaw = 25,
            Head = 8,
        };
        // Metres are divided by body.Size to give Shift its unit. Going back by the snout's own
        // reach plus 0.3 metres brings the beak, not the middle of the body, to the prey. At size
        // 2, Y is 0.275 - 1 = -0.725 and Z is 0.15 behind -Snout.Z.
        var behind = new Vector3(0, 0.55f / body.Size - 1, -body.Snout.Z - 0.3f / body.Size);
        var overhead = Flap(
            Gliding with
            {
                Shift = new(0, 1.2f / body.Size - 0.5f, behind.Z / 2),
                Lean = -28,
            },
            at,
            1.3f
        );
        // Feet first, the body stays 0.5 higher and goes back just 0.6 as far, as the legs do the
        // reaching. From the side, Roll changes sign against stooping's, so the animal rolls
        // across its prey as it strikes.
        var flared =
            style == 0
                ? Gliding with
                {
                    Shift = new(0, behind.Y + 0.5f, 0.6f * behind.Z),
                    Lean = -55,
                    Kick = 30,
                    Neck = 70,
                    Head = 35,
                    Wing = 30,
                    Sweep = -14,
                    Jaw = 55,
                }
                : Gliding with
                {
                    Shift = behind,
                    Roll = -20 * style,
                    Neck = 16,
                    Head = -22,
                    HeadRoll = 25 * style,
                    Wing = 32,
                    Jaw = 65,
                };
        // Contact comes at 0.92 seconds, and the jaw shuts within the next 0.1. Both ends use the
        // live Fly posture, so the dive leaves the flying loop and rejoins it without a jump.
        return Posture.Through(
            at.Time,
            (0, Fly(at)),
            (0.25f, stooping),
            (0.55f, stooping with { Shift = behind / 2 }),
            (0.92f, flared),
            (1.02f, flared with { Jaw = 0 }),
            (1.18f, overhead),
            (DiveSeconds, Fly(at))
        );
    }

    private Posture Peck(Moment at)
    {
        var tearing = perched with
        {
            Lean = -14,
            Neck = 26,
            Head = 38,
            HeadRoll = 12 * at.Wave(0.6f),
            Jaw = 7 + 7 * at.Wave(0.9f),
        };
        var gulping = perched with { Head = -42, Jaw = 14 + 14 * at.Wave(0.45f) };
        // Gulping begins once the slow wave passes 0.2 and is complete at 0.9, so the bird spends
        // more of the 6.5 seconds tearing than swallowing.
        return Posture.Lerp(tearing, gulping, Maths.SmoothStep(0.2f, 0.9f, at.Wave(6.5f)));
    }

    /// <summary>
    /// Neck and head share seed 3 and so dart the same way together, up to 55 in all; the tilt has
    /// its own seed and moves independently.
    /// </summary>
    private Posture KeepWatch(Moment at) =>
        perched with
        {
            NeckYaw = 25 * Glance(at, 3),
            HeadYaw = 30 * Glance(at, 3),
            HeadRoll = 10 * Glance(at, 1),
            Jaw = 5,
        };
}
