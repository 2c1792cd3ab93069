/*
 * Synthesises the colony's sounds from recipes instead of recordings. Effect and Small wrap short
 * sounds that play once and differ only in loudness, while the loops, the singing and the
 * background bed go to Synth directly. Recipes are built by layering: Add takes a signal, its
 * strength and the second at which it starts. Beep, Mains, Repeated, Claws and Hymn are the shared
 * building blocks, and Presence mixes the last two into the room's background. A recipe's layers
 * should end within the length given beside its name.
 */
using static Skorvald.Content.Items.Foley;

namespace Skorvald.Content.Interiors;

/// <summary>The sounds of the colony: its doors and machines, and what is heard in its walls.</summary>
public static class ColonySounds
{
    /// <summary>A leaf swings, falls shut, and rattles against its bolt.</summary>
    public static readonly Sound[] Door =
    [
        Effect("swing", 1.4f, dice => IndoorSounds.Creak(dice, 0.9f, 60, 620).Reverb(0.6f, 0.3f)),
        Effect("shut", 1.2f, dice => Clack(dice, 0.3f).Add(Signal.Thump(0.3f, 95, 55)).Reverb(0.9f, 0.35f)),
        Effect(
            "rattle",
            0.9f,
            dice => Repeated(3, 0.11f, () => Clack(dice, dice.Range(0.36f, 0.46f))).Reverb(0.5f, 0.25f)
        ),
    ];

    /// <summary>
    /// The clack comes in at 0.45, as the drawer reaches its end.
    /// </summary>
    public static readonly Sound Drawer = Small(
        "drawer",
        0.7f,
        dice => Scrape(dice, 0.45f, 0.3f).Add(Clack(dice, 0.4f), 0.4f, 0.45f)
    );
    public static readonly Sound Paper = Small("paper", 0.5f, dice => Rustle(dice, 0.45f).HighPass(1500));
    public static readonly Sound Page = Small("page", 0.3f, dice => Rustle(dice, 0.22f).HighPass(2400));
    public static readonly Sound BookFalls = Effect(
        "book",
        1.2f,
        dice =>
            Rustle(dice, 0.4f).Add(Signal.Thump(0.2f, 170, 70).Add(Signal.Burst(dice, 0.06f).LowPass(1500)), 1, 0.7f)
    );
    /// <summary>
    /// Two clicks 0.05 apart, the second weaker, make one tick.
    /// </summary>
    public static readonly Sound Tick = Small(
        "tick",
        0.15f,
        dice => Click(dice, 0.7f).Add(Click(dice, 0.55f), 0.6f, 0.05f)
    );
    public static readonly Sound Chime = Effect(
        "chime",
        3,
        dice => Repeated(2, 0.7f, () => Signal.Knock(dice, 2.2f, 311, 622, 742, 1245)).Add(Clack(dice, 0.6f), 0.5f)
    );
    public static readonly Sound Key = Small("key", 0.15f, dice => Clack(dice, 0.9f));
    /// <summary>
    /// The second beep is a fifth higher (660 to 990) and starts at 0.14, just after the first has
    /// ended at 0.12.
    /// </summary>
    public static readonly Sound Accepted = Small(
        "accepted",
        0.5f,
        _ => Beep(0.12f, 660).Add(Beep(0.25f, 990), 1, 0.14f)
    );
    /// <summary>
    /// Two tones sounded together, 7 hertz apart, beat against each other and give a rough buzz.
    /// </summary>
    public static readonly Sound Refused = Small("refused", 0.6f, _ => Beep(0.5f, 110).Add(Beep(0.5f, 117)));
    public static readonly Sound SlidesHome = Small(
        "slides-home",
        0.6f,
        dice => Scrape(dice, 0.2f, 0.7f).Add(Clack(dice, 0.7f), 1, 0.2f)
    );
    /// <summary>
    /// Nine beeps start at 0.3 and follow every 0.15, so the last begins at 1.5 and ends at 1.57,
    /// within the 1.8 allowed.
    /// </summary>
    public static readonly Sound DiskReads = Small(
        "disk",
        1.8f,
        dice => Clack(dice, 0.7f).Add(Repeated(9, 0.15f, () => Beep(0.07f, dice.Pick([82, 98, 164]))), 0.5f, 0.3f)
    );
    /// <summary>
    /// The hum climbs from 20 to 60 hertz, as of a machine running up to speed.
    /// </summary>
    public static readonly Sound PowerReturns = Effect(
        "power",
        2.4f,
        dice =>
            Clack(dice, 0.3f).Add(Mains(2.2f, Contour.Glide(20, 60, 0.8f)).Shape(Contour.Swell(2.2f, 0.5f, 1.2f)), 0.6f)
    );
    /// <summary>
    /// The last of the seven clacks falls at 0.78, and the hiss follows at 1.
    /// </summary>
    public static readonly Sound LeverThrown = Effect(
        "lever",
        2.4f,
        dice => Repeated(7, 0.13f, () => Clack(dice, 0.5f)).Add(Hiss(dice, 1.3f, 3000), 1.5f, 1)
    );
    /// <summary>
    /// Seven beeps 0.13 apart end at 0.84, inside the one second given.
    /// </summary>
    public static readonly Sound Detonator = Effect("detonator", 1, _ => Repeated(7, 0.13f, () => Beep(0.06f, 1900)));

