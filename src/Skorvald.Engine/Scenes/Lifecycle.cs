namespace Skorvald.Engine.Scenes;

/// <summary>Keeps track of which components are due for which callback, and of what is to be destroyed.</summary>
internal static class Lifecycle
{
    public static readonly StepList PhysicsSteps = new(Callback.PhysicsStep);
    public static readonly StepList Frames = new(Callback.Frame);
    public static readonly StepList AfterFrames = new(Callback.AfterFrame);

    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly PriorityQueue<(SceneObject Target, Component? Part), (double Due, long Turn)> Doomed =
        new();
    private static long turn;

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            AwaitingFirstFrame.Add(component);
        PhysicsSteps.Offer(component);
        Frames.Offer(component);
        AfterFrames.Offer(component);
    }

    /// <summary>Raises the callbacks of components whose objects have together become live or ceased to be.</summary>
    public static void Refresh(List<Component> affected)
    {
        foreach (var component in affected.OrderBy(static component => component.SortKey))
            component.Refresh();
    }

    public static void RunFirstFrames()
    {
        // The list grows while it is walked: what a first frame creates has its own in the same pass.
        for (var i = 0; i < AwaitingFirstFrame.Count; i++)
        {
            var component = AwaitingFirstFrame[i];
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Raise(Callback.FirstFrame);
        }
        AwaitingFirstFrame.Clear();
    }

    public static void Doom(SceneObject target, Component? part, float delay) =>
        Doomed.Enqueue((target, part), (Clock.Time + delay, turn++));

    public static void DestroyPending()
    {
        while (Doomed.TryPeek(out var doomed, out var when) && when.Due <= Clock.Time)
        {
            Doomed.Dequeue();
            if (doomed.Part is { } component)
                component.DestroyNow();
            else
                doomed.Target.DestroyNow();
        }
    }

    public static void Reset()
    {
        AwaitingFirstFrame.Clear();
        Doomed.Clear();
        PhysicsSteps.Clear();
        Frames.Clear();
        AfterFrames.Clear();
    }
}
