/*
 * Loads the interface texts from JSON resources and answers lookups by key. The first use of the
 * shared instance reads the configured languages and assigns the starting one, and that
 * assignment, like each later one, rebuilds the per-table and merged dictionaries. Lookups read
 * only these dictionaries, so a label keeps its old text until it asks again. Missing keys and
 * damaged tables are logged and end in the caller's fallback.
 */
using System.Text.Json;

namespace Quillmere.WordGame.Foundation.Localization;

/// <summary>The interface texts of the current language, by key.</summary>
public sealed class LanguageService
{
    private const string ConfigPath = "LocalizationConfig";

    private static LanguageService? _instance;
    private LanguageInfo _language = LanguageInfo.English;

    private LanguageService()
    {
        var first = LanguageInfo.English;
        // A missing config parses as empty text, which fails and yields no pairs, so English
        // remains the only language and the first one.
        foreach (var (key, name) in ReadPairs(ConfigPath, Resources.Text(ConfigPath) ?? ""))
        {
            LanguageNames.Add(name);
            Languages.Add(new LanguageInfo(name));
            if (key == "Default")
            {
                first = Languages[^1];
            }
        }

        Language = first;
    }

    /// <summary>
    /// The field is set only once the constructor has returned, so nothing the constructor calls
    /// may read this property.
    /// </summary>
    public static LanguageService Instance => _instance ??= new LanguageService();

    /// <summary>English, then every configured language.</summary>
    public List<LanguageInfo> Languages { get; } = [LanguageInfo.English];

    public List<string> LanguageNames { get; } = [];

    /// <summary>The names of the current language's tables.</summary>
    public List<string> Files { get; } = [];

    /// <summary>Each table's own texts.</summary>
    public Dictionary<string, Dictionary<string, string>> StringsByFile { get; } = [];

    /// <summary>All tables merged; the first table that has a key holds.</summary>
    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>The current language; setting it loads that language's tables.</summary>
    public LanguageInfo Language
    {
        get => _language;
        set
        {
            // An unknown language is logged but still becomes current.
            if (!HasLanguage(value))
            {
                Log.Error("Invalid Language " + value.Name);
            }

            // Must precede the reload, which builds its folder path from this field.
            _language = value;
            Reload();
        }
    }

    /// <summary>
    /// Records compare by value, so a newly made LanguageInfo matches on its exact name.
    /// </summary>
    public bool HasLanguage(LanguageInfo info) => Languages.Contains(info);

    public string GetStringByKey(string key, string fallback)
    {
        if (Strings.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Warning($"Localization Key Not Found {_language.Name} : {key} ");
        return fallback;
    }

    /// <summary>The text of a key in one table.</summary>
    public string GetFromFile(string file, string key, string fallback)
    {
        if (!StringsByFile.TryGetValue(file, out var table))
        {
            Log.Warning("Localization File Not Found : " + file);
        }
        else if (!table.TryGetValue(key, out string? text))
        {
            Log.Warning("Localization Key Not Found : " + key);
        }
        else
        {
            return text;
        }

        return fallback;
    }

    /// <summary>Shows a key's text, with its placeholders filled, on a node's label.</summary>
    public void UpdateText(Node node, string key, params object?[] arguments) =>
        node.Require<Label>().Text = Texts.Format(key, arguments);

    private void AddTable(string name, string json)
    {
        Files.Add(name);
        var table = StringsByFile[name] = [];
        foreach (var (key, text) in ReadPairs(name, json))
        {
            table.TryAdd(key, text);
            // If two tables both hold "ok", each keeps its own text in StringsByFile, while the
            // merged set keeps the one listed first.
            if (!Strings.TryAdd(key, text))
            {
                Log.Warning($"Duplicate string : {name} : {key}");
            }
        }
    }

    private void Reload()
    {
        Files.Clear();
        StringsByFile.Clear();
        Strings.Clear();
        foreach (string path in Resources.List("Localization/" + _language.Name))
        {
            AddTable(Path.GetFileName(path), Resources.Text(path) ?? "");
        }

        // A damaged table still counts here, as its name is added before it is parsed; zero means
        // the folder listed nothing.
        if (Files.Count == 0)
        {
            Log.Error("Localization Files Not Found : " + _language.Name);
            if (HasLanguage(_language))
            {
                Resources.ReportDamaged("Localization/" + _language.Name);
            }
        }
    }

    private List<(string Key, string Text)> ReadPairs(string name, string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            // The list is filled before the document is disposed; a lazy sequence would read it
            // too late. A root that is not an object throws InvalidOperationException, caught
            // below.
            return [.. document.RootElement.EnumerateObject().Select(pair => (pair.Name, pair.Value.ToString()))];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Error($"The text table \"{name}\" is damaged: {error.Message}");
            Resources.ReportDamaged(name == ConfigPath ? name : $"Localization/{_language.Name}/{name}");
            return [];
        }
    }
}
