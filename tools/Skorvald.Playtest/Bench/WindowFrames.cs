using System.Diagnostics;
using Silk.NET.OpenGL;
using Skorvald.Desktop.Platform;
using Skorvald.Desktop.Rendering;

namespace Skorvald.Playtest;

/// <summary>
/// Plays frames as the window does, each a step of the game as long as the frame before took and a picture, and times
/// them as a player meets them. A frame made while the picture on show is wholly black is kept apart: the player sees
/// a fade, not a frozen picture.
/// </summary>
internal sealed class WindowFrames(Window window, Renderer renderer, Session session)
{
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

    /// <summary>Plays one frame, in which the game is stepped by <paramref name="step"/>, or else by the session.</summary>
    public void Play(Action? step = null)
    {
        var start = Stopwatch.GetTimestamp();
        session.FrameSeconds = lastSeconds;
        (step ?? (() => session.Step()))();
        renderer.Draw(lastSeconds);
        window.Gl.Finish();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        if (showsBlack)
            LongestBlack = Math.Max(LongestBlack, milliseconds);
        else
            LongestSeen = Math.Max(LongestSeen, milliseconds);
        showsBlack = IsBlack();
        window.Present();
        lastSeconds = (float)(milliseconds / 1000);
    }

    /// <summary>Forgets the frames played so far.</summary>
    public void Forget() => (LongestSeen, LongestBlack) = (0, 0);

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
