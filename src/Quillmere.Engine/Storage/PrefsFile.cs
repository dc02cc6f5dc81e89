using System.Text.Json;

namespace Quillmere.Engine.Storage;

/// <summary>Reads a preferences file value by value, so that damage to one value costs only that value.</summary>
internal static class PrefsFile
{
    // The game's own file stays far below this; a larger one is not worth holding in memory.
    private const long MaxFileBytes = 256 << 20;

    // No value that the game stores comes near this, and a far longer one could not even be written back.
    private const int MaxTextBytes = 1 << 20;

    // A key is quoted in the log only up to this length.
    private const int QuotedKeyLength = 60;

    /// <summary>The values that could be read, none when nothing could; a damaged file is set aside.</summary>
    public static (Dictionary<string, object>? Values, bool Damaged) Read(string name)
    {
        if (!DataFiles.HoldsFile(name))
        {
            return (null, false);
        }

        byte[]? content = null;
        if (new FileInfo(DataFiles.PathOf(name)).Length > MaxFileBytes
            || !SafeFile.Try(() => content = File.ReadAllBytes(DataFiles.PathOf(name))))
        {
            DataFiles.SetAside(name);
            return (null, true);
        }

        var values = new Dictionary<string, object>();
        var whole = ReadInto(name, content, values);
        if (!whole)
        {
            DataFiles.SetAside(name);
        }

        return (values.Count > 0 ? values : null, !whole);
    }

    /// <summary>Adds each readable value of one flat object; false when anything else was found.</summary>
    private static bool ReadInto(string name, ReadOnlySpan<byte> content, Dictionary<string, object> values)
    {
        var reader = new Utf8JsonReader(content);
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                Log.Warning($"{name} does not hold an object.");
                return false;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var tooLong = reader.ValueSpan.Length > MaxTextBytes;
                var key = tooLong ? "" : reader.GetString()!;
                reader.Read();
                if (!tooLong && ValueOf(ref reader) is { } value)
                {
                    values[key] = value;
                }
                else
                {
                    whole = false;
                    reader.Skip();
                    Log.Warning($"{name}: the value of \"{Quoted(key)}\" cannot be read and is dropped.");
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{name} is cut short or garbled after {values.Count} values: {error.Message}");
            return false;
        }

        return whole;
    }

    private static object? ValueOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String when reader.ValueSpan.Length <= MaxTextBytes => reader.GetString()!,
        JsonTokenType.Number when reader.TryGetInt32(out var whole) => whole,
        JsonTokenType.Number when reader.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    private static string Quoted(string key) => key.Length > QuotedKeyLength ? key[..QuotedKeyLength] + "…" : key;
}
