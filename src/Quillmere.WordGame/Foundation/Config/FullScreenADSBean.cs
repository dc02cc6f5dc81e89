namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Interstitial rates by country group; carried by the document, not used.</summary>
public sealed class FullScreenADSBean
{
    public List<FullScreenItem>? PayCountry { get; set; }
    public List<FullScreenItem>? Other { get; set; }
    public List<FullScreenItem>? Test { get; set; }
    public string? TestCountry { get; set; }
    public string? TestTime { get; set; }
}
