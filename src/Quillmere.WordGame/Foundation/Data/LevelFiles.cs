using System.Text.Json;

namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The formats of the three level files, and the fill-up that keeps a list from running out.</summary>
public static class LevelFiles
{
    /// <summary>The last entries of the level file and of the special-word file are never played.</summary>
    private const int UnusedTail = 2;

    private const int FillUpMargin = 10;
    private const int FillUpSeed = 4814472;
    private const int FillUpDraws = 12000;

    /// <summary>The levels before this one are too easy to be played again.</summary>
    private const int FirstRepeatedLevel = 100;

    /// <summary>The playable levels in a level file's text; the path only names the file in a failure.</summary>
    public static List<CombinedLevelBean> ParseLevels(string json, string path)
    {
        List<LevelBean>? levels;
        try
        {
            levels = JsonSerializer.Deserialize(json, LevelJson.Default.LevelFileBean)?.LevelItems;
        }
        catch (JsonException error)
        {
            throw LevelDataException.Damaged(path, error);
        }

        if (levels is not { Count: > UnusedTail } || levels.Exists(level => level is null || level.p.Contains(null!)))
        {
            throw LevelDataException.Damaged(path);
        }

        return levels[..^UnusedTail].ConvertAll(level => new CombinedLevelBean { levelBean = level });
    }

    /// <summary>Gives each level the bonus words of its line, such as <c>3-cat;act</c>.</summary>
    public static void ApplyBonusWords(List<CombinedLevelBean> levels, string text)
    {
        string[] lines = Lines(text);
        for (int i = 0; i < lines.Length && i < levels.Count; i++)
        {
            if (Payload(lines[i]) is { Length: > 0 } words)
            {
                levels[i].bonusWords = words.Split(';');
            }
        }
    }

    /// <summary>Gives each level the special word of its line, such as <c>3-cat</c>.</summary>
    public static void ApplySpecialWords(List<CombinedLevelBean> levels, string text)
    {
        string[] lines = Lines(text);
        for (int i = 0; i < lines.Length - UnusedTail && i < levels.Count; i++)
        {
            levels[i].specialWord = Payload(lines[i]);
        }
    }

    /// <summary>Appends copies of earlier levels, always in the same order, when the player nears the end.</summary>
    public static void FillUp(List<CombinedLevelBean> levels, int latestLevel)
    {
        int count = levels.Count;
        if (count - FillUpMargin >= latestLevel)
        {
            return;
        }

        var random = new SubtractiveRandom(FillUpSeed);
        for (int draw = 0; draw < FillUpDraws; draw++)
        {
            int index = random.Next() % count;
            if (index >= FirstRepeatedLevel)
            {
                levels.Add(levels[index].DeepCopy());
            }
        }

        Log.Info($"<Admob levels>{levels.Count}");
    }

    private static string[] Lines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string? Payload(string line) => line.Split('-') is [_, var payload, ..] ? payload : null;
}
