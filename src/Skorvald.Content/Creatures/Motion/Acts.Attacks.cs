/*
 * Gives a species that walks its three attack states, chosen by body plan and temper, and works
 * out its posture at each instant of them. AddAttacks wraps each chosen act in a one-shot clip; as
 * the clip plays, the act hands a rest posture and a few keys to Attack, which eases in from rest,
 * runs through the keys and eases back. Key phases are ascending fractions of the clip, so
 * temper.AttackSeconds stretches an attack without shifting its beats. The hunters' strikes build
 * on the striking posture that the constructor prepares.
 */
namespace Skorvald.Content.Creatures;

// Every attack draws back for its first third, where a player can see it coming, and lands exactly half-way.
internal sealed partial class Acts
{
    private const float WoundUp = 0.32f;
    private const float Blow = 0.5f;

    private void AddAttacks(AnimationLayer layer)
    {
        // Winged bodies go to AddFlight instead, so the second branch serves the remaining hunters
        // and walkers. Order matters, because the position in the array becomes the number in the
        // state's name.
        Act[] attacks =
            body.Plan == BodyPlan.FourLegged
                ? [Gore, Trample, TailSwipe]
                : [Bite, Savage, temper.Jumps ? Pounce : Stamp];
        for (var i = 0; i < attacks.Length; i++)
            layer.State($"Attack{i + 1}", Once(temper.AttackSeconds, attacks[i]), then: Idle);
    }

    /// <summary>An attack's keys over its phase, from the posture it rests in and back to it.</summary>
    private static Posture Attack(Moment at, Posture rest, params ReadOnlySpan<(float Phase, Posture Posture)> blow)
    {
        // Needs at least one key, since both ends are read before anything else; an empty list
        // would throw here.
        var (first, last) = (blow[0], blow[^1]);
        // With a first key at 0.32, phase 0 gives pure rest, 0.16 an even mix and 0.32 the key
        // itself, so Through takes over without a jump.
        if (at.Phase <= first.Phase)
            return Posture.Lerp(rest, first.Posture, Maths.SmoothStep(0, first.Phase, at.Phase));
        // The way back fills whatever the last key leaves: Bite's ends at 0.7, so phase 0.85 is
        // half-way home. Reaching rest at phase 1 lets the next state pick up from a familiar
        // posture.
        if (at.Phase > last.Phase)
            return Posture.Lerp(last.Posture, rest, Maths.SmoothStep(last.Phase, 1, at.Phase));
        return Posture.Through(at.Phase, blow);
    }

    /// <summary>
    /// Built afresh from striking at each read, so it keeps the neck and head that Stoop worked out
    /// for this body and replaces just the five values named here.
    /// </summary>
    private Posture Reaching => striking with { Lunge = 0.26f, Step = 0.42f, Arms = 0.9f, Tail = 8, TailSwing = 30 };

    /// <summary>The smallest hunters have to leave the ground to reach anything worth biting.</summary>
    private Posture Lunging =>
        body.Size < 1 ? Reaching with { Shift = Spring(1.25f), Airborne = 1, Kick = -20 } : Reaching;

    /// <summary>The leap that brings the head to a height in metres.</summary>
    private Vector3 Spring(float height) => Vector3.UnitY * MathF.Max(0.2f, height / body.Size - 1.35f);

    /// <summary>
    /// The wind-up is scaled to the body: at size 0.5 Lean is -18 and Neck -20, at size 2 they are
    /// -4.5 and -10. The snap comes from dropping overrides: the key at 0.46 sets Jaw to 58 and
    /// Head 28 below striking's, and the one at 0.51 returns both to striking's own values. Lunging
    /// lifts a body smaller than 1 off the ground, and Reaching at 0.7 puts it down again.
    /// </summary>
    private Posture Bite(Moment at) =>
        Attack(
            at,
            Stand(at),
            (
                WoundUp,
                new()
                {
                    Lunge = -0.2f,
                    Lean = -9 / body.Size,
                    Neck = -20 / MathF.Max(body.Size, 1),
                    Head = 6 * body.Size - 16,
                    Jaw = 42,
                    Arms = -0.5f,
                    Tail = 22,
                    Stamp = 0.12f,
                    Step = 0.15f,
                }
            ),
            (Blow - 0.04f, Lunging with { Jaw = 58, Head = striking.Head - 28 }),
            (Blow + 0.01f, Lunging with { Lunge = 0.3f }),
            (0.7f, Reaching with { Lunge = 0.12f, HeadRoll = 22, NeckYaw = -12 })
        );

    /// <summary>
    /// Strikes at the same two phases as Bite, then shakes what it holds: NeckYaw goes from -28 at
    /// 0.62 to 20 at 0.78, with HeadRoll and TailSwing changing sign between the same keys. A small
    /// body stays airborne through 0.62, because that key still uses Lunging.
    /// </summary>
    private Posture Savage(Moment at) =>
        Attack(
            at,
            Stand(at),
            (
                WoundUp,
                prowling with
                {
                    Lunge = -0.12f,
                    Yaw = 12,
                    Twist = 20,
                    NeckYaw = 36,
                    HeadYaw = -42,
                    HeadRoll = -20,
                    Jaw = 40,
                    TailSwing = 50,
                    Stamp = 0.1f,
                    Step = 0.2f,
                }
            ),
            (Blow - 0.04f, Lunging with { Jaw = 55, HeadRoll = -55, NeckYaw = 12, HeadYaw = -24 }),
            (Blow + 0.01f, Lunging with { HeadRoll = -50 }),
            (0.62f, Lunging with { Twist = -14, NeckYaw = -28, HeadRoll = 15, TailSwing = -45 }),
            (0.78f, Reaching with { Lunge = 0.1f, NeckYaw = 20, HeadRoll = -20, TailSwing = 25 })
        );

