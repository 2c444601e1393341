using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelnora.Content.Items;

/// <summary>
/// Reads the item table without reflection. Missing or null fields are refused outright, so a
/// half-filled entry is reported instead of turning up later as an empty label.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(List<ItemDef>))]
internal sealed partial class ItemJson : JsonSerializerContext;
