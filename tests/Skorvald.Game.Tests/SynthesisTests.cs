/*
 * Measures synthesised sound from its samples: pitch by counting cycles, timing by a silent first
 * beat, and loudness against the target level. SoundCheck.Faults names the defects of a sound, and
 * is first tried on a loop known to click before the last test applies it to all the sounds that
 * SoundFinder returns.
 */
namespace Skorvald.Game.Tests;

public sealed class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#3", 138.59f)]
    [InlineData("Bb1", 58.27f)]
    public void A_note_is_played_at_its_pitch_and_on_its_beat(string note, float hertz)
    {
        static Signal Whistle(Dice dice, float pitch, float seconds) => Signal.Tone(seconds, pitch);
        var piece = Synth.Music(
            "test",
            tempo: 60,
            beats: 4,
            score =>
            {
                score.HallLevel = 0;
                score.Play(Whistle, $". {note} - .");
            }
        );

        var samples = SoundCheck.ToFloats(piece.Channels[0]);
        // At tempo 60 a beat lasts one second, so the pattern rests for a second and then holds
        // the note for two.
        var held = samples[Signal.Rate..(3 * Signal.Rate)];
        // A pure tone rises through zero once a cycle: 440 hertz gives about 880 crossings in two
        // seconds, hence the halving below.
        var cycles = held.Zip(held.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);

        Assert.Equal(hertz, cycles / 2f, tolerance: 1);
        Assert.Equal(0, new Signal(samples[..Signal.Rate]).Peak);
        Assert.Equal(Loudness.Music, Loudness.Of(samples), tolerance: 0.5f);
    }

    [Fact]
    public void A_tone_that_does_not_fit_its_loop_clicks_unless_it_is_made_seamless()
    {
        // At 100.25 hertz, one second ends a quarter of the way into a cycle, so the end does not
        // meet the start.
        static Signal Hum(float seconds) => Signal.Tone(seconds, 100.25f);
        var raw = new Sound("raw", 1, () => [Hum(1).Shape(0.5f).Samples]) { IsSeamless = true };

        Assert.Equal(["clicks at the loop point"], SoundCheck.Faults(raw));
        Assert.Empty(SoundCheck.Faults(Synth.Loop("looped", 1, Loudness.Effect, (_, seconds) => Hum(seconds))));
    }

    [Fact]
    public void No_sound_in_the_game_is_silent_clips_or_clicks()
    {
        var sounds = SoundFinder.All().ToList();

        Assert.Contains(Firearms.Pistol.Report, sounds);
        Assert.Empty(
            sounds.AsParallel().SelectMany(sound => SoundCheck.Faults(sound).Select(fault => $"{sound.Name} {fault}"))
        );
    }
}