    /// <summary>
    /// The clacks are over by about 0.5, then the motor runs from 0.6 to 3.8 with a creak from 1.6.
    /// ColonyInterior.AddLift uses the same length of 4 as its delay.
    /// </summary>
    public static readonly Sound Lift = Effect(
        "lift",
        4,
        dice =>
            Repeated(8, 0.06f, () => Clack(dice, dice.Range(0.5f, 0.8f)))
                .Add(Mains(3.2f, Contour.Glide(18, 44, 1)).Shape(Contour.Swell(3.2f, 0.5f, 0.6f)), 0.7f, 0.6f)
                .Add(IndoorSounds.Creak(dice, 1.5f, 28, 240), 0.4f, 1.6f)
                .Reverb(1.2f, 0.4f)
    );

    /// <summary>Someone beats on a steel door, more and more weakly.</summary>
    public static readonly Sound Pounding = Effect(
        "pounding",
        4,
        dice =>
            Repeated(6, 0.48f, () => Signal.Thump(0.25f, 110, 60).Add(Clack(dice, 0.22f), 0.5f))
                .Shape(Contour.Through((0, 1), (3, 0.25f)))
                .Reverb(1, 0.4f)
    );

    /// <summary>
    /// The debris starts at 0.9, before the last claw falls at 1.17, so the two overlap.
    /// </summary>
    public static readonly Sound Scurrying = Effect(
        "scurrying",
        2.6f,
        dice => Claws(dice).Add(Debris(dice, 0.8f, 40, 900), 0.5f, 0.9f)
    );

    /// <summary>Something has learned a woman's way of calling a name, but not the name.</summary>
    public static readonly Sound Mimicry = Effect(
        "mimicry",
        4,
        dice =>
            new Throat
            {
                Pitch = Contour.Through((0, 370), (0.45f, 390), (0.6f, 300), (1.3f, 290), (1.9f, 170)),
                Formants =
                [
                    Contour.Through((0, 550), (0.7f, 450), (1.9f, 800)),
                    Contour.Through((0, 2000), (0.5f, 1900), (0.7f, 900)),
                    2800,
                ],
                Sharpness = 8,
                Growl = 0.15f,
            }
                .Call(dice, 1.9f)
                .Shape(Contour.Through((0, 0), (0.08f, 1), (0.42f, 0.9f), (0.52f, 0.1f), (0.65f, 1), (1.9f, 0)))
                .Reverb(2, 0.65f)
    );

    /// <summary>
    /// The tune takes 10.4 seconds, and the rest of the 15 leaves room for its echo to die away.
    /// </summary>
    public static readonly Sound Singing = Synth.Pattern("colony/singing", 15, Loudness.Ambience, _ => Hymn());

    /// <summary>
    /// 120 hertz fits a whole number of cycles into two seconds, so the tone meets itself where the
    /// loop joins.
    /// </summary>
    public static readonly Sound Hum = Synth.Loop(
        "colony/hum",
        2,
        Loudness.Faint - 4,
        (_, seconds) => Mains(seconds, 120)
    );

