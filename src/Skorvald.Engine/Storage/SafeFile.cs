using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skorvald.Engine.Storage;

/// <summary>
/// A file of keyed values that survives a crash or a full disk: it is replaced by one rename, the last good copy is
/// kept beside it, and a damaged one is set aside rather than overwritten.
/// </summary>
internal sealed class SafeFile(string path)
{
    private const int FormatVersion = 1;
    private const string VersionKey = "version";
    private const string ValuesKey = "values";

    /// <summary>One layout on every system, so that a file copied from one to another is the same file.</summary>
    private static readonly JsonWriterOptions Layout = new() { Indented = true, NewLine = "\n" };

    private string BackupPath => $"{path}.bak";

    public bool Exists => File.Exists(path) || File.Exists(BackupPath);

    /// <summary>The values of the file, else of its last good copy; null when neither can be read.</summary>
    public JsonObject? Read()
    {
        if (TryRead(path) is { } values)
            return values;
        var backup = TryRead(BackupPath);
        if (backup is not null)
            Log.Warning($"Using the last good copy of {path}.");
        return backup;
    }

    /// <summary>Whether the values are now on disk. If not, what was there before still is.</summary>
    public bool Write(JsonObject values)
    {
        var document = new JsonObject { [VersionKey] = FormatVersion, [ValuesKey] = values.DeepClone() };
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var fresh = WriteBeside(path, Encode(document));
            KeepPresentFile();
            File.Move(fresh, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    private static byte[] Encode(JsonObject document)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
            document.WriteTo(writer);
        return buffer.WrittenSpan.ToArray();
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static JsonObject? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var values = Parse(File.ReadAllBytes(file));
            if (values is null)
                Log.Warning($"{file} is damaged.");
            return values;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            Log.Warning($"Could not read {file}: {exception.Message}");
            return null;
        }
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        if (!System.Text.Unicode.Utf8.IsValid(bytes))
            return null;
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return
                JsonNode.Parse(bytes, documentOptions: options) is JsonObject document
                && document.ContainsKey(VersionKey)
                ? document[ValuesKey] as JsonObject
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string WriteBeside(string target, byte[] bytes)
    {
        var temporary = $"{target}.tmp";
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        return temporary;
    }

    private void KeepPresentFile()
    {
        if (!File.Exists(path))
            return;
        var bytes = File.ReadAllBytes(path);
        var destination = Parse(bytes) is null ? UnusedPathForDamaged() : BackupPath;
        File.Move(WriteBeside(BackupPath, bytes), destination, overwrite: true);
    }

    private string UnusedPathForDamaged() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !File.Exists(name));
}
