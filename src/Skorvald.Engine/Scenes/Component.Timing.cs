namespace Skorvald.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Grows at each stop-all: a sequence that started under an earlier number is over.</summary>
    internal int SequenceEpoch { get; private set; }

    /// <summary>Starts a sequence that belongs to this component and runs it to its first wait. On an inactive object nothing runs.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Sequences.Start(this, steps);

    public void StopAllSequences() => SequenceEpoch++;

    /// <summary>Calls a method after so many scaled seconds, even if the component is by then disabled or inactive.</summary>
    public void After(float seconds, Action method) => DelayedCalls.Schedule(this, method, seconds, interval: null);

    /// <summary>Calls a method after a first delay and then at every interval.</summary>
    public void Every(float interval, Action method, float firstAfter = 0) =>
        DelayedCalls.Schedule(this, method, firstAfter, interval);

    /// <summary>Cancels all of this component's delayed and repeating calls of a method.</summary>
    public void Cancel(Action method) => DelayedCalls.Cancel(this, method);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, method: null);

    public bool IsScheduled(Action method) => DelayedCalls.Holds(this, method);
}
