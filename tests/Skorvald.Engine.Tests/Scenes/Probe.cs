/*
 * Adds a line made of its name and the callback's to a list the caller owns, so that probes given
 * one list show the order in which the engine calls them; a frame is noted before the caller's own
 * action runs.
 */
namespace Skorvald.Engine.Tests;

/// <summary>Writes down each callback it gets.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action? EveryFrame { get; init; }

    protected override int Order => order;

    protected override void OnCreated() => calls.Add($"{name} created");

    protected override void OnEnabled() => calls.Add($"{name} enabled");

    protected override void OnFirstFrame() => calls.Add($"{name} first");

    protected override void OnFrame()
    {
        calls.Add($"{name} frame");
        EveryFrame?.Invoke();
    }

    protected override void OnDisabled() => calls.Add($"{name} disabled");

    protected override void OnDestroyed() => calls.Add($"{name} destroyed");
}
