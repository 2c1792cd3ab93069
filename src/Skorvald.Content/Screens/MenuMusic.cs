using static Skorvald.Content.Kit.Instruments;
using static Skorvald.Content.Motifs;

namespace Skorvald.Content.Screens;

/// <summary>The music of the menus. All of it grows from the <see cref="Motifs"/>.</summary>
public static class MenuMusic
{
    /// <summary>The main theme: a piano alone in the dark, then the jungle's drums, then horns for what lives there.</summary>
    public static readonly Sound Theme = Synth.Music(
        "music/theme",
        tempo: 66,
        beats: 64,
        score =>
            score
                .Play(Drone, "D2 D2 Bb1 A1 D2 G1 Bb1 A1", step: 8, gain: 0.55f)
                .Play(Piano, $"{Fall} {Answer}", at: 0, step: 0.5f, gain: 0.6f, pan: -0.2f)
                .Play(Strings, "D3+F3+Bb3 D3+G3+Bb3 C#3+E3+A3 -", at: 16, step: 4, gain: 0.25f, pan: 0.2f)
                .Play(Flute, Fall, at: 16, gain: 0.3f, pan: 0.35f)
                .Play(Drum, "D1 . . D1 . . A1 .", at: 24, step: 0.5f, gain: 0.6f, times: 8)
                .Play(Riser, "A5", at: 28, step: 4, gain: 0.2f)
                .Play(Brass, Horns, at: 32, gain: 0.45f)
                .Play(Choir, "D4+F4+A4 D4+G4+Bb4 D4+F4+Bb4 C#4+E4+A4", at: 32, step: 8, gain: 0.2f, pan: -0.3f)
                .Play(Shaker, ". C8 . G7", at: 32, step: 0.25f, gain: 0.06f, pan: 0.5f, times: 16)
                .Play(Anvil, "D4", at: 32, step: 4, gain: 0.18f, pan: 0.4f)
                .Play(Piano, Answer, at: 48, step: 0.5f, gain: 0.5f, pan: -0.2f)
                .Play(Tremolo, "E5+F5", at: 54, step: 8, gain: 0.08f, pan: 0.5f)
    );

    /// <summary>A guitar by the fire: the one place where nothing is coming.</summary>
    public static readonly Sound Shop = Synth.Music(
        "music/shop",
        tempo: 84,
        beats: 32,
        score =>
            score
                .Play(
                    Guitar,
                    "D3 A3 F4 E4 . A3 D4 . Bb2 F3 D4 A4 . F3 D4 . G2 D3 Bb3 E4 . D3 Bb3 . A2 E3 C#4 G4 . E3 A3 .",
                    step: 0.5f,
                    gain: 0.6f,
                    pan: -0.2f,
                    times: 2
                )
                .Play(Marimba, Fall, at: 16, gain: 0.35f, pan: 0.35f)
                .Play(Strings, "D2 Bb1 G1 A1", step: 4, gain: 0.22f, times: 2)
                .Play(Shaker, ". G7", step: 0.5f, gain: 0.05f, pan: 0.5f, times: 32)
    );

    /// <summary>A held breath.</summary>
    public static readonly Sound Pause = Synth.Music(
        "music/pause",
        tempo: 50,
        beats: 16,
        score =>
            score
                .Play(Drone, "D2 A1", step: 8, gain: 0.5f)
                .Play(Bell, "D5 . A4 . Bb4 . . .", step: 2, gain: 0.18f, pan: 0.3f)
    );

    /// <summary>Steady and unhurried, for reading signs by.</summary>
    public static readonly Sound Training = Synth.Music(
        "music/training",
        tempo: 92,
        beats: 32,
        score =>
            score
                .Play(Pulse, "D2 . D2 D2 . D2 F2 . D2 . D2 D2 . C2 A1 .", step: 0.5f, gain: 0.4f, times: 4)
                .Play(Marimba, $"{Fall} {Answer}", gain: 0.35f, pan: -0.3f)
                .Play(Strings, "D3+A3 Bb2+F3 G2+D3 A2+E3", step: 8, gain: 0.2f, pan: 0.3f)
                .Play(Shaker, "C8 . G7 G7", step: 0.5f, gain: 0.06f, pan: 0.4f, times: 16)
    );
}
