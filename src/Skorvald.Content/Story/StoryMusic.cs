/*
 * Scores the story's musical cues and lists them, with a few plain sounds, for the story driver.
 * Each field calls Cue, which hands a compose function to Synth.Music. In a score each Play adds a
 * line: every token in its text takes one step, a plus sign stacks notes, at delays the start and
 * times repeats the pattern. Nothing here lines the parts up by itself, so step, times and at have
 * to be multiplied out by hand and kept within the cue's beats.
 */
using static Skorvald.Content.Kit.Instruments;
using static Skorvald.Content.Motifs;

namespace Skorvald.Content.Story;

/// <summary>The story's stings and cues. Like the menus' music, they grow from the <see cref="Motifs"/>.</summary>
public static class StoryMusic
{
    /// <summary>One for each <see cref="Sting"/>.</summary>
    public static IReadOnlyList<Sound> Stings =>
        [
            StorySounds.WakingFall,
            FirstRaptor,
            Unease,
            StorySounds.Scream,
            ArturHelped,
            Bandaging,
            PilotFound,
            PilotBuried,
            Approach,
            InsideFactory,
            BoatSurvived,
            BossFight,
            SpinosaurRises,
            NearAirport,
            Island,
            StorySounds.DoorUnlocks,
            StorySounds.Inferno,
            StorySounds.Megaphone,
        ];

    /// <summary>
    /// Shock fills the first 4 beats, then pulse and drum enter: 8 tokens of half a beat, 7 times,
    /// make 28 and end at 32. The tremolo, three steps of 8 from beat 8, stops there too, and the
    /// brass closes from 32 to 36. The remaining 4 beats are left for the sound to die away.
    /// </summary>
    private static readonly Sound FirstRaptor = Cue(
        "first-raptor",
        tempo: 132,
        beats: 40,
        score =>
            Shock(score)
                .Play(Pulse, "D2 D2 . D2 Eb2 . D2 .", at: 4, step: 0.5f, gain: 0.5f, times: 7)
                .Play(Drum, "D1 . . D1 . . A1 .", at: 4, step: 0.5f, gain: 0.7f, times: 7)
                .Play(Tremolo, "A4+Bb4 D5+Eb5 G#5+A5", at: 8, step: 8, gain: 0.16f, pan: 0.4f)
                .Play(Brass, "D2+Eb3", at: 32, step: 4, gain: 0.5f)
    );

    /// <summary>
    /// The piano's gaps widen, with two rests, then three, then four, so the line seems to falter.
    /// Drone and tremolo both end at beat 18 of 22.
    /// </summary>
    private static readonly Sound Unease = Cue(
        "unease",
        tempo: 50,
        beats: 22,
        score =>
            score
                .Play(Drone, "D2 Eb2 D2", step: 6, gain: 0.6f)
                .Play(Tremolo, "A5+Bb5 . G#5+A5", at: 3, step: 5, gain: 0.07f, pan: 0.5f)
                .Play(Piano, "D5 . . A4 . . . Bb4 . . . . G#4", at: 2, gain: 0.35f, pan: -0.3f)
    );

    /// <summary>
    /// The drum gives two quick strokes and then rests, a 2-beat pattern that fills 32 beats in 16
    /// rounds, as the four string chords do.
    /// </summary>
    private static readonly Sound ArturHelped = Cue(
        "artur-helped",
        tempo: 72,
        beats: 36,
        score =>
            score
                .Play(Strings, "D2+A2+F3 Bb1+F2+D3 G2+D3+Bb3 A2+E3+C#4", step: 8, gain: 0.3f)
                .Play(Drum, "D1 D1 . . . . . .", step: 0.25f, gain: 0.35f, times: 16)
                .Play(Flute, Fall, at: 16, gain: 0.22f, pan: 0.3f)
    );

