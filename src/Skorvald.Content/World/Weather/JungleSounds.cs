/*
 * Describes each ambient sound as a recipe that builds a Signal from noise, tones and random
 * draws. Most recipes go through Ambient, which gives them a common length, loudness allowance and
 * envelope; Rain goes to Synth.Bed by itself. The small builders below are the vocabulary: Calls
 * and Chorus arrange short signals in time or on top of each other, and the others make a single
 * voice or texture. The Day, Afternoon and Night arrays group the finished sounds for WorldState,
 * while Downpour plays Rain.
 */
namespace Skorvald.Content.World;

/// <summary>What the jungle sounds like: insects, birds, frogs, wind, rain, and large things far away.</summary>
public static class JungleSounds
{
    /// <summary>Emitters start over together, so all their clips are equally long.</summary>
    private const float Seconds = 13;

    /// <summary>Decibels that make up for the emitters standing halfway to the edge of hearing.</summary>
    private const float LostOverDistance = 5;

    public static readonly Sound Cicadas = Ambient(
        "Cicadas",
        Loudness.Ambience - 2,
        dice => Buzz(dice, 5200, 130).Shape(Contour.Wander(dice, 0.25f, 0.2f, 1))
    );
    public static readonly Sound DuskCicadas = Ambient(
        "Dusk cicadas",
        Loudness.Ambience - 2,
        dice => Buzz(dice, 3700, 70).Shape(Contour.Wobble(1.7f, 0.35f, 1))
    );
    public static readonly Sound Crickets = Ambient(
        "Crickets",
        Loudness.Ambience - 3,
        dice => Chorus(dice, voices: 5, () => Cricket(dice))
    );
    public static readonly Sound Katydids = Ambient(
        "Katydids",
        Loudness.Ambience - 4,
        dice =>
            Calls(
                dice,
                2.2f,
                () => Buzz(dice, dice.Range(6000f, 7500), 24, 0.3f).Shape(Contour.Swell(0.3f, 0.05f, 0.1f))
            )
    );
    public static readonly Sound Frogs = Ambient(
        "Frogs",
        Loudness.Ambience,
        dice => Calls(dice, 2.5f, () => Croak(dice))
    );
    public static readonly Sound TreeFrogs = Ambient(
        "Tree frogs",
        Loudness.Ambience - 2,
        dice => Calls(dice, 3, () => Note(dice.Range(1900f, 2500), 1.12f, 0.07f))
    );
    public static readonly Sound Songbirds = Ambient(
        "Songbirds",
        Loudness.Ambience,
        dice => Calls(dice, 0.8f, () => Song(dice, dice.Range(2200f, 3800), dice.Range(3, 8), 0.08f))
    );
    public static readonly Sound Whistler = Ambient(
        "Whistler",
        Loudness.Ambience + 1,
        dice =>
            Calls(
                dice,
                0.3f,
                () =>
                    Note(1300, 1.5f, 0.22f).Add(Note(2100, 1.6f, 0.12f), 1, 0.4f).Add(Note(3100, 0.45f, 0.3f), 1, 0.54f)
            )
    );
    public static readonly Sound Doves = Ambient(
        "Doves",
        Loudness.Ambience - 1,
        dice => Calls(dice, 0.3f, () => Song(dice, dice.Range(430f, 560), 3, 0.3f))
    );
    /// <summary>
    /// Lament draws nothing from the dice, so the call is the same each time and only its placing
    /// varies. Its notes fall from 880 Hz to about 528 Hz while their gain drops from 1 to 0.4.
    /// </summary>
    public static readonly Sound NightBird = Ambient(
        "Night bird",
        Loudness.Ambience,
        dice => Calls(dice, 0.16f, Lament)
    );
    public static readonly Sound Wind = Ambient("Wind in the leaves", Loudness.Ambience, Rustle);
    /// <summary>
    /// Peaking sets the balance before the mix: the wind is held to 0.4 so that the creaks stand
    /// out over it.
    /// </summary>
    public static readonly Sound Timber = Ambient(
        "Creaking timber",
        Loudness.Ambience,
        dice => Rustle(dice).Peaking(0.4f).Add(Calls(dice, 0.2f, () => Creak(dice)).Peaking())
    );
    /// <summary>
    /// The cry enters 4 s in and lasts 2.8 s, which leaves about 6 s of the clip for its echo and
    /// reverb to die away.
    /// </summary>
    public static readonly Sound FarBellow = Ambient(
        "Far bellow",
        Loudness.Ambience + 3,
        dice => Rustle(dice).Peaking(0.15f).Add(FarCry(dice, 62, 2.8f), 1, 4)
    );
    /// <summary>
    /// The second cry comes in at 6.5 s, lower and at half the gain, like an answer to the first.
    /// </summary>
    public static readonly Sound FarShriek = Ambient(
        "Far shriek",
        Loudness.Ambience,
        dice => Rustle(dice).Peaking(0.2f).Add(FarCry(dice, 430, 0.8f), 1, 3).Add(FarCry(dice, 380, 1.1f), 0.5f, 6.5f)
    );

