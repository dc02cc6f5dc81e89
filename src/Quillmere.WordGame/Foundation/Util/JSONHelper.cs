using System.Text.Json;

namespace Quillmere.WordGame.Foundation.Util;

/// <summary>Reads and writes arrays of plain records, which travel as an object with one "Items" member.</summary>
public static class JSONHelper
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>Reads the items of a wrapped array, or of a bare one when the flag is set.</summary>
    /// <exception cref="JsonException">The text is not such an array.</exception>
    public static T[] FromJson<T>(string json, bool jsonStrNeedWrapper)
    {
        string wrapped = jsonStrNeedWrapper ? "{\"Items\":" + json + "}" : json;
        return JsonSerializer.Deserialize<Wrapper<T>>(wrapped, Compact)?.Items ?? [];
    }

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    private sealed record Wrapper<T>(T[]? Items);
}
