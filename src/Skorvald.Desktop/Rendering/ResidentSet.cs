using System.Runtime.InteropServices;

namespace Skorvald.Desktop.Rendering;

/// <summary>What the graphics driver holds for each of the game's things, given back once it has long gone undrawn.</summary>
internal sealed class ResidentSet<TKey, TValue>(Func<TKey, TValue> upload, Action<TValue> release)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> entries = [];

    /// <summary>How many have been handed to the driver so far.</summary>
    public int Uploads { get; private set; }

    public ref TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
            {
                entries[key] = (upload(key), true);
                Uploads++;
            }
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.Used = true;
            return ref entry.Value;
        }
    }

    /// <summary>What is held for the key, without counting that as a use.</summary>
    public bool TryGet(TKey key, out TValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        value = entry.Value;
        return found;
    }

    /// <summary>Releases whatever has not been asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(entries, key).Used = false;
            if (!entry.Used && entries.Remove(key))
                release(entry.Value);
        }
    }
}
