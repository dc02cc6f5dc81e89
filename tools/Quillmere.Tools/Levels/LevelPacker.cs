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
    public static byte[][] Pack(List<Level> levels, List<List<string>> bonusWords) =>
    [
        Container(JsonSerializer.Serialize(new LevelFileBean { LevelItems = [.. levels.Select(Stored)] }, Json)),
        Container(Lines(bonusWords.Select(words => string.Join(';', words)))),
        Container(Lines(levels.Select(level => level.SpecialWord))),
    ];

    private static LevelBean Stored(Level level, int index) => new()
    {
        r = level.Grid.Rows,
        c = level.Grid.Columns,
        o = index + 1,
        words = level.Wheel,
        p = [.. level.Grid.Words.Select(Stored)],
    };

    private static LevelPuzzleBean Stored(PlacedWord word) =>
        new() { r = word.Row, c = word.Column, d = word.Down ? LevelPuzzleBean.Vertical : 0, p = word.Word };

    /// <summary>The game skips empty lines, so every line starts with its level's number.</summary>
    private static string Lines(IEnumerable<string?> values) => string.Concat(values.Select(
        (value, index) => string.IsNullOrEmpty(value) ? $"{index + 1}\n" : $"{index + 1}-{value}\n"));

    /// <summary>The game skips the eight bytes in front, whatever they are.</summary>
    private static byte[] Container(string text) => [.. "QUILLMER"u8, .. SafetyUtils.Compress(text)];
}
