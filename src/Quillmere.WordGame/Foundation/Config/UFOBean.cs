namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Levels of a flying visitor; carried by the document, not used.</summary>
public sealed class UFOBean
{
    public UFOItemBean? EN { get; set; }
    public UFOItemBean? Other { get; set; }
}
