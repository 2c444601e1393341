using System.Text.Json.Serialization;

namespace Zelnora.Engine.Storage;

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(KeyValueStore.StoredValues))]
internal sealed partial class StoreJson : JsonSerializerContext;