    /// <summary>
    /// The guitar's 32 half-beat tokens make a 16-beat round, played 4 times to beat 64, where its
    /// closing chord falls. The strings join at the second round and change every 4 beats with the
    /// guitar's bass: D, Bb, F, C. The flute has only the last round.
    /// </summary>
    private static readonly Sound Bandaging = Cue(
        "bandaging",
        tempo: 64,
        beats: 72,
        score =>
            score
                .Play(
                    Guitar,
                    "D3 A3 F4 . E4 . A3 . Bb2 F3 D4 . A4 . F3 . F2 C3 A3 . G4 . C4 . C3 G3 E4 . D4 . G3 .",
                    step: 0.5f,
                    gain: 0.5f,
                    pan: -0.2f,
                    times: 4
                )
                .Play(Strings, "D2 Bb1 F2 C2", at: 16, step: 4, gain: 0.2f, times: 3)
                .Play(Flute, "A4 - - F4 D5 - - - C5 - A4 - G4 - - -", at: 48, gain: 0.16f, pan: 0.35f)
                .Play(Guitar, "D3+A3+F4", at: 64, step: 4, gain: 0.4f)
    );

    private static readonly Sound PilotFound = Cue(
        "pilot-found",
        tempo: 52,
        beats: 16,
        score =>
            score
                .Play(Piano, "D1+D2", step: 4, gain: 0.8f)
                .Play(Strings, "D3+F3+A3 D3+G3+Bb3 C#3+G3+Bb3", at: 1, step: 4, gain: 0.3f)
    );

    /// <summary>
    /// Fall is a shared motif, here with a held D4 added. If it changes length, check that it still
    /// fits in this cue, in ArturHelped and in Island, which play it at other speeds.
    /// </summary>
    private static readonly Sound PilotBuried = Cue(
        "pilot-buried",
        tempo: 54,
        beats: 22,
        score =>
            score
                .Play(Flute, $"{Fall} D4 - - -", at: 1, step: 0.75f, gain: 0.4f, pan: 0.2f)
                .Play(Strings, "D2+A2+F3 G2+D3+Bb3 A2+E3+A3 D2+A2+F3", at: 1, step: 4, gain: 0.25f)
    );

    private static readonly Sound Approach = Cue(
        "approach",
        tempo: 76,
        beats: 36,
        score =>
            score
                .Play(Drone, "D2 D2 Bb1 A1", step: 8, gain: 0.5f)
                .Play(Marimba, "D3 . . A3 . D3 Eb3 .", step: 0.5f, gain: 0.25f, pan: -0.4f, times: 8)
                .Play(Bell, "D5 A4 Bb4 G#4", at: 8, step: 6, gain: 0.14f, pan: 0.4f)
    );

    /// <summary>
    /// The anvil's pattern is 11 tokens long against drone notes of 8 beats, so its rounds,
    /// starting at 1, 12 and 23, strike at a different point of the drone each time.
    /// </summary>
    private static readonly Sound InsideFactory = Cue(
        "inside-factory",
        tempo: 48,
        beats: 36,
        score =>
            score
                .Play(Drone, "D1+D2 Eb2 D1+D2 G#1", step: 8, gain: 0.55f)
                .Play(Anvil, "D3 . . . . G#3 . . Eb3 . .", at: 1, gain: 0.16f, pan: 0.6f, times: 3)
                .Play(Drum, "C1 . . . . . C1 .", at: 16, gain: 0.6f, times: 2)
                .Play(Choir, "D4+Eb4", at: 20, step: 10, gain: 0.1f, pan: -0.5f)
    );

    /// <summary>
    /// Brass, strings and drum all start at beat 2 and last 16 beats, which leaves the final 6
    /// empty.
    /// </summary>
    private static readonly Sound BoatSurvived = Cue(
        "boat-survived",
        tempo: 70,
        beats: 24,
        score =>
            score
                .Play(Brass, "D3 - A2 - Bb2 - - A2 G2 - Bb2 - D3 - - -", at: 2, gain: 0.35f)
                .Play(Strings, "D2+A2 Bb1+F2 G1+D2 D2+A2", at: 2, step: 4, gain: 0.3f)
                .Play(Drum, "D1 . . D1", at: 2, gain: 0.45f, times: 4)
    );

