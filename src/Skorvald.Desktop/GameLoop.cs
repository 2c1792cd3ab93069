/*
 * Sets up the window, sound, input and renderer, starts the game, and then repeats one frame until
 * Runtime.HasQuit is set. Each frame waits for the cap, measures the time since the last one,
 * pumps events, steps the game and draws. Termination signals don't stop the loop directly: they
 * queue a quit event that EventPump turns into Runtime.Quit.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Skorvald.Content;
using Skorvald.Game.Menus;

namespace Skorvald.Desktop;

/// <summary>Runs the game in a window until it quits: events, a step, a picture, a wait.</summary>
internal static class GameLoop
{
    public static void Run(Options options)
    {
        // The using declarations are disposed in reverse, so the signal handlers go first and the
        // window last.
        using var window = Window.Open(options.Size.Width, options.Size.Height);
        using var speakers = new Speakers();
        var events = new EventPump(window, mouseIsFinger: options.Touch);
        var renderer = new Renderer(window.Gl);
        Log.Info($"Drawing with {renderer.Driver}");

        Launcher.Opening += Window.Launch;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

        SkorvaldGame.Start(options.DataFolder, seed: Random.Shared.Next());
        if (!options.IsSizeGiven)
            WindowSettings.Restore();
        // The flag can only switch full screen on; without it the restored setting stands.
        Display.FullScreen |= options.FullScreen;

        var frameStart = Stopwatch.GetTimestamp();
        while (!Runtime.HasQuit)
        {
            // The wait comes before the clock is read, so the time passed to the step includes it.
            WaitForFrameCap(frameStart);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
            frameStart = now;

            window.Synchronise(mayCaptureMouse: !options.Touch);
            events.Pump();
            // Quitting may have happened during the pump, and no further step should run after it.
            if (Runtime.HasQuit)
                break;
            Runtime.Step(seconds);
            renderer.Draw(seconds);
            window.Present();
            renderer.Continue();
        }
    }

    /// <summary>A signal closes the game as the window's own button does, so that what is due gets saved.</summary>
    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // Cancelling keeps the process alive so the loop can finish in order. If a quit is already
        // queued, or the push fails, Cancel stays false and the signal ends the process, so a
        // second Ctrl+C still works when the loop hangs.
        signal.Cancel = !SDL3.SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL3.SDL_PushEvent(&quit);
    }

    private static void WaitForFrameCap(long frameStart)
    {
        if (Display.FrameCap <= Display.Uncapped)
            return;
        // At a cap of 60 a frame has 16.7 ms; if 10 have passed, 6.7 are slept. A late frame gets
        // no wait.
        var left = TimeSpan.FromSeconds(1.0 / Display.FrameCap) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }
}
