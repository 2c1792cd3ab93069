/*
 * Writes the whole soundtrack in film time. For turns the spreads into cues and hands them to
 * Compose, which plays the music at fixed times and then places one table sound for each cue, made
 * by TableSound to suit its arrival. Only the table sounds follow a change in the spreads; the
 * music keeps step with the picture by its numbers alone.
 */
using static Skorvald.Content.Kit.Instruments;

namespace Skorvald.Content.Cutscenes;

/// <summary>The briefing's soundtrack: a projector, the sounds of the table, and music at one beat a second.</summary>
internal static class FilmScore
{
    /// <summary>The <see cref="Motifs.Fall"/> an octave down.</summary>
    private const string LowFall = "D4 - A3 - Bb3 - - A3 F3 - - - E3 - - -";

    /// <summary>Made anew for each showing, so that its fifty megabytes are let go afterwards.</summary>
    public static Sound For(IReadOnlyList<Spread> spreads)
    {
        // Exhibits already lying there when the camera comes are left out. As no spread starts
        // below 0, this also keeps out negative times such as the opening folder's -1.
        var cues = spreads
            .SelectMany(spread => spread.Exhibits.Where(exhibit => exhibit.Time > spread.From))
            .Select(exhibit => (exhibit.Time, exhibit.Arrival))
            .ToArray();
        return Synth.Music(
            "music/briefing",
            tempo: 60,
            beats: (int)BriefingFilm.Length,
            score => Compose(score, cues),
            loops: false
        );
    }

    private static void Compose(Score score, (float Time, Arrival Arrival)[] cues)
    {
        // At one beat a second, a part's start is also its film time in seconds. Parts are fitted
        // to one another: the riser lasts 4 from 142.8 and so ends at 146.8, where brass and anvil
        // strike with the last photograph.
        score
            .Play(Drone, "D2 D2 Bb1 A1 D2 G1 Bb1 A1 D2 D2 Eb2 D2 Bb1 A1 D2 Bb1 G1 A1", at: 4, step: 8, gain: 0.45f)
            .Play(Bell, "D4", at: 6.4f, step: 4, gain: 0.25f)
            .Play(Piano, LowFall, at: 17, gain: 0.55f, pan: -0.2f, times: 2)
            .Play(Strings, "D3+F3 D3+G3 D3+F3+Bb3 C#3+E3+A3", at: 36, step: 7, gain: 0.22f, pan: 0.25f)
            .Play(Marimba, "D3 A3", at: 52, step: 0.5f, gain: 0.16f, pan: 0.4f, times: 10)
            .Play(Flute, "A4 - Bb4 - - A4 F4 - E4 - - -", at: 66, gain: 0.22f, pan: 0.3f)
            .Play(Tremolo, "D5+Eb5 A4+Bb4", at: 85, step: 10, gain: 0.1f, pan: -0.4f)
            .Play(Drum, "D1 D1 . .", at: 88, step: 0.3f, gain: 0.45f, times: 14)
            .Play(Pulse, "D2 . D2 D2 . D2 F2 D2", at: 105, step: 0.25f, gain: 0.26f, times: 17)
            .Play(Brass, Motifs.Horns, at: 121, gain: 0.36f)
            .Play(Drum, "D1 . . D1 . . A1 .", at: 121, step: 0.25f, gain: 0.45f, times: 9)
            .Play(Choir, "D4+Eb4+A4", at: 139, step: 8, gain: 0.2f, pan: -0.2f)
            .Play(Riser, "A5", at: 142.8f, step: 4, gain: 0.22f)
            .Play(Brass, "D2+Eb2+A2", at: 146.8f, step: 3, gain: 0.6f)
            .Play(Anvil, "D3", at: 146.8f, step: 3, gain: 0.35f)
            .Place(Projector(score.Dice, seconds: 15), at: 0.5f, gain: 0.07f);
        foreach (var (time, arrival) in cues)
            score.Place(TableSound(score.Dice, arrival).Peaking(), time, arrival == Arrival.Stamped ? 0.4f : 0.1f);
    }

    /// <summary>
    /// Noise chopped by a saw wave that quickens from 7 to 24 a second, like a machine running up
    /// to speed.
    /// </summary>
    private static Signal Projector(Dice dice, float seconds) =>
        Signal
            .Noise(dice, seconds)
            .Modulate(Signal.Tone(seconds, Contour.Glide(7, 24, 1.5f), Waveform.Saw))
            .BandPass(1300)
            .Shape(Contour.Swell(seconds, 0.5f, 10))
            .Peaking();

    /// <summary>
    /// Laid takes the last case, and so would any arrival added later.
    /// </summary>
    private static Signal TableSound(Dice dice, Arrival arrival) =>
        arrival switch
        {
            Arrival.Stamped => Signal.Thump(0.16f, 150, 60).Add(Signal.Knock(dice, 0.08f, 260, 610, 1400), 0.6f),
            Arrival.Traced => Signal.Crackle(dice, 2.4f, 2500).BandPass(2800).Shape(Contour.Swell(2.4f, 0.5f, 1)),
            _ => Signal
                .Noise(dice, 0.45f)
                .BandPass(Contour.Glide(3800, 1600, 0.4f))
                .Shape(Contour.Swell(0.45f, 0.06f, 0.35f)),
        };
}
