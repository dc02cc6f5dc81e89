using System.Globalization;

namespace Quillmere.WordGame.Foundation.Localization;

/// <summary>The short way to an interface text in the current language.</summary>
public static class Texts
{
    /// <summary>The text of a key; empty, with a warning, when there is none.</summary>
    public static string Get(string key) => LanguageService.Instance.GetStringByKey(key, "");

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>A text in the current language's capitals: Turkish and Azerbaijani have two kinds of i.</summary>
    public static string Upper(string text) => GameLanguages.CodeOf(ShareClass.languenow) is "tr" or "az"
        ? text.Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant()
        : text.ToUpperInvariant();
}
