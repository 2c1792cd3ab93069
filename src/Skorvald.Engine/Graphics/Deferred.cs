namespace Skorvald.Engine.Graphics;

/// <summary>A value that is made once, either on the spot when it is read or ahead of time on a worker.</summary>
internal sealed class Deferred<T>(Func<T> make)
{
    private readonly Lazy<T> value = new(make);
    private Task? work;

    public bool IsMade => value.IsValueCreated;
    public T Value => value.Value;

    /// <summary>
    /// Starts the work if need be, and tells whether reading the value would return, or throw, at once. Unhurried
    /// work, for what is not needed yet, keeps to the spare benches.
    /// </summary>
    public bool Prepare(bool unhurried = false) =>
        IsMade || (work ??= Workshop.Start(() => _ = value.Value, unhurried)).IsCompleted;
}
