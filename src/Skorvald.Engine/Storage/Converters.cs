using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skorvald.Engine.Storage;

/// <summary>Stores a scene object as its path. One that is not in the scene at loading comes back as null.</summary>
internal sealed class ObjectReferenceConverter : JsonConverter<SceneObject>
{
    public override SceneObject? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() is { } path ? Scene.Find(path) : null;

    public override void Write(Utf8JsonWriter writer, SceneObject value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Exists ? value.Path : null);
}

/// <summary>Keeps infinities and NaN out of files, and out of the game when a file has been tampered with.</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
}
