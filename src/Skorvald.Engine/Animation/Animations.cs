/*
 * Holds the lists of controllers and look-at solvers that Step works through. A controller's time
 * advances at each step it runs in, while its pose may be skipped with distance from the camera.
 * Solvers come last, so they work on objects the controllers have already posed.
 */
namespace Skorvald.Engine.Animation;

/// <summary>Steps every running controller, and then every look-at solver.</summary>
public static class Animations
{
    private const int MostFramesPerPose = 6;

    private static readonly List<AnimationController> Controllers = [];
    private static readonly List<LookAt> Solvers = [];
    private static int serial;

    internal static int NextSerial() => serial++;

    internal static void Enlist(AnimationController controller)
    {
        if (!controller.IsListed)
            Controllers.Add(controller);
        controller.IsListed = true;
    }

    internal static void Enlist(LookAt solver)
    {
        if (!Solvers.Contains(solver))
            Solvers.Add(solver);
    }

    internal static void Step()
    {
        // The test also stores its result in IsListed, so a dropped controller can be enlisted
        // again.
        Controllers.RemoveAll(static controller => !(controller.IsListed = controller.IsRunning));
        Solvers.RemoveAll(static solver => !solver.IsRunning);

        // A clip may switch on an object with a controller of its own, which then joins this same pass.
        var viewer = Camera.Current?.Self.Position;
        // Goes by index because Enlist may add to the list meanwhile, which would make a foreach
        // throw.
        for (var i = 0; i < Controllers.Count; i++)
            if (Controllers[i].IsRunning)
                Step(Controllers[i], viewer);
        foreach (var solver in Solvers)
            solver.Solve(Clock.Delta);
    }

    internal static void Reset()
    {
        Controllers.Clear();
        Solvers.Clear();
        serial = 0;
    }

    private static void Step(AnimationController controller, Vector3? viewer)
    {
        try
        {
            controller.Advance(controller.UsesRealTime ? Clock.RealDelta : Clock.Delta);
            if (viewer is not { } eye || IsDue(controller, eye))
                controller.Apply();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, controller.Self);
        }
    }

    private static bool IsDue(AnimationController controller, Vector3 viewer)
    {
        if (float.IsInfinity(controller.DetailDistance))
            return true;
        // With a DetailDistance of 10 and the viewer 25 away, this gives 1 + 2 = 3, a pose every
        // third frame.
        var frames = Math.Min(
            1 + (int)(controller.Self.DistanceTo(viewer) / controller.DetailDistance),
            MostFramesPerPose
        );
        // Serial staggers the controllers, so that those at the same distance don't all pose in
        // the same frame.
        return (Clock.Frame + controller.Serial) % frames == 0;
    }
}
