/*
 * Keeps scheduled calls in one list, which Fire runs through once a frame against Clock.Time.
 * Cancelling only marks a call, and Fire removes the marked ones, along with those whose owner is
 * gone, after its loop. A method may therefore schedule or cancel calls while Fire is running.
 */
namespace Skorvald.Engine.Scenes;

/// <summary>Methods waiting to be called later, once or again and again, in scaled time.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Schedule(Component owner, Action method, float delay, float? interval) =>
        Calls.Add(new Call(owner, method, interval, Clock.Frame) { Due = Clock.Time + delay });

    /// <summary>Cancels the owner's calls of one method, or all of them.</summary>
    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in Calls)
            call.IsCancelled |= call.Matches(owner, method);
    }

    public static bool Holds(Component owner, Action method)
    {
        foreach (var call in Calls)
            if (call.IsPending && call.Matches(owner, method))
                return true;
        return false;
    }

    public static void Fire()
    {
        // The count is taken first, so calls added by a running method wait for a later Fire.
        for (int i = 0, count = Calls.Count; i < count; i++)
            Calls[i].FireIfDue();
        Calls.RemoveAll(static call => !call.IsPending);
    }

    public static void Reset() => Calls.Clear();

    private sealed class Call(Component owner, Action method, float? interval, long scheduledInFrame)
    {
        public double Due { get; set; }

        public bool IsCancelled { get; set; }

        public bool IsPending => !IsCancelled && owner.Exists;

        public bool Matches(Component component, Action? wanted) =>
            component == owner && (wanted is null || wanted == method);

        public void FireIfDue()
        {
            if (!IsPending || Clock.Time < Due || Clock.Frame == scheduledInFrame)
                return;
            // The state changes before the method runs, so its own Cancel holds and a throw cannot
            // repeat a single call. Missed beats are not made up: due at 1.0 with interval 0.1 but
            // fired at 1.25, the next is due just after 1.25, not at 1.1.
            if (interval is { } seconds)
                Due = Math.Max(Due + seconds, Math.BitIncrement(Clock.Time));
            else
                IsCancelled = true;

            try
            {
                method();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, owner.Self);
            }
        }
    }
}
