namespace Quillmere.WordGame.Foundation.Config;

/// <summary>A one-off offer; carried by the document, not used.</summary>
public sealed class SpecialXBean
{
    public string? Price { get; set; }
    public string? Coins { get; set; }
    public string? PurchaseID { get; set; }
    public string? Time { get; set; }
    public PopupitemBean? Content { get; set; }
}
