namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One text in every interface language.</summary>
public sealed class PopupitemBean
{
    public string? US { get; set; }
    public string? DE { get; set; }
    public string? FR { get; set; }
    public string? IT { get; set; }
    public string? ES { get; set; }
    public string? PT { get; set; }
    public string? CS { get; set; }
    public string? DA { get; set; }
    public string? FI { get; set; }
    public string? HU { get; set; }
    public string? ID { get; set; }
    public string? MS { get; set; }
    public string? NL { get; set; }
    public string? NO { get; set; }
    public string? PL { get; set; }
    public string? RU { get; set; }
    public string? SV { get; set; }
    public string? TR { get; set; }
    public string? AZ { get; set; }

    /// <summary>The text in the current language.</summary>
    public string? getValue() => InLanguageOrder()[GameLanguages.OrEnglish(ShareClass.languenow)];

    /// <summary>The texts by language index, which differs from the order of the members.</summary>
    public string?[] InLanguageOrder() => [US, DE, ES, FR, IT, PT, CS, DA, FI, HU, ID, MS, NL, NO, PL, RU, SV, TR, AZ];
}