    /// <summary>
    /// Skips Ambient because Downpour loops this clip around the camera: it needs no allowance for
    /// distance, and a fade at both ends would be heard as a dip on each round. The grains are
    /// single drops, 70 a second of 25 ms each, so on average fewer than two sound at once over the
    /// steady noise.
    /// </summary>
    public static readonly Sound Rain = Synth.Bed(
        "Rain",
        9,
        Loudness.Ambience + 4,
        (dice, seconds) =>
            Signal
                .PinkNoise(dice, seconds)
                .HighPass(350)
                .LowPass(7000)
                .Shape(Contour.Wander(dice, 0.4f, 0.75f, 1))
                .Peaking()
                .Add(
                    Signal
                        .Grains(dice, seconds, 70, () => Signal.Burst(dice, 0.025f).BandPass(dice.Range(700f, 3800), 4))
                        .Peaking(),
                    0.8f
                )
    );

    /// <summary>
    /// These arrays must stay below the sounds they list. Static fields are initialised in the
    /// order they are written, so an array placed higher up would hold nulls.
    /// </summary>
    public static readonly Sound[] Day = [Cicadas, Songbirds, Whistler, Doves, Wind, Timber, FarBellow];
    public static readonly Sound[] Afternoon = [DuskCicadas, Frogs, Doves, Crickets, Wind, FarBellow, FarShriek];
    public static readonly Sound[] Night =
    [
        Crickets,
        Katydids,
        Frogs,
        TreeFrogs,
        NightBird,
        Timber,
        FarShriek,
        FarBellow,
    ];

    /// <summary>
    /// The closing Swell spans the whole clip, so whatever the recipe does, the clip rises and
    /// falls at its ends. Loudness is raised by 5 on the way: Ambience - 2 reaches Synth as
    /// Ambience + 3.
    /// </summary>
    private static Sound Ambient(string name, float loudness, Func<Dice, Signal> recipe) =>
        Synth.Once(
            name,
            Seconds,
            loudness + LostOverDistance,
            dice => recipe(dice).Shape(Contour.Swell(Seconds, 0.8f, 0.8f))
        );

    /// <summary>
    /// Scatters calls over the first 11 of the 13 seconds, so that late ones have room to ring out.
    /// One more call is laid at 1.5 s regardless, because a rate as low as 0.16 a second averages
    /// under two calls a clip.
    /// </summary>
    private static Signal Calls(Dice dice, float perSecond, Func<Signal> call) =>
        Signal.Grains(dice, Seconds - 2, perSecond, call).Add(call(), 0.6f, 1.5f).Reverb(1.4f, 0.35f);

    /// <summary>
    /// The voice function runs anew for each voice, so each draws its own pitch and rhythm as well
    /// as its own gain.
    /// </summary>
    private static Signal Chorus(Dice dice, int voices, Func<Signal> voice) =>
        Enumerable
            .Range(0, voices)
            .Aggregate(Signal.Silence(Seconds), (all, _) => all.Add(voice(), dice.Range(0.25f, 1)));

    /// <summary>
    /// Noise narrowed to a band around the given pitch, its loudness shaken at the rasp rate. It
    /// fills the clip unless a length is given, as Katydids does for its 0.3 s calls.
    /// </summary>
    private static Signal Buzz(Dice dice, float hertz, float rasp, float seconds = Seconds) =>
        Signal.Noise(dice, seconds).BandPass(hertz, 9).Shape(Contour.Wobble(rasp, 0.1f, 1));

    private static Signal Cricket(Dice dice)
    {
        // A random period and starting phase keep the crickets of a chorus from chirping in step.
        var (period, start) = (dice.Range(0.35f, 0.8f), dice.Next());
        // Only the part of the sine above 0.3 sounds, about 40 percent of each period. With a
        // period of 0.5 s that is a chirp of 0.2 s and a silence of 0.3 s.
        var chirps = new Contour(t => MathF.Max(0, MathF.Sin((t / period + start) * MathF.Tau) - 0.3f));
        return Signal.Tone(Seconds, dice.Range(3900f, 4900)).Shape(Contour.Wobble(dice.Range(28f, 42), 0, 1) * chirps);
    }

