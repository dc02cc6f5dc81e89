namespace Quillmere.WordGame.Screens.Languages;

/// <summary>How the languages are offered, by language index.</summary>
public static class LanguageChoices
{
    /// <summary>Each language's name for itself, so that anyone can find their own.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "English", "Deutsch", "Español", "Français", "Italiano", "Português", "Čeština", "Dansk", "Suomi", "Magyar",
        "Bahasa Indonesia", "Bahasa Melayu", "Nederlands", "Norsk", "Polski", "Русский", "Svenska", "Türkçe",
        "Azərbaycanca",
    ];

    public static IReadOnlyList<Sprite> Flags =>
        field ??= [.. GameLanguages.Codes.Select(code => Sprite.Load("Sprite/flag/" + code))];
}
