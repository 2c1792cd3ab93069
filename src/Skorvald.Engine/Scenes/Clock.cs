namespace Skorvald.Engine.Scenes;

/// <summary>Game time, which the pause screen can stop, and real time, which it cannot.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a stall the game loses the time, rather than stalling again to catch up.
    private const float LongestFrame = 0.25f;

    private static float frameDelta;
    private static double unsimulated;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds of this frame; inside a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static double Time { get; private set; }

    public static double RealTime { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a share of a step.</summary>
    public static float PhysicsBlend => (float)(unsimulated / PhysicsStep);

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Min(seconds, LongestFrame);
        Delta = frameDelta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        unsimulated += Delta;
    }

    internal static bool BeginPhysicsStep()
    {
        if (unsimulated < PhysicsStep)
            return false;
        unsimulated -= PhysicsStep;
        Delta = PhysicsStep;
        return true;
    }

    internal static void EndPhysicsStep() => Delta = frameDelta;

    internal static void Reset()
    {
        Scale = 1;
        Delta = RealDelta = frameDelta = 0;
        Time = RealTime = unsimulated = 0;
        Frame = 0;
    }
}
