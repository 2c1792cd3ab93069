using System.Collections;

namespace Skorvald.Engine.Network;

/// <summary>A component with values that the host writes and every peer reads.</summary>
public interface ISharing
{
    /// <summary>In the same order on every peer.</summary>
    IReadOnlyList<SharedValue> SharedValues { get; }
}

/// <summary>What the host changes in a frame reaches each guest together, after that frame's calls.</summary>
public abstract class SharedValue
{
    private bool hasChanged;

    internal abstract void Write(PacketWriter writer);

    internal abstract void Read(ref PacketReader reader);

    internal bool TakeChange()
    {
        var had = hasChanged;
        hasChanged = false;
        return had;
    }

    private protected void MarkChanged() => hasChanged = true;

    private protected static T ReadOne<T>(ref PacketReader reader) =>
        (T)(Codec.Of(typeof(T)).Read(ref reader) ?? throw new BadMessageException("a value is missing"));
}

/// <summary>One shared value.</summary>
/// <param name="fit">What a value put into it becomes, for one that holds only so much.</param>
public sealed class Shared<T>(T initial, Func<T, T>? fit = null) : SharedValue
    where T : IEquatable<T>
{
    private T current = initial;

    public T Value
    {
        get => current;
        set
        {
            value = fit is null ? value : fit(value);
            if (!current.Equals(value))
                MarkChanged();
            current = value;
        }
    }

    internal override void Write(PacketWriter writer) => Codec.Of(typeof(T)).Write(writer, current);

    internal override void Read(ref PacketReader reader) => current = ReadOne<T>(ref reader);
}

/// <summary>A short shared list, which is sent whole whenever it changes.</summary>
/// <param name="fit">What an item put into it becomes, for one that holds only so much.</param>
public sealed class SharedList<T>(Func<T, T>? fit = null) : SharedValue, IReadOnlyList<T>
{
    private const int Longest = 64;

    private List<T> items = [];

    public int Count => items.Count;

    private List<T> Changing
    {
        get
        {
            MarkChanged();
            return items;
        }
    }

    public T this[int index]
    {
        get => items[index];
        set => Changing[index] = Fit(value);
    }

    public int IndexOf(T item) => items.IndexOf(item);

    public bool Contains(T item) => items.Contains(item);

    public void Add(T item) => Changing.Add(Fit(item));

    public bool Remove(T item) => Changing.Remove(item);

    public void Clear() => Changing.Clear();

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T Fit(T item) => fit is null ? item : fit(item);

    internal override void Write(PacketWriter writer)
    {
        writer.Int(items.Count);
        foreach (var item in items)
            Codec.Of(typeof(T)).Write(writer, item);
    }

    internal override void Read(ref PacketReader reader)
    {
        var read = new List<T>();
        for (var left = reader.Below(Longest + 1); left > 0; left--)
            read.Add(ReadOne<T>(ref reader));
        items = read;
    }
}
