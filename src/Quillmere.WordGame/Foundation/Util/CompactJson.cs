using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.WordGame.Foundation.Util;

/// <summary>Writes JSON for a peer: no white space, and ordinary characters left as they are.</summary>
public static class CompactJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(JsonNode node) => JsonSerializer.Serialize(node, Options);
}
