/*
 * Describes the one-shot noises of doors and the background beds of rooms as recipes for Synth,
 * each under its own name. A recipe draws its chance from the dice it is handed, and layers
 * signals with a gain and, for the doors, a start time. The beds all begin with Air and add their
 * own detail to it, while Creak serves both doors and the draught.
 */
namespace Skorvald.Content.Interiors;

/// <summary>The sounds of doors, and of empty rooms.</summary>
public static class IndoorSounds
{
    /// <summary>
    /// The latch knocks at once, the hinge creaks from 0.15 to 1.05 seconds, and the door shuts at
    /// 1.3. Reverb comes last so that it covers all three, and the length of 2.2 leaves time for
    /// its tail.
    /// </summary>
    public static readonly Sound WoodenDoor = Synth.Once(
        "indoors/wooden-door",
        2.2f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.08f, 1400, 2900)
                .Peaking(0.4f)
                .Add(Creak(dice, 0.9f, 70, 420), 0.35f, at: 0.15f)
                .Add(Signal.Knock(dice, 0.25f, 95, 180, 410).Peaking(), at: 1.3f)
                .Reverb(0.7f, 0.25f)
    );

    /// <summary>
    /// Follows the same order as the wooden door, with the creak ending at 1.1 and the slam at
    /// 1.25. Lower partials and a longer slam need the greater length.
    /// </summary>
    public static readonly Sound SteelDoor = Synth.Once(
        "indoors/steel-door",
        2.8f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.2f, 620, 1730, 3100)
                .Peaking(0.6f)
                .Add(Creak(dice, 0.85f, 130, 950), 0.3f, at: 0.25f)
                .Add(Signal.Knock(dice, 0.9f, 62, 147, 283, 655).Peaking(), at: 1.25f)
                .Reverb(1.2f, 0.35f)
    );

    /// <summary>Wind in the eaves, and a building settling.</summary>
    public static readonly Sound Draught = Synth.Bed(
        "indoors/draught",
        16,
        Loudness.Faint,
        (dice, seconds) =>
            Air(dice, seconds)
                .Add(Signal.Grains(dice, seconds, 0.25f, () => Creak(dice, dice.Range(0.3f, 0.8f), 35, 260)), 0.25f)
    );

    /// <summary>Water falling in the dark.</summary>
    public static readonly Sound Dripping = Synth.Bed(
        "indoors/dripping",
        14,
        Loudness.Faint,
        (dice, seconds) =>
            Air(dice, seconds).Add(Signal.Grains(dice, seconds, 1.3f, () => Drop(dice)).Reverb(1.8f, 0.6f), 0.8f)
    );

    /// <summary>Mains hum, from something that nobody switched off.</summary>
    public static readonly Sound Humming = Synth.Bed(
        "indoors/humming",
        10,
        Loudness.Faint,
        (dice, seconds) =>
            Air(dice, seconds)
                .Add(Signal.Tone(seconds, 60, Waveform.Saw).LowPass(320).Shape(Contour.Wander(dice, 2, 0.7f, 1)), 0.3f)
                .Add(Signal.Crackle(dice, seconds, 3).HighPass(2500), 0.2f)
    );

    /// <summary>A hinge that sticks and slips so many times a second, in something that rings at a pitch.</summary>
    internal static Signal Creak(Dice dice, float seconds, float slips, float hertz) =>
        Signal
            .Tone(seconds, Contour.Wander(dice, 7, slips * 0.6f, slips * 1.5f), Waveform.Saw)
            .Formants(14, hertz, hertz * 2.3f, hertz * 3.9f)
            .Shape(Contour.Swell(seconds, seconds / 3, seconds / 3))
            .Peaking();

    /// <summary>
    /// Noise through a band that drifts between 90 and 260 hertz, at a level that drifts too.
    /// Peaking must stay last, as the filter and the shaping change the level; 0.6 leaves headroom
    /// for what the beds add.
    /// </summary>
    private static Signal Air(Dice dice, float seconds) =>
        Signal
            .PinkNoise(dice, seconds)
            .BandPass(Contour.Wander(dice, 0.3f, 90, 260), 1.6f)
            .Shape(Contour.Wander(dice, 0.25f, 0.4f, 1))
            .Peaking(0.6f);

    private static Signal Drop(Dice dice)
    {
        // Rolled afresh for each drop, so that no fixed note repeats. A drop that starts at 1000
        // hertz glides up to 1700 within 0.07 seconds, while the whole sound dies away in 0.09.
        var pitch = dice.Range(700f, 1500);
        return Signal.Tone(0.09f, Contour.Glide(pitch, pitch * 1.7f, 0.07f)).Shape(Contour.Decay(0.09f));
    }
}
