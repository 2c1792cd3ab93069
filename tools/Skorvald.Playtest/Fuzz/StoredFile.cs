using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Skorvald.Playtest;

/// <summary>
/// The bytes of a stored file and of the last good copy beside it, as one input: two bytes give the length of the file,
/// which follows, and the rest is the copy. A length of 0xFFFF, or nothing after the file, leaves that one out.
/// </summary>
public readonly record struct StoredFile(byte[]? File, byte[]? Backup)
{
    private const ushort Absent = 0xFFFF;

    public static StoredFile Of(ReadOnlySpan<byte> input)
    {
        if (input.Length < 2)
            return new(input.ToArray(), null);
        var length = BinaryPrimitives.ReadUInt16LittleEndian(input);
        var rest = input[2..];
        if (length == Absent)
            return new(null, rest.ToArray());
        length = (ushort)Math.Min(length, rest.Length);
        return new(rest[..length].ToArray(), rest.Length > length ? rest[length..].ToArray() : null);
    }

    public byte[] ToInput()
    {
        var input = new byte[2 + (File?.Length ?? 0) + (Backup?.Length ?? 0)];
        BinaryPrimitives.WriteUInt16LittleEndian(input, (ushort)(File?.Length ?? Absent));
        File?.CopyTo(input, 2);
        Backup?.CopyTo(input, 2 + (File?.Length ?? 0));
        return input;
    }

    /// <summary>Puts both into a folder under a name, or takes away the one that is left out.</summary>
    public void Lay(string folder, string name)
    {
        Put(Path.Combine(folder, name), File);
        Put(Path.Combine(folder, name + ".bak"), Backup);
    }

    /// <summary>The keys of the values that a file holds, if the game would take it as sound; null if not.</summary>
    public static HashSet<string>? SoundKeys(byte[]? bytes)
    {
        if (bytes is null || !System.Text.Unicode.Utf8.IsValid(bytes))
            return null;
        try
        {
            var options = new System.Text.Json.JsonDocumentOptions { AllowDuplicateProperties = false };
            return
                JsonNode.Parse(bytes, documentOptions: options) is JsonObject document
                && document.ContainsKey("version")
                && document["values"] is JsonObject values
                ? [.. values.Select(entry => entry.Key)]
                : null;
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void Put(string path, byte[]? bytes)
    {
        if (bytes is null)
            System.IO.File.Delete(path);
        else
            System.IO.File.WriteAllBytes(path, bytes);
    }
}
