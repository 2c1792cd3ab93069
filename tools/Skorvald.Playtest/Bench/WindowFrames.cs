using System.Diagnostics;
using Silk.NET.OpenGL;
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;
using Skorvald.Engine.Navigation;

namespace Skorvald.Playtest;

/// <summary>
/// Plays frames as the window does, each a step of the game as long as the frame before took and a picture, and times
/// them as a player meets them. A frame made while the picture on show is wholly black is kept apart: the player sees
/// a fade, not a frozen picture.
/// </summary>
internal sealed class WindowFrames(Window window, Renderer renderer, Session session)
{
    /// <summary>One frame played, with what happened in it.</summary>
    public sealed record Note(
        string Where,
        int Frame,
        double Milliseconds,
        double Step,
        double Draw,
        bool Black,
        int Deepest,
        double Pause,
        RendererTally Made,
        int Tiles,
        double SurveyMs,
        int Places,
        int Working,
        int Done,
        float Scale
    );

    /// <summary>The brightest that a channel of a black picture may be, which leaves room for the finish's grain.</summary>
    private const byte Black = 3;

    private readonly float fixedSeconds = session.FrameSeconds;
    private float lastSeconds = session.FrameSeconds;
    private bool showsBlack;
    private byte[] pixels = [];

    /// <summary>The longest frame, in milliseconds, with a picture on show.</summary>
    public double LongestSeen { get; private set; }

    /// <summary>The longest frame, in milliseconds, behind a wholly black screen.</summary>
    public double LongestBlack { get; private set; }

    /// <summary>Every frame played since <see cref="Forget"/>, when asked for; else null.</summary>
    public List<Note>? Notes { get; init; }

    /// <summary>What the frames now played are of, for the notes.</summary>
    public string Where { get; private set; } = "";

    /// <summary>The places standing in the world, for the notes.</summary>
    public Func<IEnumerable<object>> Places { get; init; } = () => [];

    private int frameHere;

    /// <summary>Plays one frame, in which the game is stepped by <paramref name="step"/>, or else by the session.</summary>
    public void Play(Action? step = null)
    {
        // Counted only when asked for, so that the benchmark's own tour allocates nothing more for them.
        var before = Notes is null ? null : new Counts(renderer, Places());
        var start = Stopwatch.GetTimestamp();
        session.FrameSeconds = lastSeconds;
        (step ?? (() => session.Step()))();
        var stepped = Stopwatch.GetTimestamp();
        renderer.Draw(lastSeconds);
        window.Gl.Finish();
        var drawn = Stopwatch.GetTimestamp();
        // Read before the next frame is lit, which the read would wait for; that is no part of the frame.
        var black = IsBlack();
        window.Present();
        var shown = Stopwatch.GetTimestamp();
        renderer.Continue();
        var milliseconds = (Stopwatch.GetElapsedTime(start, drawn) + Stopwatch.GetElapsedTime(shown)).TotalMilliseconds;
        if (before is not null)
            Notes?.Add(
                Noted(before, new Counts(renderer, Places()), milliseconds, Stopwatch.GetElapsedTime(start, stepped))
            );

        if (showsBlack)
            LongestBlack = Math.Max(LongestBlack, milliseconds);
        else
            LongestSeen = Math.Max(LongestSeen, milliseconds);
        showsBlack = black;
        lastSeconds = (float)(milliseconds / 1000);
    }

    private Note Noted(Counts before, Counts after, double milliseconds, TimeSpan step)
    {
        var (made, tally) = (before.Tally, after.Tally);
        return new(
            Where,
            frameHere++,
            milliseconds,
            step.TotalMilliseconds,
            milliseconds - step.TotalMilliseconds,
            showsBlack,
            after.Collections.Zip(before.Collections).ToList().FindLastIndex(c => c.First > c.Second),
            (after.Paused - before.Paused).TotalMilliseconds,
            new(
                tally.Shaders - made.Shaders,
                tally.Meshes - made.Meshes,
                tally.Textures - made.Textures,
                tally.ReadBacks - made.ReadBacks,
                tally.Lamps
            ),
            after.Surveyed.Tiles - before.Surveyed.Tiles,
            (after.Surveyed.Time - before.Surveyed.Time).TotalMilliseconds,
            after.Places.Except(before.Places).Count(),
            Math.Max(before.Working, after.Working),
            after.Done - before.Done,
            renderer.PictureScale
        );
    }

    /// <summary>What the notes of a frame count, as they stand at its start or its end.</summary>
    private sealed class Counts(Renderer renderer, IEnumerable<object> places)
    {
        public RendererTally Tally { get; } = renderer.Tally;
        public int[] Collections { get; } = Benchmark.Collections();
        public TimeSpan Paused { get; } = GC.GetTotalPauseDuration();
        public (int Tiles, TimeSpan Time) Surveyed { get; } = Navigator.Surveyed;
        public List<object> Places { get; } = [.. places];
        public int Working { get; } = Workshop.Working;
        public int Done { get; } = Workshop.Done;
    }

    /// <summary>Forgets the frames played so far.</summary>
    public void Forget()
    {
        (LongestSeen, LongestBlack) = (0, 0);
        Notes?.Clear();
    }

    /// <summary>Starts the count of frames of something new to the notes.</summary>
    public void Begin(string where) => (Where, frameHere) = (where, 0);

    /// <summary>Goes back to the fixed clock of the rest of the benchmark.</summary>
    public void Stop() => session.FrameSeconds = fixedSeconds;

    private bool IsBlack()
    {
        var gl = window.Gl;
        var size = Display.Width * Display.Height * 4;
        if (pixels.Length != size)
            pixels = new byte[size];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ReadPixels(
            0,
            0,
            (uint)Display.Width,
            (uint)Display.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels.AsSpan()
        );
        for (var i = 0; i < size; i += 4)
            if (pixels[i] > Black || pixels[i + 1] > Black || pixels[i + 2] > Black)
                return false;
        return true;
    }
}
