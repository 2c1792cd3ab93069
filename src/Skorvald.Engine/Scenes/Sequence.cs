/*
 * Runs an iterator of waits piece by piece on behalf of a component. Start runs up to the first
 * wait at once, and each Resume goes on from there if that wait is over. Iterators yielded as
 * waits are stacked, and an exception ends the sequence and is logged.
 */
namespace Skorvald.Engine.Scenes;

/// <summary>Steps that run over many frames. A sequence that is stopped ends where it stands, with no clean-up.</summary>
public sealed class Sequence
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait wait;
    private long waitingSinceFrame;
    private double wakeTime;
    private bool stopped;

    internal Sequence(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.SequenceEpoch;
        stopped = !owner.Exists || !owner.Self.IsLive;
        calls.Push(steps);
    }

    /// <summary>
    /// The epoch is copied at creation, so a change to the owner's ends its older sequences without
    /// visiting them.
    /// </summary>
    public bool IsRunning => !stopped && epoch == owner.SequenceEpoch;

    public void Stop() => stopped = true;

    internal void Start() => Proceed(onlyIfDue: false);

    internal void Resume(bool atEndOfFrame)
    {
        // The frame check keeps a sequence that already ran this frame from running twice.
        // End-of-frame waits skip the due check, as IsDue answers false for them.
        if (atEndOfFrame ? wait.Kind == WaitKind.EndOfFrame : Clock.Frame > waitingSinceFrame)
            Proceed(onlyIfDue: !atEndOfFrame);
    }

    private bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.Seconds => Clock.Time >= wakeTime,
            WaitKind.RealSeconds => Clock.RealTime >= wakeTime,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.EndOfFrame => false,
            _ => true,
        };

    private void Proceed(bool onlyIfDue)
    {
        try
        {
            if (IsRunning && (!onlyIfDue || IsDue()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner.Self);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // A finished inner iterator hands back to its caller within the same frame; only
                // an emptied stack ends the sequence.
                calls.Pop();
                stopped |= calls.Count == 0;
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Steps)
                calls.Push((IEnumerator<Wait>)wait.Subject!);
            else if (wait.Kind != WaitKind.Condition || !IsDue())
                break;
        }
        waitingSinceFrame = Clock.Frame;
        wakeTime = (wait.Kind == WaitKind.RealSeconds ? Clock.RealTime : Clock.Time) + wait.Duration;
    }
}
