namespace Skorvald.Engine.Network;

/// <summary>A message that cannot be what it claims to be. It is dropped.</summary>
public sealed class BadMessageException(string problem) : Exception(problem);

/// <summary>Reads what a <see cref="PacketWriter"/> wrote, trusting none of it.</summary>
public ref struct PacketReader(ReadOnlySpan<byte> bytes)
{
    public const int LongestText = 256;

    /// <summary>Nothing in a game is this far off or this strong, and sums of larger numbers could overflow.</summary>
    private const float LargestNumber = 1e6f;

    private ReadOnlySpan<byte> rest = bytes;

    public readonly bool IsAtEnd => rest.IsEmpty;

    public ReadOnlySpan<byte> Raw(int count)
    {
        if ((uint)count > rest.Length)
            throw new BadMessageException("it is too short");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    public ulong Fixed(int count)
    {
        var (taken, value) = (0, 0ul);
        foreach (var next in Raw(count))
            value |= (ulong)next << (8 * taken++);
        return value;
    }

    public bool Bool() => Fixed(1) != 0;

    public ulong Id() => Packed(size: 8, countBits: 4);

    public int Int()
    {
        var folded = (uint)Packed(size: 4, countBits: 3);
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    /// <summary>A whole number from 0 to just below a limit: an index or a count.</summary>
    public int Below(int limit) =>
        Int() is var value && (uint)value < limit ? value : throw new BadMessageException("an index is out of range");

    public float Float() =>
        BitConverter.UInt32BitsToSingle((uint)Fixed(4)) is var value && MathF.Abs(value) <= LargestNumber
            ? value
            : throw new BadMessageException("a number is out of range");

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public string? Text(int longest = LongestText)
    {
        if (!Bool())
            return null;
        var length = Fixed(4);
        if (length > (uint)longest)
            throw new BadMessageException("a text is too long");
        Span<char> units = stackalloc char[(int)length];
        foreach (ref var unit in units)
            unit = (char)Fixed(2);
        return new string(units);
    }

    private ulong Packed(int size, int countBits)
    {
        var first = Fixed(1);
        var count = (int)first & ((1 << countBits) - 1);
        if (count == 0 || count > size + 1)
            throw new BadMessageException("a number has an impossible length");
        return count > size ? Fixed(size) : (first | Fixed(count - 1) << 8) >> countBits;
    }
}
