using System.Text.Json.Serialization;

namespace Skorvald.Engine.Storage;

/// <summary>
/// Every type that the game keeps in a file. Their encoding is generated when the game is built, so that storing a value
/// compiles no code while the game runs; a type left out of this list cannot be stored.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    Converters = [typeof(FiniteFloatConverter)]
)]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(Vector3))]
[JsonSerializable(typeof(Quaternion))]
[JsonSerializable(typeof(SceneObject))]
[JsonSerializable(typeof(bool[]))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(double[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Vector3[]))]
[JsonSerializable(typeof(Quaternion[]))]
[JsonSerializable(typeof(SceneObject[]))]
internal sealed partial class StoredTypes : JsonSerializerContext;
