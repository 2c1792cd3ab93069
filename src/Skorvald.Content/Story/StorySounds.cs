/*
 * Synthesises the story's effects from noise, knocks, tones and a modelled throat. Each field
 * gives Synth a name, a length, a loudness and a recipe, and the recipe draws its chance from the
 * dice it receives. Human voices share Cry and Murmur, and radio sounds share Static, with Channel
 * wrapping it for the walkie-talkies. Layers are placed by their at offset in seconds, so a recipe
 * must end early enough for its echo and reverb to fade within the stated length.
 */
namespace Skorvald.Content.Story;

/// <summary>The story's sounds that are not music: radios, cries, fire and iron.</summary>
public static class StorySounds
{
    /// <summary>The last branches give way, and she comes round with ringing ears to the sound of her own heart.</summary>
    public static readonly Sound WakingFall = Synth.Once(
        "story/waking",
        18,
        Loudness.Effect,
        dice =>
        {
            // The crackle thins from 1500 to 40 as the branches run out, with a knock and a thump
            // landing on top. The ringing tone starts at 0.8 and lasts 15 seconds, so it stops at
            // 15.8.
            var fall = Signal
                .Crackle(dice, 1.4f, Contour.Glide(1500, 40, 1.4f))
                .BandPass(2400, 0.6f)
                .Peaking(0.6f)
                .Add(Signal.Knock(dice, 0.15f, 310, 780).Peaking(0.7f), at: 0.2f)
                .Add(Signal.Thump(0.5f, 110, 40), at: 0.7f)
                .Add(Signal.Tone(15, 3900).Shape(Contour.Swell(15, 0.5f, 13)), 0.025f, at: 0.8f);
            // The heart slows down: the gap between beats is 0.76 seconds at first and about 1.15
            // near the end. Stopping before 16 leaves the last beat room inside the 18 seconds.
            for (var at = 2f; at < 16; at += 0.7f + at * 0.03f)
            {
                // Fades from about 0.53 at 2 seconds towards 0.07 at 16. The second thump of each
                // pair comes 0.24 seconds later at 0.6 of this.
                var strength = 0.6f * (1 - at / 18);
                fall.Add(Signal.Thump(0.22f, 75, 42), strength, at)
                    .Add(Signal.Thump(0.18f, 85, 48), strength * 0.6f, at + 0.24f);
            }
            return fall;
        }
    );

    /// <summary>
    /// The cry itself lasts 1.9 seconds; the rest of the 5 is for the echo and reverb.
    /// </summary>
    public static readonly Sound Scream = Synth.Once(
        "story/scream",
        5,
        Loudness.Effect,
        dice => Cry(dice, 1.9f, 410).LowPass(2400).Echo(0.42f, 0.4f).Reverb(2, 0.6f)
    );

    /// <summary>A hurt man, shouting at what circles him.</summary>
    public static readonly Sound Cries = Synth.Pattern(
        "story/cries",
        9,
        Loudness.Effect,
        dice =>
            Cry(dice, 0.9f, 290)
                .Add(Cry(dice, 0.4f, 240), 0.7f, at: 2.2f)
                .Add(Cry(dice, 0.35f, 260), 0.8f, at: 2.9f)
                .Add(Cry(dice, 1.3f, 170), 0.4f, at: 5.6f)
                .Reverb(1, 0.25f)
    );

    /// <summary>
    /// A buzzer sounds for 0.6 seconds, and the first knock comes exactly as it stops. The second,
    /// at 0.95, is lower and duller.
    /// </summary>
    public static readonly Sound DoorUnlocks = Synth.Once(
        "story/door-unlocks",
        3,
        Loudness.Effect,
        dice =>
            Signal
                .Tone(0.6f, 100, Waveform.Saw)
                .LowPass(1400)
                .Shape(Contour.Swell(0.6f, 0.02f, 0.05f))
                .Peaking(0.25f)
                .Add(Signal.Knock(dice, 0.4f, 130, 470, 1250).Peaking(), at: 0.6f)
                .Add(Signal.Knock(dice, 0.4f, 110, 390, 980).LowPass(900).Peaking(0.5f), at: 0.95f)
                .Reverb(1.8f, 0.5f)
    );