    /// <summary>
    /// The parts enter in layers but most meet at beat 160, where the last brass chord falls. Drum:
    /// 16 tokens × 0.5 × 20 = 160. Pulse: 8 × 0.5 × 40 = 160. Shaker: 16 + 4 × 0.25 × 144 = 160.
    /// The brass tune and the choir stop earlier, at 144. Changing one pattern's length means
    /// working out its times again.
    /// </summary>
    private static readonly Sound BossFight = Cue(
        "boss-fight",
        tempo: 140,
        beats: 168,
        score =>
            Shock(score)
                .Play(Drum, "D1 . D1 D1 . A1 D1 . D1 . D1 A1 . A1 D2 A1", step: 0.5f, gain: 0.7f, times: 20)
                .Play(Pulse, "D2 D2 D2 Eb2 D2 D2 F2 Eb2", step: 0.5f, gain: 0.4f, times: 40)
                .Play(Shaker, "C8 G7 G7 G7", at: 16, step: 0.25f, gain: 0.06f, pan: 0.5f, times: 144)
                .Play(
                    Brass,
                    "D3 - A2 - Bb2 - - A2 F2 - - - Eb2 - - - . . . . . . . . D2+A2 . . Eb2+Bb2 . . . .",
                    at: 16,
                    gain: 0.5f,
                    times: 4
                )
                .Play(Tremolo, "D5+Eb5 A4+Bb4 F5+G5 G#5+A5", at: 32, step: 8, gain: 0.13f, pan: -0.4f, times: 4)
                .Play(Choir, "D4+A4 Eb4+Bb4 F4+C5 Eb4+A4", at: 80, step: 8, gain: 0.2f, pan: 0.3f, times: 2)
                .Play(Anvil, "D4 . . . . . G#3 .", at: 48, gain: 0.16f, pan: 0.5f, times: 14)
                .Play(Brass, "D2+A2+D3", at: 160, step: 5, gain: 0.5f)
    );

    private static readonly Sound SpinosaurRises = Cue("spinosaur-rises", tempo: 90, beats: 8, score => Shock(score));

    /// <summary>
    /// Strings fill 24 beats; tremolo and drum enter at 8 and end with them.
    /// </summary>
    private static readonly Sound NearAirport = Cue(
        "near-airport",
        tempo: 56,
        beats: 28,
        score =>
            score
                .Play(Strings, "D2 Eb2 D2 Eb2 D2 Eb2", step: 4, gain: 0.4f)
                .Play(Tremolo, "G#4+A4 D5+Eb5", at: 8, step: 8, gain: 0.1f, pan: 0.4f)
                .Play(Drum, "D1 D1 . . . . . .", at: 8, step: 0.25f, gain: 0.4f, times: 8)
    );

    private static readonly Sound Island = Cue(
        "island",
        tempo: 56,
        beats: 38,
        score =>
            score
                .Play(Drone, "D2 Bb1 G1 A1", step: 8, gain: 0.5f)
                .Play(Choir, "D4+F4+A4 D4+F4+Bb4 D4+G4+Bb4 C#4+G4+Bb4", step: 8, gain: 0.2f, pan: -0.2f)
                .Play(Bell, Fall, step: 2, gain: 0.2f, pan: 0.3f)
    );

    /// <summary>
    /// The compose function's result is thrown away, so a line counts only because Play changes the
    /// score it is called on. Cues are made without looping, and the name gets a story/ prefix.
    /// </summary>
    private static Sound Cue(string name, float tempo, int beats, Action<Score> compose) =>
        Synth.Music($"story/{name}", tempo, beats, compose, loops: false);

    /// <summary>The whole band on one discord.</summary>
    private static Score Shock(Score score) =>
        score
            .Play(Drum, "D1+A1", step: 2)
            .Play(Anvil, "Eb4", step: 2, gain: 0.4f)
            .Play(Brass, "D2+G#2+Eb3", step: 4, gain: 0.5f)
            .Play(Tremolo, "D6+Eb6+A5", step: 4, gain: 0.25f);
}
