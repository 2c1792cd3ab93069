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
    public string Where { get; set; } = "";

    /// <summary>The places standing in the world, for the notes.</summary>
    public Func<IEnumerable<object>> Places { get; init; } = () => [];

    private int frameHere;

    /// <summary>Plays one frame, in which the game is stepped by <paramref name="step"/>, or else by the session.</summary>
    public void Play(Action? step = null)
    {
        var (made, collections, paused, surveyed, places) = (
            renderer.Tally,
            Benchmark.Collections(),
            GC.GetTotalPauseDuration(),
            Navigator.Surveyed,
            Places().ToList()
        );
        var (working, done) = (Workshop.Working, Workshop.Done);
        var start = Stopwatch.GetTimestamp();
        session.FrameSeconds = lastSeconds;
        (step ?? (() => session.Step()))();
        var stepped = Stopwatch.GetTimestamp();
        renderer.Draw(lastSeconds);
        window.Gl.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = renderer.Tally;
        Notes?.Add(
            new(
                Where,
                frameHere++,
                milliseconds,
                Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
                Stopwatch.GetElapsedTime(stepped).TotalMilliseconds,
                showsBlack,
                Benchmark.Collections().Zip(collections).ToList().FindLastIndex(c => c.First > c.Second),
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                new(
                    after.Shaders - made.Shaders,
                    after.Meshes - made.Meshes,
                    after.Textures - made.Textures,
                    after.ReadBacks - made.ReadBacks,
                    after.Lamps
                ),
                Navigator.Surveyed.Tiles - surveyed.Tiles,
                (Navigator.Surveyed.Time - surveyed.Time).TotalMilliseconds,
                Places().Except(places).Count(),
                Math.Max(working, Workshop.Working),
                Workshop.Done - done,
                renderer.PictureScale
            )
        );

        if (showsBlack)
            LongestBlack = Math.Max(LongestBlack, milliseconds);
        else
            LongestSeen = Math.Max(LongestSeen, milliseconds);
        showsBlack = IsBlack();
        window.Present();
        lastSeconds = (float)(milliseconds / 1000);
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