    /// <summary>
    /// Each layer is made to the length handed in, not to the 24 above, so that they all cover the
    /// same span.
    /// </summary>
    public static readonly Sound Inferno = Synth.Bed(
        "story/inferno",
        24,
        Loudness.Effect,
        (dice, seconds) =>
            Signal
                .PinkNoise(dice, seconds)
                .LowPass(Contour.Wander(dice, 1.5f, 140, 520))
                .Peaking()
                .Add(Signal.Crackle(dice, seconds, Contour.Wander(dice, 1, 15, 90)).HighPass(900).Peaking(), 0.4f)
                .Add(
                    Signal.Grains(dice, seconds, 0.3f, () => IndoorSounds.Creak(dice, 2, 24, 170)).Reverb(2, 0.5f),
                    0.3f
                )
    );

    /// <summary>A loudspeaker howls, and a voice comes down the corridors.</summary>
    public static readonly Sound Megaphone = Synth.Once(
        "story/megaphone",
        6,
        Loudness.Handling,
        dice =>
            Signal
                .Tone(0.7f, Contour.Glide(1900, 2150, 0.7f))
                .Shape(Contour.Swell(0.7f, 0.5f, 0.05f))
                .Peaking(0.4f)
                .Add(Murmur(dice, 4, 105), at: 0.7f)
                .Echo(0.19f, 0.45f)
                .Reverb(1.5f, 0.5f)
    );

    /// <summary>
    /// The three radio channels differ in pitch and in breakUp, where 0 would be a steady hiss.
    /// This one gets a crackle figure of 4 + 60 × 0.15 = 13, against 7 for CloseCarrier and 58 for
    /// Interference.
    /// </summary>
    public static readonly Sound Carrier = Channel("carrier", hertz: 1700, breakUp: 0.15f);
    public static readonly Sound CloseCarrier = Channel("close-carrier", hertz: 1100, breakUp: 0.05f);
    public static readonly Sound Interference = Channel("interference", hertz: 2200, breakUp: 0.9f);

    /// <summary>A big set hunting for a station.</summary>
    public static readonly Sound Tuning = Synth.Loop(
        "story/tuning",
        8,
        Loudness.Ambience,
        (dice, seconds) =>
            Static(dice, seconds, 1500, 0.5f)
                .Add(
                    Signal.Tone(seconds, Contour.Wander(dice, 0.7f, 500, 2300)).Shape(Contour.Wander(dice, 1, 0, 1)),
                    0.06f
                )
    );

    /// <summary>An old man's voice in a small loudspeaker, too worn down for words.</summary>
    public static readonly Sound VoiceOnAir = Synth.Loop(
        "story/voice-on-air",
        12,
        Loudness.Faint,
        (dice, seconds) => Murmur(dice, seconds, 105)
    );

