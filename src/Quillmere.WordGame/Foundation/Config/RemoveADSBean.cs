namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Rules of an offer to remove the ads; carried by the document, not used.</summary>
public sealed class RemoveADSBean
{
    public RemoveAdsitemBean? Nomal { get; set; }
    public RemoveAdsitemBean? Test { get; set; }
    public int PopupTimes { get; set; }
    public string? TestDate { get; set; }
    public string? TestCountry { get; set; }
}
