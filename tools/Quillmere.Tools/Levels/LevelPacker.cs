using System.IO.Compression;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmere.Tools.Levels;

/// <summary>Writes levels in the three packed formats that the game reads.</summary>
public static class LevelPacker
{
    /// <summary>The game drops this many levels, and special-word lines, from the end of a file.</summary>
    public const int UnplayedLevels = 2;

    /// <summary>JSON that keeps accented letters and quotes readable.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The level file, the bonus-word file and the special-word file.</summary>
    public static byte[][] Pack(List<Level> levels, List<List<string>> bonusWords)
    {
        var items = levels.Select((level, index) => new
        {
            r = level.Grid.Rows,
            c = level.Grid.Columns,
            o = index + 1,
            words = level.Wheel,
            p = level.Grid.Words.Select(
                word => new { r = word.Row, c = word.Column, d = word.Down ? 1 : 0, p = word.Word }),
        });
        return
        [
            Compress(JsonSerializer.Serialize(new { LevelItems = items }, Json)),
            Compress(Lines(bonusWords.Select(words => string.Join(';', words)))),
            Compress(Lines(levels.Select(level => level.SpecialWord))),
        ];
    }

    /// <summary>The game skips empty lines, so every line starts with its level's number.</summary>
    private static string Lines(IEnumerable<string?> values) => string.Concat(values.Select(
        (value, index) => string.IsNullOrEmpty(value) ? $"{index + 1}\n" : $"{index + 1}-{value}\n"));

    private static byte[] Compress(string text)
    {
        using var packed = new MemoryStream();

        // The game skips these eight bytes.
        packed.Write("QUILLMER"u8);
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }
}
