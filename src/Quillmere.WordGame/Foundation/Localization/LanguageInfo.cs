namespace Quillmere.WordGame.Foundation.Localization;

/// <summary>An interface language, by the name of its folder of texts.</summary>
public sealed record LanguageInfo(string Name)
{
    public static LanguageInfo English { get; } = new("English");
}
