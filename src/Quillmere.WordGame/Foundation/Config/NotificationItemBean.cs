namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One kind of reminder.</summary>
public sealed class NotificationItemBean
{
    /// <summary>The text, or "x" for the interface text of its kind; a word reminder quotes {0}.</summary>
    public required PopupitemBean Sentence { get; set; }

    /// <summary>Comma list of the day offsets that this row serves.</summary>
    public required string Days { get; set; }
}
