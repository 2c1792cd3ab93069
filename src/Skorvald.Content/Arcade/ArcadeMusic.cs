/*
 * Composes the arcade's music and effects in code. Each piece is a method that lays patterns of
 * notes on a Score, and Synth.Music is given that method with a tempo and a length in beats. In a
 * pattern each word fills one step, a dash holds the note before it, a dot is a rest and a plus
 * joins notes into a chord. The two effects are instead mixed from signals, with times in seconds,
 * and share Heartbeat.
 */
using static Skorvald.Content.Kit.Instruments;

namespace Skorvald.Content.Arcade;

/// <summary>Three pieces to fight to, a lament for the results, and the two sounds of a continue.</summary>
public static class ArcadeMusic
{
    private const float Sixteenth = 0.25f;
    private const float Eighth = 0.5f;

    /// <summary>
    /// The beats are the whole length of a piece, so parts must end within them: 128 beats at 132 a
    /// minute last about 58 seconds, 96 at 108 about 53, and 112 at 120 exactly 56.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Match =
    [
        Synth.Music("arcade/stampede", tempo: 132, beats: 128, Stampede, loops: false),
        Synth.Music("arcade/undergrowth", tempo: 108, beats: 96, Undergrowth, loops: false),
        Synth.Music("arcade/foundry", tempo: 120, beats: 112, Foundry, loops: false),
    ];

    public static readonly Sound Results = Synth.Music(
        "arcade/results",
        tempo: 64,
        beats: 32,
        Lament,
        loops: false,
        Loudness.Music - 4
    );

    /// <summary>Two slow heartbeats under a bell.</summary>
    public static readonly Sound Offer = Synth.Once(
        "arcade/offer",
        2.6f,
        Loudness.Effect,
        dice =>
            Bell(dice, Score.Hertz("D4"), 2)
                .Peaking(0.3f)
                .Add(Heartbeat())
                .Add(Heartbeat(), 0.7f, at: 1)
                .Reverb(1.2f, 0.3f)
    );

    /// <summary>
    /// The riser lasts 0.35 seconds, so the heartbeat lands just as it ends, with the choir
    /// entering 0.05 seconds earlier to cover the join. Riser and choir are each levelled before
    /// they are mixed, and the reverb comes last so that it takes in everything.
    /// </summary>
    public static readonly Sound Revival = Synth.Once(
        "arcade/revival",
        2.6f,
        Loudness.Effect,
        dice =>
            Riser(dice, Score.Hertz("D6"), 0.35f)
                .Peaking(0.4f)
                .Add(Heartbeat(), at: 0.35f)
                .Add(
                    Choir(dice, Score.Hertz("D4"), 1.2f).Add(Choir(dice, Score.Hertz("A4"), 1.2f)).Peaking(0.5f),
                    at: 0.3f
                )
                .Reverb(1.2f, 0.4f)
    );

    /// <summary>
    /// One beat is two thumps, the second lower, weaker and 0.24 seconds after the first.
    /// </summary>
    private static Signal Heartbeat() => Signal.Thump(0.25f, 75, 42).Add(Signal.Thump(0.3f, 62, 36), 0.7f, at: 0.24f);

    private static void Stampede(Score score)
    {
        // Sixteen steps of one beat, so two rounds from beat 32 end at 64, where the tremolo takes
        // over, and two from 80 end at 112, where the drone does. Each riser starts four beats
        // ahead and runs into the horns.
        const string Horns = "D3+A3 - - - - - F3+C4 - Eb3+Bb3 - - - D3+A3 - - .";

        score.HallSeconds = 2;
        // Steps times step length times rounds gives where a part ends. The drum has 16 steps of a
        // quarter beat, 4 beats a round, and 31 rounds end at 124 of the 128. Change one of the
        // three and the others must follow.
        score
            .Play(Drum, "D1 . . D1 . . A1 . D1 . . D1 . A1 D2 A1", step: Sixteenth, times: 31)
            .Play(Shaker, ". D8 . D8 . D8 D8 D8", at: 8, step: Eighth, gain: 0.16f, pan: 0.4f, times: 28)
            .Play(Pulse, "D2 D2 . D2 D2 . Eb2 D2 D2 D2 . D2 F2 . Eb2 C2", at: 16, step: Eighth, gain: 0.6f, times: 13)
            .Play(Riser, "D6 - - -", at: 28, gain: 0.3f)
            .Play(Brass, Horns, at: 32, gain: 0.4f, pan: -0.2f, times: 2)
            .Play(Tremolo, "A4 - Bb4 - A4 - G4 Bb4", at: 64, step: 2, gain: 0.25f, pan: 0.3f, times: 3)
            .Play(Riser, "D6 - - -", at: 76, gain: 0.3f)
            .Play(Brass, Horns, at: 80, gain: 0.5f, pan: -0.2f, times: 2)
            .Play(Anvil, "D5 . . . . . . .", at: 32, gain: 0.25f, pan: -0.5f, times: 11)
            .Play(Drone, "D2 -", at: 112, step: 7, gain: 0.5f);
    }