    /// <summary>
    /// LastHunt samples this act at phases 0.28 and 0.5 to pick out the crouch and the leap, so
    /// moving either key also changes the finale.
    /// </summary>
    private Posture Pounce(Moment at)
    {
        // Shift counts in body sizes, which is why Spring divides metres by body.Size. At size 0.5
        // the rise is 1.5 / 0.5 - 1.35 = 1.65; at size 1 it would be 0.15, so the floor of 0.2
        // applies.
        var leap = Spring(PreyHeight) + 0.5f * Vector3.UnitZ;
        return Attack(
            at,
            Stand(at),
            (
                WoundUp - 0.04f,
                new()
                {
                    Crouch = 0.33f,
                    Lunge = -0.15f,
                    Lean = 10,
                    Neck = 8,
                    Head = -18,
                    Jaw = 25,
                    Tail = 12,
                    Arms = 0.6f,
                }
            ),
            (
                Blow,
                new()
                {
                    Shift = leap,
                    Airborne = 1,
                    Kick = 62,
                    Lean = -34,
                    Neck = 48,
                    Head = -14,
                    Jaw = 52,
                    Tail = 42,
                    Arms = 1,
                }
            ),
            (
                0.7f,
                new()
                {
                    Shift = 0.4f * leap.Flat,
                    Crouch = 0.22f,
                    Lean = 8,
                    Neck = 15,
                    Jaw = 10,
                    Arms = 0.3f,
                }
            )
        );
    }

    /// <summary>
    /// The raised Stamp value belongs to the first key alone, so it drops away between 0.35 and
    /// 0.47, just before the strike. Head then swings by 32 in 0.06 of the clip, from 20 below
    /// striking's to 12 above, while the extra Crouch adds weight.
    /// </summary>
    private Posture Stamp(Moment at) =>
        Attack(
            at,
            Stand(at),
            (
                WoundUp + 0.03f,
                new()
                {
                    Lean = -14,
                    Neck = 16,
                    Head = 4,
                    Jaw = 38,
                    Sway = -0.1f,
                    Stamp = 0.42f,
                    Step = 0.36f,
                    Tail = 24,
                    Arms = 0.7f,
                }
            ),
            (Blow - 0.03f, Lunging with { Step = 0.55f, Jaw = 50, Head = striking.Head - 20 }),
            (Blow + 0.03f, Lunging with { Step = 0.55f, Crouch = striking.Crouch + 0.07f, Head = striking.Head + 12 })
        );

    /// <summary>
    /// Rests in the neutral posture rather than in Stand, as the other two four-legged attacks do.
    /// The head starts from the feeding stoop, low down, and is tossed up after the blow; both
    /// later keys hold the same forward Shift so that the body doesn't slide during the toss.
    /// </summary>
    private Posture Gore(Moment at) =>
        Attack(
            at,
            default,
            (WoundUp, feeding with { Lunge = -0.16f, Head = 24, Tail = 14 }),
            (Blow, striking with { Shift = new(0, 0, 0.15f), Lunge = 0.16f, Head = 8, Jaw = 20 }),
            (
                0.62f,
                new()
                {
                    Shift = new(0, 0, 0.15f),
                    Lean = -5,
                    Neck = -18,
                    Head = -34,
                    HeadRoll = 22,
                    Jaw = 30,
                }
            )
        );

    /// <summary>
    /// The blow is the last key, so the whole second half of the clip is recovery. Lean falls from
    /// -32 to 5 in 0.14 of the clip, against 0.36 for the rearing up.
    /// </summary>
    private static Posture Trample(Moment at) =>
        Attack(
            at,
            default,
            (
                WoundUp + 0.04f,
                new()
                {
                    Lean = -32,
                    Crouch = 0.05f,
                    Neck = 10,
                    Head = -22,
                    Jaw = 35,
                    Tail = 36,
                }
            ),
            (
                Blow,
                new()
                {
                    Lean = 5,
                    Lunge = 0.14f,
                    Crouch = 0.04f,
                    Neck = 14,
                    Head = 14,
                }
            )
        );

    /// <summary>
    /// Yaw keeps growing from 75 to 140 while TailSwing crosses from 80 to -110, so the tail sweeps
    /// further than the body turns. The turn isn't a full circle: Attack unwinds the 140 back to 0
    /// on the way to rest.
    /// </summary>
    private static Posture TailSwipe(Moment at) =>
        Attack(
            at,
            default,
            (
                WoundUp,
                new()
                {
                    Yaw = 75,
                    Twist = -20,
                    NeckYaw = -45,
                    TailSwing = 80,
                    Tail = 14,
                    Jaw = 25,
                }
            ),
            (
                Blow + 0.04f,
                new()
                {
                    Yaw = 140,
                    Twist = -24,
                    NeckYaw = -60,
                    TailSwing = -110,
                    Tail = -6,
                    Jaw = 25,
                }
            )
        );
}
