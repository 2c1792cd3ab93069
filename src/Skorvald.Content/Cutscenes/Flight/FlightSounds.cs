/*
 * Synthesises the two six-second cabin sounds that the opening flight plays, one for steady flight
 * and one for the fall. Both are layered over Chop, the beat of the rotor, which takes either a
 * fixed rate or one that wanders. The failing version adds an alarm that sounds for the first half
 * of every third of a second.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>The helicopter from inside, sound and stricken.</summary>
public static class FlightSounds
{
    /// <summary>
    /// The rate of healthy flight. The failing rotor wanders between 5 and 10, so it stays slower
    /// than this.
    /// </summary>
    private const float BladesPerSecond = 11;

    public static readonly Sound Cabin = Synth.Bed(
        "flight/cabin",
        6,
        Loudness.Handling,
        (dice, seconds) =>
            Chop(dice, seconds, BladesPerSecond)
                .Add(Signal.PinkNoise(dice, seconds).BandPass(700, 0.5f).Peaking(), 0.3f)
                .Add(Signal.Tone(seconds, 88, Waveform.Saw).LowPass(300), 0.12f)
                .Add(Signal.Tone(seconds, Contour.Wander(dice, 0.7f, 2380, 2420)), 0.012f)
    );

    /// <summary>A labouring rotor, a screaming turbine, tearing metal and the cockpit's alarm.</summary>
    public static readonly Sound Failing = Synth.Loop(
        "flight/failing",
        6,
        Loudness.Roar,
        (dice, seconds) =>
            Chop(dice, seconds, Contour.Wander(dice, 1.2f, 5, 10))
                .Add(Signal.Tone(seconds, Contour.Wander(dice, 0.8f, 700, 1500), Waveform.Saw).BandPass(1700), 0.14f)
                .Add(
                    Signal
                        .Grains(dice, seconds, 7, () => Signal.Knock(dice, 0.3f, dice.Range(180f, 420f), 930, 2100))
                        .Peaking(),
                    0.7f
                )
                .Add(
                    Signal.Tone(seconds, 940).Shape(new Contour(time => time * 3 % 1 < 0.5f ? 1 : 0)).Soften(3000),
                    0.16f
                )
    );

    /// <summary>
    /// Low noise whose loudness is driven by a saw wave, one tooth to a beat. The levelling comes
    /// last, so that callers can mix other layers against a known peak.
    /// </summary>
    private static Signal Chop(Dice dice, float seconds, Contour rate) =>
        Signal.PinkNoise(dice, seconds).LowPass(260).Modulate(Signal.Tone(seconds, rate, Waveform.Saw), 0.9f).Peaking();
}