    /// <summary>
    /// The mains tone is turned down to 0.2 and the crackle raised to 3, so the sparks stand out
    /// over it.
    /// </summary>
    public static readonly Sound Sparks = Synth.Loop(
        "colony/sparks",
        4,
        Loudness.Handling,
        (dice, seconds) =>
            Mains(seconds, 60)
                .Shape(0.2f)
                .Add(Signal.Crackle(dice, seconds, Contour.Wander(dice, 3, 2, 260)).HighPass(1800), 3)
    );

    /// <summary>The generator, a pipe knocking, claws in the ceiling and, a long way down a shaft, something like a hymn.</summary>
    public static readonly Sound Presence = Synth.Bed(
        "colony/presence",
        38,
        Loudness.Ambience,
        (dice, seconds) =>
            Signal
                .PinkNoise(dice, seconds)
                .LowPass(Contour.Wander(dice, 0.3f, 70, 190))
                .Peaking(0.6f)
                .Add(Signal.Tone(seconds, 49).Add(Signal.Tone(seconds, 51.9f)), 0.12f)
                .Add(
                    Signal
                        .Grains(dice, seconds, 0.16f, () => Signal.Knock(dice, 0.8f, 140, 233, 410).Peaking())
                        .Reverb(2.5f, 0.7f),
                    0.5f
                )
                .Add(Claws(dice), 0.2f, dice.Range(4f, 14))
                .Add(Hymn(), 0.1f, 21)
    );

    private static Sound Effect(string name, float seconds, Func<Dice, Signal> recipe) =>
        Synth.Once($"colony/{name}", seconds, Loudness.Effect, recipe);

    private static Sound Small(string name, float seconds, Func<Dice, Signal> recipe) =>
        Synth.Once($"colony/{name}", seconds, Loudness.Handling, recipe);

    /// <summary>
    /// The short swell rounds off both ends of the tone, which would otherwise click.
    /// </summary>
    private static Signal Beep(float seconds, float hertz) =>
        Signal.Tone(seconds, hertz, Waveform.Square).LowPass(3000).Shape(Contour.Swell(seconds, 0.005f, 0.02f));

    /// <summary>
    /// The pitch is a contour, so a caller can pass a steady number or a glide.
    /// </summary>
    private static Signal Mains(float seconds, Contour hertz) =>
        Signal.Tone(seconds, hertz, Waveform.Square).LowPass(700).Peaking();

    /// <summary>
    /// Calls the recipe afresh for each repeat, so random sounds differ from one to the next. The
    /// interval runs from start to start, and longer sounds overlap. It begins with an empty
    /// signal, so the length comes from what is added.
    /// </summary>
    private static Signal Repeated(int times, float interval, Func<Signal> sound) =>
        Enumerable.Range(0, times).Aggregate(Signal.Silence(0), (all, i) => all.Add(sound(), 1, i * interval));

    private static Signal Claws(Dice dice) =>
        Repeated(14, 0.09f, () => Click(dice, dice.Range(0.25f, 0.4f))).Reverb(1, 0.6f);

    /// <summary>
    /// Presence starts this at 21 in a bed of 38; with 10.4 seconds of notes it is sung out by
    /// 31.4. A slower Note or a longer tune needs checking against that and against Singing.
    /// </summary>
    private static Signal Hymn()
    {
        const float Note = 1.3f;
        // The queue is used up as the notes are sung, so each call needs its own. Its count is
        // read before the first note is taken, which gives exactly one repeat for each of the
        // eight notes.
        var tune = new Queue<float>([587, 587, 659, 698, 659, 587, 554, 523]);
        return Repeated(tune.Count, Note, Sung).Reverb(3, 0.85f, brightness: 1500).Peaking();

        // The wobble multiplies the pitch by 0.99 to 1.01, so 587 wavers between about 581 and 593
        // like a voice.
        Signal Sung() =>
            Signal
                .Tone(Note, tune.Dequeue() * Contour.Wobble(5, 0.99f, 1.01f), Waveform.Triangle)
                .Shape(Contour.Swell(Note, 0.4f, 0.5f));
    }
}
