/*
 * Holds a store's values in three dictionaries, one for each value type, and converts them to JSON
 * bytes and back through the source-generated StoreJson context, whose options both directions
 * share. JsonRequired makes Parse fail when a dictionary is missing from the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varkent.Engine.Storage;

/// <summary>The values of a store, and their form on disk.</summary>
public sealed class StoreContents
{
    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; set; } = [];

    /// <exception cref="JsonException">The bytes are not a whole profile.</exception>
    public static StoreContents Parse(byte[] json)
    {
        using var stream = new MemoryStream(json);
        var contents = JsonSerializer.Deserialize(stream, StoreJson.Default.StoreContents);
        // The nullable check of the serializer covers properties but not the values inside a
        // dictionary, so null strings are looked for here.
        return contents is null || contents.Strings.ContainsValue(null!)
            ? throw new JsonException("A value is null.")
            : contents;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, StoreJson.Default.StoreContents);

    /// <summary>
    /// New dictionaries, so later changes to either object leave the other alone.
    /// </summary>
    internal StoreContents Copy() =>
        new()
        {
            Ints = new(Ints),
            Floats = new(Floats),
            Strings = new(Strings),
        };

    /// <summary>
    /// Stops at the first dictionary that held the key.
    /// </summary>
    internal void Remove(string key) => _ = Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    WriteIndented = true
)]
[JsonSerializable(typeof(StoreContents))]
internal sealed partial class StoreJson : JsonSerializerContext;
