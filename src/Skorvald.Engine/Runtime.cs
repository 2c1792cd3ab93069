using System.Diagnostics;

namespace Skorvald.Engine;

/// <summary>The frame loop: the one place that says in which order the engine's services run.</summary>
public static class Runtime
{
    /// <summary>Set by hosts on a fixed clock: work done on other threads is then waited for, so that runs repeat.</summary>
    public static bool IsRepeatable { get; set; }

    /// <summary>
    /// Set by hosts on a fixed clock whose game talks to others over the network: a frame then never ends ahead of the
    /// wall clock, so that the network's own timing, which goes by the wall clock, holds as it does for players.
    /// </summary>
    public static bool KeepsToWallClock
    {
        get => wall is not null;
        set => (wall, wallStartsAt) = (value ? Stopwatch.StartNew() : null, Clock.RealTime);
    }

    public static bool HasQuit { get; private set; }

    private static Stopwatch? wall;
    private static double wallStartsAt;

    /// <summary>Runs one frame that lasted so many real seconds.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        Devices.BeginFrame();
        Connection.Receive();
        InterfaceInput.Step();

        Lifecycle.RunFirstFrames();

        while (Clock.BeginPhysicsStep())
        {
            Lifecycle.PhysicsSteps.Run();
            PhysicsWorld.Step(Clock.PhysicsStep);
            Clock.EndPhysicsStep();
        }
        PhysicsWorld.Interpolate(Clock.PhysicsBlend);
        Crowd.Step(Clock.Delta);

        Lifecycle.Frames.Run();

        Sequences.Resume();
        DelayedCalls.Fire();
        Animations.Step();

        Lifecycle.AfterFrames.Run();

        Sequences.ResumeAtEndOfFrame();
        Mixer.Step(Clock.RealDelta);
        Lifecycle.DestroyPending();
        Connection.Send();
        SceneLoader.ChangeScene();
        WaitForWallClock();
    }

    /// <summary>Tells every component that the game is closing; the host stops when it sees <see cref="HasQuit"/>.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        foreach (var component in Scene.All<Component>())
            component.Raise(Callback.Quit);
        Connection.Close();
        Preferences.Flush();
    }

    private static void WaitForWallClock()
    {
        if (wall is null)
            return;
        var ahead = Clock.RealTime - wallStartsAt - wall.Elapsed.TotalSeconds;
        if (ahead > 0)
            Thread.Sleep((int)Math.Ceiling(ahead * 1000));
    }

    /// <summary>Puts every service back as it is when the process starts.</summary>
    public static void Reset(int seed)
    {
        Connection.Reset();
        Scene.Clear();
        SceneLoader.Reset();
        Lifecycle.Reset();
        Sequences.Reset();
        DelayedCalls.Reset();
        PhysicsWorld.Reset();
        Navigator.Reset();

        Atmosphere.Reset();
        Display.Reset();
        Devices.Reset();
        InterfaceInput.Reset();
        Animations.Reset();
        Mixer.Reset();
        Clock.Reset();
        Chance.Reset(seed);

        HasQuit = false;
        wall = null;
    }
}
