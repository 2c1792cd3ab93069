namespace Skorvald.Engine.Graphics;

/// <summary>A component that the renderer finds through the list of all live ones of its kind.</summary>
public abstract class Listed<T> : Component
    where T : Listed<T>
{
    private static readonly List<T> live = [];
    private int slot = -1;

    /// <summary>Those that are enabled on active objects, in no particular order.</summary>
    public static ReadOnlySpan<T> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(live);

    protected override void OnEnabled()
    {
        slot = live.Count;
        live.Add((T)this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0)
            return;
        var last = live[^1];
        live[slot] = last;
        last.slot = slot;
        live.RemoveAt(live.Count - 1);
        slot = -1;
    }
}
