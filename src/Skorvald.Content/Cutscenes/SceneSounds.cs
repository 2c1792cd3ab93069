/*
 * Synthesises the sounds that carry the cutscenes where little is seen: coffee, boots, rifles, a
 * boat's engine and falling wreckage. Each field gives Synth a name, a length in seconds, a
 * loudness and a recipe that draws its randomness from the dice it is handed. The recipes build
 * layers from noise, knocks or tones, filter and shape them, and level them with Peaking before
 * mixing. The three engine sounds share Diesel and differ mainly in how its firing rate moves.
 */
namespace Skorvald.Content.Cutscenes;

/// <summary>What is heard at the estate, in the camp and on the water, mostly while the screen is dark.</summary>
internal static class SceneSounds
{
    /// <summary>
    /// A knock opens the sound, the pour runs from 0.4 to 2.1 s, and a lower knock follows at 2.4
    /// s, which leaves the end of the 3 s for the reverb to die away. The band glides up from 520
    /// to 1500 because a vessel sounds higher as it fills.
    /// </summary>
    public static readonly Sound CoffeePoured = Synth.Once(
        "scenes/coffee",
        3,
        Loudness.Handling,
        dice =>
            Signal
                .Knock(dice, 0.25f, 1850, 3300, 4700)
                .Peaking(0.5f)
                .Add(
                    Signal
                        .Crackle(dice, 1.7f, 260)
                        .BandPass(Contour.Glide(520, 1500, 1.7f), 7)
                        .Shape(Contour.Swell(1.7f, 0.15f, 0.3f))
                        .Peaking(),
                    at: 0.4f
                )
                .Add(Signal.Knock(dice, 0.2f, 240, 910, 1600).Peaking(0.6f), at: 2.4f)
                .Reverb(0.4f, 0.15f)
    );

    /// <summary>Boots in the mud, on every side.</summary>
    public static readonly Sound Encircled = Synth.Once(
        "scenes/encircled",
        6,
        Loudness.Effect,
        dice =>
            Signal
                .Grains(
                    dice,
                    5.5f,
                    Contour.Glide(1.5f, 9, 5.5f),
                    () =>
                        Signal
                            .Crackle(dice, 0.16f, 900)
                            .BandPass(dice.Range(500f, 1800))
                            .Shape(Contour.Decay(0.16f, 0.02f))
                )
                .Peaking()
                .Add(Signal.Tone(6, 49, Waveform.Saw).LowPass(160).Shape(Contour.Swell(6, 5, 0.6f)), 0.35f)
    );

    public static readonly Sound RiflesRaised = Synth.Once(
        "scenes/rifles-raised",
        2,
        Loudness.Effect,
        dice =>
        {
            // Silence serves as the canvas for five rifles, each a high knock with a lower one
            // 0.13 s later. The last begins at 0.9 s and is over by 1.15 s, inside the 1.5 s laid
            // down here. The results of Add are dropped in the loop, so this relies on Add
            // changing the signal in place.
            var volley = Signal.Silence(1.5f);
            foreach (var at in (float[])[0, 0.17f, 0.42f, 0.55f, 0.9f])
                volley
                    .Add(Signal.Knock(dice, 0.07f, dice.Range(1500f, 2100), 3400, 5200).Peaking(0.6f), at: at)
                    .Add(Signal.Knock(dice, 0.12f, dice.Range(520f, 760), 1900, 4100).Peaking(), at: at + 0.13f);
            return volley.Reverb(0.5f, 0.15f);
        }
    );

    /// <summary>Two tries on the starter; at the third she catches, and pulls away.</summary>
    public static readonly Sound EngineStarting = Synth.Once(
        "scenes/engine-starting",
        7,
        Loudness.Effect,
        dice =>
            Diesel(dice, 7, Contour.Through((0, 6), (2.6f, 8), (3.1f, 30), (3.8f, 15), (4.6f, 15), (7, 28)))
                .Shape(
                    Contour.Through(
                        (0, 0),
                        (0.1f, 0.5f),
                        (0.8f, 0.5f),
                        (0.95f, 0),
                        (1.3f, 0),
                        (1.4f, 0.5f),
                        (2, 0.5f),
                        (2.15f, 0),
                        (2.5f, 0),
                        (3, 1),
                        (5.5f, 0.9f),
                        (7, 0)
                    )
                )
    );

    /// <summary>
    /// Loop hands the recipe its length, so both layers are built from that value and not from the
    /// 4 above, which keeps them equally long. The steady rate of 26 lies close to the 28 at which
    /// EngineStarting ends. Voyage plays this under a moving boat.
    /// </summary>
    public static readonly Sound EngineRunning = Synth.Loop(
        "scenes/engine-running",
        4,
        Loudness.Ambience,
        (dice, seconds) =>
            Diesel(dice, seconds, 26)
                .Add(
                    Signal
                        .PinkNoise(dice, seconds)
                        .BandPass(1300, 0.6f)
                        .Shape(Contour.Wander(dice, 2, 0.5f, 1))
                        .Peaking(),
                    0.4f
                )
    );

    /// <summary>
    /// The engine picks up from 12 to 30 over 2.5 s, but the 3 s fade has already begun at 2 s, so
    /// it seems to draw away while still gaining speed.
    /// </summary>
    public static readonly Sound EngineLeaving = Synth.Once(
        "scenes/engine-leaving",
        5,
        Loudness.Effect,
        dice => Diesel(dice, 5, Contour.Glide(12, 30, 2.5f)).Shape(Contour.Swell(5, 0.3f, 3))
    );

    /// <summary>What follows the blast at the port: its echo over the lake, and pieces of boat coming down.</summary>
    public static readonly Sound Wreckage = Synth.Once(
        "scenes/wreckage",
        5,
        Loudness.Roar,
        dice =>
            Signal
                .Thump(1.4f, 90, 28)
                .Add(
                    Signal
                        .PinkNoise(dice, 2.5f)
                        .LowPass(Contour.Glide(2600, 180, 2))
                        .Shape(Contour.Decay(2.5f))
                        .Peaking()
                )
                .Echo(0.7f, 0.35f)
                .Add(
                    Signal
                        .Grains(
                            dice,
                            2.6f,
                            Contour.Glide(12, 2, 2.6f),
                            () => Signal.Burst(dice, 0.3f, 0.02f).BandPass(dice.Range(600f, 2200))
                        )
                        .Peaking(0.3f),
                    at: 1.3f
                )
    );

    /// <summary>
    /// The contour sets the pitch of the saw, and so the number of strokes a second;
    /// EngineStarting, for one, cranks at 6 to 8, flares to 30 and settles at 15. The same contour
    /// wobbles the noise, so that the hiss pulses in step with the strokes. Drive comes last and
    /// distorts the whole mix. Callers apply their fades to the result, since fading before the
    /// distortion would change the tone as well as the volume.
    /// </summary>
    private static Signal Diesel(Dice dice, float seconds, Contour firings) =>
        Signal
            .Tone(seconds, firings, Waveform.Saw)
            .Formants(3, 85, 210, 480)
            .Peaking()
            .Add(Signal.Noise(dice, seconds).BandPass(1500).Shape(Contour.Wobble(firings, 0, 1)).Peaking(), 0.15f)
            .Drive(1.5f);
}
