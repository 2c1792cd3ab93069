using System.Buffers;
using System.Buffers.Binary;

namespace Skorvald.Engine.Network;

/// <summary>Puts values into bytes, little-endian, with whole numbers in as few bytes as they need.</summary>
public sealed class PacketWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    public PacketWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public PacketWriter Raw(ReadOnlySpan<byte> bytes)
    {
        buffer.Write(bytes);
        return this;
    }

    /// <summary>The low bytes of a number.</summary>
    public PacketWriter Fixed(ulong value, int count)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer.GetSpan(sizeof(ulong)), value);
        buffer.Advance(count);
        return this;
    }

    public PacketWriter Bool(bool value) => Fixed(value ? 1u : 0, 1);

    public PacketWriter Id(ulong value) => Packed(value, size: 8, countBits: 4);

    /// <summary>The sign goes into the lowest bit, so that small negative numbers are short too.</summary>
    public PacketWriter Int(int value) => Packed((uint)((value << 1) ^ (value >> 31)), size: 4, countBits: 3);

    public PacketWriter Float(float value) => Fixed(BitConverter.SingleToUInt32Bits(value), 4);

    public PacketWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public PacketWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public PacketWriter Text(string? text)
    {
        if (text is null)
            return Bool(false);
        Bool(true).Fixed((uint)text.Length, 4);
        foreach (var unit in text)
            Fixed(unit, 2);
        return this;
    }

    /// <summary>The lowest bits of the first byte count the bytes; one more than the size means "the whole value follows".</summary>
    private PacketWriter Packed(ulong value, int size, int countBits)
    {
        if (value >> (8 * size - countBits) != 0)
            return Fixed((uint)size + 1, 1).Fixed(value, size);
        var shifted = value << countBits;
        var count = BitOperations.Log2(shifted) / 8 + 1;
        return Fixed(shifted | (uint)count, count);
    }
}
