using System.Text.Json;
using Quillmere.WordGame.Foundation.State;
using Quillmere.WordGame.Screens.SignIn;

namespace Quillmere.Tools.Trials;

/// <summary>The preferences as they lie on disk at one moment, read without the game's help.</summary>
public sealed class SavedPrefs
{
    private const string LatestLevelPrefix = "cross_model_manager_LevelManager_LatestLevel_";
    private const string GreetedKey = "word.firstopen";
    private const string DailyDateKey = "date";
    private const string StreakKey = "serialday4_7";
    private const string VideoTimeKey = "Freetime";
    private const string LaunchesKey = "CommonDataManager_GameOpenCount";

    private readonly Dictionary<string, JsonElement> values;

    private SavedPrefs(Dictionary<string, JsonElement> values, string source)
    {
        this.values = values;
        Source = source;
    }

    /// <summary>The file that the values came from, or none when neither file could be read.</summary>
    public string Source { get; }

    public bool Readable => Source.Length > 0;

    public int Coins => Int(PrefKeys.Coins);

    /// <summary>All coins ever granted as rewards; a reward that is paid raises it.</summary>
    public int CoinsGiven => Int(PrefKeys.CoinsGiven);

    public int Launches => Int(LaunchesKey);

    public int VideosWatched => Int(PrefKeys.VideosWatched);

    public string VideoTime => Text(VideoTimeKey);

    public bool Greeted => values.ContainsKey(GreetedKey);

    public string DailyDate => Text(DailyDateKey);

    public int Streak => Int(StreakKey);

    public bool HasGiftDay => values.ContainsKey(giftPanl.GiftDayKey);

    /// <summary>Whether any language holds bonus words found in its level in progress.</summary>
    public bool HasBonusWords => ShareClass.EwkeyArr.Any(key => Text(key).Length > 0);

    /// <summary>Whether a reward is marked as owed or uncollected, as the lucky wheel marks its prize.</summary>
    public bool OwesSomething => values.Any(pair => MarksADebt(pair.Key) && pair.Value.ValueKind switch
    {
        JsonValueKind.Number => pair.Value.GetRawText() != "0",
        JsonValueKind.String => pair.Value.GetString()!.Length > 0,
        _ => false,
    });

    /// <summary>The latest level of each language that has one.</summary>
    public IReadOnlyDictionary<string, int> Levels => values.Keys
        .Where(key => key.StartsWith(LatestLevelPrefix, StringComparison.Ordinal))
        .ToDictionary(key => key[LatestLevelPrefix.Length..], Int);

    public int HighestLevel => Levels.Values.DefaultIfEmpty(0).Max();

    public int Count => values.Count;

    /// <summary>The preferences that a launch would find: the file, else its last good copy.</summary>
    public static SavedPrefs Read(string folder) =>
        ReadFile(Path.Combine(folder, "preferences.json"))
        ?? ReadFile(Path.Combine(folder, "preferences.last-good.json"))
        ?? new SavedPrefs([], "");

    /// <summary>One file's values, or none when it is missing or not a JSON object.</summary>
    public static SavedPrefs? ReadFile(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var values = document.RootElement.EnumerateObject()
                .ToDictionary(pair => pair.Name, pair => pair.Value.Clone());
            return new SavedPrefs(values, Path.GetFileName(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether a key holds the same value in both.</summary>
    public bool Keeps(SavedPrefs other, string key) => other.values.TryGetValue(key, out var value)
        && values.TryGetValue(key, out var kept) && value.GetRawText() == kept.GetRawText();

    public IEnumerable<string> Keys => values.Keys;

    private static bool MarksADebt(string key) => key.Contains("owed", StringComparison.OrdinalIgnoreCase)
        || key.Contains("uncollected", StringComparison.OrdinalIgnoreCase);

    private int Int(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number
            && value.TryGetInt32(out var whole) ? whole : 0;

    private string Text(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
}
