namespace Quillmere.WordGame.Foundation.Config;

/// <summary>An update reminder row; carried by the document, not used.</summary>
public sealed class TypeitemBean
{
    public int RemindTimes { get; set; }
    public string? RemindVersion { get; set; }
}
