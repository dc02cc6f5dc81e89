namespace Quillmere.WordGame.Foundation.State;

/// <summary>The 19 languages, by the index that selects levels, texts, pictures and saved progress.</summary>
public static class GameLanguages
{
    public const int English = 0;
    public const int Count = 19;

    /// <summary>The two-letter codes, which also name the level files.</summary>
    public static IReadOnlyList<string> Codes => codes;

    private static readonly string[] codes = "en de es fr it pt cs da fi hu id ms nl no pl ru sv tr az".Split(' ');

    public static string CodeOf(int language) => codes[OrEnglish(language)];

    /// <summary>The index for a two-letter code in any case; English for a language that the game lacks.</summary>
    public static int IndexOf(string code) => code.ToLowerInvariant() switch
    {
        "nb" or "nn" => IndexOf("no"),
        var known => OrEnglish(Array.IndexOf(codes, known)),
    };

    /// <summary>The index itself when it names a language, else English.</summary>
    public static int OrEnglish(int language) => language is > English and < Count ? language : English;

    /// <summary>The preference keys of one per-language value.</summary>
    internal static string[] KeyFamily(string name)
    {
        // The prefixes do not name the languages at their indices, but saved games depend on them.
        string[] prefixes = ["", "German", "French", "Italy", "Spain", "Holland", "Denmark"];
        return [.. Enumerable.Range(0, 20).Select(i => i < prefixes.Length ? prefixes[i] + name : $"{name}{i + 1}")];
    }
}