    /// <summary>
    /// The pitch glides from hertz to hertz * bend, so 2000 with a bend of 1.12 ends at 2240. Rise
    /// and fall are fractions of the length, which keeps the same outline for short and long notes.
    /// </summary>
    private static Signal Note(float hertz, float bend, float seconds) =>
        Signal
            .Tone(seconds, Contour.Through((0, hertz), (seconds, hertz * bend)))
            .Shape(Contour.Swell(seconds, seconds * 0.3f, seconds * 0.5f));

    private static Signal Song(Dice dice, float hertz, int notes, float noteSeconds)
    {
        // The bend is settled once per song, so its notes all glide alike. Long notes, such as the
        // doves' 0.3 s, droop slightly; short ones may glide up or down.
        var bend = noteSeconds > 0.2f ? 0.92f : dice.Range(0.65f, 1.45f);
        // Notes start one and a half lengths apart: at 0.08 s each, one begins every 0.12 s. The
        // 0.1 s of silence is only a seed, and the fold relies on Add lengthening the signal when
        // a note lies past its end.
        return Enumerable
            .Range(0, notes)
            .Aggregate(
                Signal.Silence(0.1f),
                (song, note) =>
                    song.Add(Note(hertz * dice.Range(0.93f, 1.07f), bend, noteSeconds), 1, note * noteSeconds * 1.5f)
            );
    }

    /// <summary>Five notes, each lower and fainter than the last.</summary>
    private static Signal Lament() =>
        Enumerable
            .Range(0, 5)
            .Aggregate(
                Signal.Silence(0.1f),
                (song, note) =>
                    song.Add(Note(880 * MathF.Pow(0.88f, note), 0.95f, 0.45f), 1 - 0.15f * note, note * 0.56f)
            );

    /// <summary>
    /// A saw wave this low is a train of pulses, and the formants give it the colour of a throat.
    /// </summary>
    private static Signal Croak(Dice dice)
    {
        var seconds = dice.Range(0.15f, 0.4f);
        return Signal
            .Tone(seconds, dice.Range(35f, 70), Waveform.Saw)
            .Formants(9, dice.Range(450f, 800), 1700)
            .Shape(Contour.Swell(seconds, 0.04f, 0.06f));
    }

    /// <summary>
    /// The pitch wanders between 14 and 48 Hz, slow enough for the saw's teeth to be heard almost
    /// one by one, as wood slipping.
    /// </summary>
    private static Signal Creak(Dice dice) =>
        Signal
            .Tone(1.1f, Contour.Wander(dice, 3, 14, 48), Waveform.Saw)
            .Formants(14, dice.Range(260f, 420), 930)
            .Shape(Contour.Swell(1.1f, 0.4f, 0.3f));

    private static Signal Rustle(Dice dice)
    {
        // One contour steers three things so that they swell together: the band of the noise, the
        // density of the crackle and the overall loudness. At 0.25 the band sits at 525 Hz, at 1
        // it sits at 1200 Hz.
        var gusts = Contour.Wander(dice, 0.3f, 0.25f, 1);
        return Signal
            .PinkNoise(dice, Seconds)
            .BandPass(gusts * 900 + 300, 0.7f)
            .Peaking()
            .Add(Signal.Crackle(dice, Seconds, gusts * 900).BandPass(3800).Peaking(), 0.4f)
            .Shape(gusts);
    }

    /// <summary>
    /// The voice climbs to its highest pitch at 30 percent of its length and then sinks below where
    /// it began: 62 gives about 50, 74 and 43 Hz. Formants and low-pass follow the pitch, and the
    /// muffling, echo and long reverb make it sound distant. Peaking comes last, so callers can set
    /// the cry's level with Add's gain alone.
    /// </summary>
    private static Signal FarCry(Dice dice, float pitch, float seconds) =>
        new Throat
        {
            Pitch = Contour.Through((0, pitch * 0.8f), (seconds * 0.3f, pitch * 1.2f), (seconds, pitch * 0.7f)),
            Formants = [200 + pitch * 2, 600 + pitch * 3],
            Growl = 0.5f,
        }
            .Call(dice, seconds)
            .Shape(Contour.Swell(seconds, seconds * 0.3f, seconds * 0.5f))
            .LowPass(400 + pitch * 3)
            .Echo(0.6f, 0.35f)
            .Reverb(2.5f, 0.7f)
            .Peaking();
}
