/*
 * Pairs a writer with the reader that takes back the same bytes, found by type because the bytes
 * themselves do not name it.
 */
namespace Skorvald.Engine.Network;

/// <summary>How the values of one type travel, as arguments of calls and as shared values.</summary>
internal sealed record Codec(Action<PacketWriter, object?> Write, Codec.Reading Read)
{
    /// <summary>
    /// Text alone may be null; the other writers unbox, which throws on null or a different type.
    /// </summary>
    private static readonly Dictionary<Type, Codec> ByType = new()
    {
        [typeof(bool)] = new((to, value) => to.Bool((bool)value!), (ref from) => from.Bool()),
        [typeof(int)] = new((to, value) => to.Int((int)value!), (ref from) => from.Int()),
        [typeof(ulong)] = new((to, value) => to.Id((ulong)value!), (ref from) => from.Id()),
        [typeof(float)] = new((to, value) => to.Float((float)value!), (ref from) => from.Float()),
        [typeof(Vector3)] = new((to, value) => to.Vector((Vector3)value!), (ref from) => from.Vector()),
        [typeof(Quaternion)] = new((to, value) => to.Rotation((Quaternion)value!), (ref from) => from.Rotation()),
        [typeof(string)] = new((to, value) => to.Text((string?)value), (ref from) => from.Text()),
    };

    /// <summary>
    /// Passed by reference so that the next read starts where this one ended.
    /// </summary>
    public delegate object? Reading(ref PacketReader from);

    /// <summary>
    /// Throws KeyNotFoundException for a type without its own entry, even an enum over int.
    /// </summary>
    public static Codec Of(Type type) => ByType[type];
}
