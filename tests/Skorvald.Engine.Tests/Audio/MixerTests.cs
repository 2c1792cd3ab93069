/*
 * Tests sound sources through the static Mixer, with and without an open device. Playing puts a
 * source on a new object and starts the shared clip. Without a device, tests judge by the source's
 * state and time; with one, OpenDevice comes first and Listen reads what the mixer produces. The
 * clip is a constant level, so a sample read from the mix shows the gain directly.
 */
namespace Skorvald.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const float Level = 0.5f;

    /// <summary>
    /// One second long with a single channel, so it is played the same in both ears unless it is
    /// placed.
    /// </summary>
    private readonly Sound clip = new(
        "Steady",
        1,
        () =>
            [
                [.. Enumerable.Repeat(Level, Sound.SampleRate)],
            ]
    );

    public override void Dispose()
    {
        Mixer.Close();
        base.Dispose();
    }

    [Fact]
    public void Without_a_device_a_source_keeps_time_by_its_pitch_and_builds_no_samples()
    {
        var source = Playing(new SoundSource { Pitch = 2 });
        // Sound must run on although the game clock stands still. At pitch 2 the clip lasts 0.5
        // seconds: playing at 0.4, over by 0.55. Assigning the same clip between must not restart
        // it.
        Clock.Scale = 0;

        Run(0.4f);
        source.Clip = clip;
        Assert.True(source.IsPlaying);
        Run(0.15f);

        Assert.False(source.IsPlaying);
        Assert.False(clip.IsBuilt);
    }

    [Fact]
    public void A_paused_source_goes_on_from_its_place_and_a_hidden_one_stops()
    {
        var source = Playing(new SoundSource { Loops = true });
        Run(1.5f);
        source.Pause();
        Run(0.2f);
        Assert.False(source.IsPlaying);

        source.Play();
        // A second and a half of a one-second loop leaves it at 0.5, and the pause adds nothing.
        Assert.Equal(0.5f, source.Time, 0.03f);

        source.Self.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Level)]
    public void The_listeners_pause_and_volume_spare_only_sources_that_ignore_them(bool ignores, float heard)
    {
        OpenDevice();
        var source = Playing(new SoundSource { IgnoresListenerPause = ignores, IgnoresListenerVolume = ignores });

        Mixer.Volume = 0;
        Assert.Equal(heard, Listen().X, 0.01f);

        (Mixer.Volume, Mixer.IsPaused) = (1, true);
        Assert.Equal(heard, Listen().X, 0.01f);
        // Twice the clip's length: the source that ignores the pause has finished, while the held
        // one still counts as playing.
        Run(2);
        Assert.Equal(!ignores, source.IsPlaying);
    }

    [Fact]
    public void A_placed_sound_fades_evenly_to_its_range_and_is_louder_in_the_nearer_ear()
    {
        OpenDevice();
        new SceneObject("Ears") { Angles = new(0, 90, 0) }.Add(new SoundListener());
        var source = Playing(new SoundSource { Range = 21, Loops = true });

        // Halfway between 1 and 21, so half the level is left.
        source.Self.Position = new(11, 0, 0);
        Assert.Equal(Level / 2, Listen().X, 0.01f);

        // The listener is turned by 90 degrees to face along x, which puts z on its left.
        source.Self.Position = new(0, 0, 5);
        var fromTheLeft = Listen();
        Assert.True(fromTheLeft.X > 3 * fromTheLeft.Y);

        source.Self.Position = new(22, 0, 0);
        Assert.Equal(0, Listen().X, 0.001f);
    }

    [Fact]
    public void Many_loud_sources_do_not_clip_and_a_stopped_one_falls_silent()
    {
        OpenDevice();
        var sources = Enumerable.Range(0, 8).Select(_ => Playing(new SoundSource())).ToList();
        // Eight times 0.5 would add up to 4; the mix must stay within 1 and still be loud.
        Assert.InRange(Listen().X, 0.9f, 1);

        sources.ForEach(source => source.Stop());
        Assert.Equal(0, Listen().X, 0.001f);
    }

    private void OpenDevice()
    {
        Mixer.Open();
        // Read for its effect, to have the samples built before a source plays them.
        _ = clip.Channels;
    }

    private SoundSource Playing(SoundSource source)
    {
        new SceneObject("Source").Add(source).Play(clip);
        return source;
    }

    /// <summary>The left and right samples once the mix has settled.</summary>
    private static Vector2 Listen()
    {
        Step();
        // Left and right samples alternate, so the last two floats are the latest pair, after any
        // change of gain has had time to settle.
        var buffer = new float[4096];
        Mixer.Mix(buffer);
        return new(buffer[^2], buffer[^1]);
    }
}