    private static void Undergrowth(Score score)
    {
        // Sixteen beats long, heard at 24 and again at 64. The second call ends at 80 together
        // with the strings. Drum, shaker and pulse stop at 88, and the marimba at 92, which leaves
        // the drone alone to the end at 96.
        const string Call = "B4 - - C5 B4 - G4 - F4 - - - E4 - - .";

        score.HallSeconds = 2.6f;
        score
            .Play(Drone, "E2 - F2 E2", step: 8, gain: 0.4f, times: 3)
            .Play(
                Marimba,
                "E3 . B3 E3 . F3 . B3 E3 . C4 B3 . F3 G3 F3",
                step: Sixteenth,
                gain: 0.4f,
                pan: -0.35f,
                times: 23
            )
            .Play(Drum, "E1 . . B1 . . E1 . . E1 . B1 . . E2 E2", at: 8, step: Eighth, gain: 0.9f, times: 10)
            .Play(Shaker, "E8 . E8 E8", at: 16, step: Sixteenth, gain: 0.12f, pan: 0.5f, times: 72)
            .Play(Flute, Call, at: 24, gain: 0.3f, pan: 0.25f)
            .Play(Pulse, "E2 . . E2 . . F2 .", at: 32, step: Eighth, gain: 0.55f, times: 14)
            .Play(Strings, "E3+B3 F3+C4 G3+B3 F3+A3", at: 48, step: 4, gain: 0.22f, times: 2)
            .Play(Flute, Call, at: 64, gain: 0.35f, pan: 0.25f);
    }

    private static void Foundry(Score score)
    {
        score.HallSeconds = 3;
        // The pulse ends at beat 108 of 112. Drum, anvil and brass stop together at 104, and piano
        // and choir at 96.
        score
            .Play(Pulse, "C2 . C2 C2 C3 . C2 C2 C2 . Db2 C2 Gb2 . F2 Db2", step: Sixteenth, gain: 0.55f, times: 27)
            .Play(Drum, "C1 C1 C1 C1", at: 8, times: 24)
            .Play(Anvil, ". . C5 . . . C5 Gb5", at: 16, step: Eighth, gain: 0.28f, pan: 0.45f, times: 22)
            .Play(Piano, "C4+Db4 - - - . . Gb3 - G3 - - - . . . .", at: 32, gain: 0.35f, pan: -0.3f, times: 4)
            .Play(Riser, "C6 - - -", at: 60, gain: 0.3f)
            .Play(Choir, "C4+G4 Db4+Ab4 C4+G4 B3+Gb4", at: 64, step: 4, gain: 0.28f, times: 2)
            .Play(Brass, "C2+C3 - - . Db2+Db3 - - .", at: 80, gain: 0.45f, times: 3);
    }

    /// <summary>
    /// Strings and piano both fill 28 beats, seven chords of four against 28 single steps, which
    /// leaves the last four of the 32 for the sound to die away.
    /// </summary>
    private static void Lament(Score score) =>
        score
            .Play(Drum, "D1")
            .Play(Strings, "D3+A3 Bb2+F3 G2+D3 A2+E3 Bb2+F3 A2+E3 D2+A2", step: 4, gain: 0.35f)
            .Play(
                Piano,
                ". A4 F4 E4 D4 - F4 - G4 Bb4 A4 G4 E4 - - . F4 - E4 D4 C#4 - E4 - D4 - - -",
                gain: 0.6f,
                pan: 0.15f
            );
}