    /// <summary>
    /// Three moves in a row: a knock, a scrape from 0.08 to 0.22 and a lower knock at 0.3.
    /// </summary>
    public static readonly Sound RifleCocked = Synth.Once(
        "story/rifle-cocked",
        1.3f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.07f, 1300, 2700, 4300)
                .Peaking(0.7f)
                .Add(Signal.Burst(dice, 0.14f, attack: 0.06f).BandPass(3200, 2).Peaking(0.3f), at: 0.08f)
                .Add(Signal.Knock(dice, 0.1f, 820, 1900, 3600).Peaking(), at: 0.3f)
                .Reverb(0.8f, 0.3f)
    );

    public static readonly Sound Climbing = Synth.Once(
        "story/climbing",
        3.4f,
        Loudness.Effect,
        dice =>
        {
            // An empty 3-second base to add to. The last layer, a thump from 2.6 to 2.95, only
            // just fits in it.
            var rungs = Signal.Silence(3);
            // Six rungs, 0.36 seconds apart, so the last falls at 1.8. The lowest tone climbs from
            // 240 to 310 with them, and uneven strength keeps the steps from sounding mechanical.
            for (var rung = 0; rung < 6; rung++)
                rungs.Add(
                    Signal.Knock(dice, 0.3f, 240 + 14 * rung, 710, 1530).Peaking(0.5f),
                    dice.Range(0.6f, 1),
                    rung * 0.36f
                );
            return rungs.Add(Signal.Thump(0.35f, 120, 45), at: 2.6f).Reverb(0.7f, 0.2f);
        }
    );

    /// <summary>A padlock bursts, its chain runs out, and a gate swings.</summary>
    public static readonly Sound GateForced = Synth.Once(
        "story/gate-forced",
        3.6f,
        Loudness.Effect,
        dice =>
            Signal
                .Knock(dice, 0.3f, 1150, 2600, 4700)
                .Peaking()
                .Add(
                    Signal
                        .Grains(dice, 0.8f, 45, () => Signal.Knock(dice, 0.05f, dice.Range(1800f, 4200)))
                        .Peaking(0.5f),
                    at: 0.1f
                )
                .Add(IndoorSounds.Creak(dice, 2.2f, 90, 520), 0.4f, at: 0.7f)
                .Reverb(1, 0.25f)
    );

    /// <summary>
    /// The spread runs the query once, so this holds three finished sounds. The takes share one
    /// recipe, and the number keeps their names distinct.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Rustles =
    [
        .. Enumerable
            .Range(1, 3)
            .Select(take =>
                Synth.Once(
                    $"story/rustle-{take}",
                    0.9f,
                    Loudness.Handling,
                    dice =>
                        Signal
                            .Crackle(dice, 0.9f, 2600)
                            .BandPass(Contour.Wander(dice, 6, 2200, 5200), 0.7f)
                            .Shape(Contour.Swell(0.9f, 0.12f, 0.6f) * Contour.Wander(dice, 12, 0.3f, 1))
                )
            ),
    ];

    /// <summary>
    /// The pitch leaps up within the first fifth, sags slightly and then drops away. At 410 hertz
    /// over 1.9 seconds that is 287, 410 at 0.38, about 381 at 1.33 and 225 at the end. Times are
    /// fractions of the length, so short shouts keep the same curve.
    /// </summary>
    private static Signal Cry(Dice dice, float seconds, float hertz) =>
        new Throat
        {
            Pitch = Contour.Through(
                (0, hertz * 0.7f),
                (seconds * 0.2f, hertz),
                (seconds * 0.7f, hertz * 0.93f),
                (seconds, hertz * 0.55f)
            ),
            Formants = [820, 1250, 2700],
            Sharpness = 7,
            Growl = 0.3f,
            GrowlHertz = 70,
        }
            .Call(dice, seconds)
            .Shape(Contour.Swell(seconds, 0.06f, seconds / 3))
            .Peaking();

    /// <summary>
    /// Speech without words: two formants drift as if vowels were changing, and two multiplied
    /// level curves break the sound into syllables and pauses. For 105 hertz the pitch strays
    /// between about 89 and 131. The band-pass and drive give it the thin, rough tone of a small
    /// loudspeaker.
    /// </summary>
    private static Signal Murmur(Dice dice, float seconds, float hertz) =>
        new Throat
        {
            Pitch = Contour.Wander(dice, 3, hertz * 0.85f, hertz * 1.25f),
            Formants = [Contour.Wander(dice, 8, 320, 760), Contour.Wander(dice, 7, 950, 2000), 2600],
        }
            .Call(dice, seconds)
            .Shape(Contour.Wander(dice, 9, 0, 1) * Contour.Wander(dice, 1.2f, 0.1f, 1))
            .BandPass(1100, 0.9f)
            .Drive(2);

    /// <summary>
    /// A short burst opens the channel. The static starts at 0.15, before the burst ends at 0.18,
    /// so there is no gap, and it finishes at 39.95, just inside the 40 seconds.
    /// </summary>
    private static Sound Channel(string name, float hertz, float breakUp) =>
        Synth.Once(
            $"story/{name}",
            40,
            Loudness.Faint,
            dice =>
                Signal
                    .Burst(dice, 0.18f)
                    .BandPass(2400, 1.5f)
                    .Peaking()
                    .Add(Static(dice, 39.8f, hertz, breakUp), 0.6f, at: 0.15f)
        );

    /// <summary>
    /// breakUp, from 0 to 1, worsens three things at once: how far the band drifts down, how deep
    /// the level dips and how dense the crackle is. For 2200 and 0.9 the band wanders between 1210
    /// and 2200 and the level between 0.1 and 1. Above 1 the lowest level would turn negative.
    /// </summary>
    private static Signal Static(Dice dice, float seconds, float hertz, float breakUp) =>
        Signal
            .Noise(dice, seconds)
            .BandPass(Contour.Wander(dice, 2, hertz * (1 - breakUp / 2), hertz), 1.2f)
            .Shape(Contour.Wander(dice, 9, 1 - breakUp, 1))
            .Peaking(0.6f)
            .Add(Signal.Crackle(dice, seconds, 4 + 60 * breakUp).HighPass(1200).Peaking(), 0.5f);
}
