/*
 * Describes the interface sounds as recipes: a name, a length in seconds, a loudness and a
 * function that mixes the Signal, in most cases with a Dice for its random parts. Beep and Squelch
 * supply building blocks for some of them. Play sounds one on a scene object made for the purpose.
 */
namespace Skorvald.Content.Screens;

/// <summary>The sounds of menus and the HUD.</summary>
public static class ScreenSounds
{
    public static readonly Sound Tick = Synth.Once(
        "interface/tick",
        0.06f,
        Loudness.Faint - 5,
        dice => Signal.Knock(dice, 0.04f, 1350, 2900)
    );

    /// <summary>
    /// The knock is levelled before the thump joins at 0.7, so their balance does not hang on how
    /// loud the rolled knock came out. Reverb comes last to cover both.
    /// </summary>
    public static readonly Sound Click = Synth.Once(
        "interface/click",
        0.3f,
        Loudness.Handling,
        dice =>
            Signal
                .Knock(dice, 0.07f, 620, 1480, 3100)
                .Peaking()
                .Add(Signal.Thump(0.16f, 150, 70), 0.7f)
                .Reverb(0.25f, 0.15f)
    );

    /// <summary>
    /// The second beep is lower and starts at 0.14 s, 0.03 s after the first ends, and finishes at
    /// 0.30 s, within the 0.32 s allowed. The low-pass softens the square waves.
    /// </summary>
    public static readonly Sound Refusal = Synth.Once(
        "interface/refusal",
        0.32f,
        Loudness.Handling,
        _ => Beep(0.11f, 138, Waveform.Square).Add(Beep(0.16f, 116, Waveform.Square), at: 0.14f).LowPass(900)
    );

    public static readonly Sound Typing = Synth.Pattern(
        "interface/typing",
        1.2f,
        Loudness.Faint - 3,
        dice =>
        {
            var keys = Signal.Silence(1.2f);
            // Steps of 0.055 to 0.1 s give about 12 to 22 knocks, with pitch and strength rolled
            // anew for each. Add changes keys in place, so its result can be ignored.
            for (var at = 0f; at < 1.18f; at += dice.Range(0.055f, 0.1f))
                keys.Add(
                    Signal.Knock(dice, 0.035f, dice.Range(820f, 1100f), dice.Range(2100f, 2700f)),
                    dice.Range(0.5f, 1f),
                    at
                );
            return keys;
        }
    );

    /// <summary>
    /// Squelch and thump start together, and the beeps follow at 0.14 s and 0.26 s. The first ends
    /// at 0.23 s, so the two stay apart.
    /// </summary>
    public static readonly Sound NewObjective = Synth.Once(
        "interface/objective",
        1.5f,
        Loudness.Handling,
        dice =>
            Squelch(dice, 0.12f)
                .Add(Beep(0.09f, 880), 0.6f, 0.14f)
                .Add(Beep(0.22f, 1175), 0.6f, 0.26f)
                .Add(Signal.Thump(0.9f, 90, 45), 0.8f)
                .Reverb(0.9f, 0.25f)
    );

    /// <summary>An open radio channel.</summary>
    public static readonly Sound RadioHiss = Synth.Loop(
        "interface/radio",
        4,
        Loudness.Faint,
        (dice, seconds) =>
            Signal
                .Noise(dice, seconds)
                .BandPass(1700, 1.4f)
                .Shape(Contour.Wander(dice, 7, 0.4f, 1))
                .Peaking()
                .Add(Signal.Crackle(dice, seconds, 25).BandPass(2200).Peaking(), 0.7f)
    );

    /// <summary>
    /// The bells enter 0.11 s apart and climb from D5 to D6. The last ends at 0.22 + 1.6 = 1.82 s,
    /// which leaves 0.38 s for the reverb to die away.
    /// </summary>
    public static readonly Sound Achievement = Synth.Once(
        "interface/achievement",
        2.2f,
        Loudness.Blast,
        dice =>
            Instruments
                .Bell(dice, Score.Hertz("D5"), 1.4f)
                .Add(Instruments.Bell(dice, Score.Hertz("A5"), 1.4f), at: 0.11f)
                .Add(Instruments.Bell(dice, Score.Hertz("D6"), 1.6f), 0.8f, 0.22f)
                .Reverb(1, 0.3f)
    );

    public static readonly Sound Pencil = Synth.Once(
        "interface/pencil",
        0.9f,
        Loudness.Handling,
        dice =>
            Signal
                .Noise(dice, 0.9f)
                .BandPass(Contour.Wander(dice, 14, 2600, 5200), 1.5f)
                .Shape(Contour.Wobble(7.5f, 0.05f, 1) * Contour.Swell(0.9f, 0.05f, 0.2f))
    );

    /// <summary>
    /// The swell is applied after the crackle is mixed in, so both rise and fade as one sound.
    /// </summary>
    public static readonly Sound Page = Synth.Once(
        "interface/page",
        0.45f,
        Loudness.Handling,
        dice =>
            Signal
                .Noise(dice, 0.45f)
                .BandPass(Contour.Glide(1500, 4200, 0.3f))
                .Peaking()
                .Add(Signal.Crackle(dice, 0.45f, 260).HighPass(2000).Peaking(), 0.6f)
                .Shape(Contour.Swell(0.42f, 0.2f, 0.15f))
    );

    /// <summary>
    /// Grains gets a function instead of a finished signal, so the pitches can be rolled afresh for
    /// a knock.
    /// </summary>
    public static readonly Sound Cartridges = Synth.Once(
        "interface/cartridges",
        0.6f,
        Loudness.Handling,
        dice =>
            Signal.Grains(
                dice,
                0.4f,
                40,
                () => Signal.Knock(dice, 0.09f, dice.Range(2400f, 3300f), dice.Range(4800f, 6400f))
            )
    );

    /// <summary>
    /// The pitch climbs from 70 to 210 Hz in 0.25 s and drops to 150 Hz, roughened by noise. The
    /// length of 0.36 s recurs in tone, noise and both contours, so change it in all of them.
    /// </summary>
    public static readonly Sound Zip = Synth.Once(
        "interface/zip",
        0.4f,
        Loudness.Handling,
        dice =>
            Signal
                .Tone(0.36f, Contour.Through((0, 70), (0.25f, 210), (0.36f, 150)), Waveform.Saw)
                .Modulate(Signal.Noise(dice, 0.36f), 0.7f)
                .BandPass(2800)
                .Shape(Contour.Swell(0.36f, 0.05f, 0.06f))
    );

    /// <summary>Plays a sound that outlives the screen it came from, also while the game is paused.</summary>
    public static void Play(Sound sound)
    {
        // A fresh object for each call, so sounds can overlap and closing the caller's screen does
        // not cut them off.
        var speaker = new SceneObject("Interface sound");
        speaker.Add(new SoundSource { IgnoresListenerPause = true }).Play(sound);
        speaker.Destroy(after: sound.Length);
    }

    /// <summary>
    /// Fades in over 0.008 s and out over a third of the length, because a tone that starts or
    /// stops abruptly clicks.
    /// </summary>
    private static Signal Beep(float seconds, float hertz, Waveform waveform = Waveform.Sine) =>
        Signal.Tone(seconds, hertz, waveform).Shape(Contour.Swell(seconds, 0.008f, seconds / 3));

    private static Signal Squelch(Dice dice, float seconds) =>
        Signal.Noise(dice, seconds).BandPass(1900, 1.3f).Shape(Contour.Swell(seconds, 0.005f, 0.02f)).Peaking(0.6f);
}
