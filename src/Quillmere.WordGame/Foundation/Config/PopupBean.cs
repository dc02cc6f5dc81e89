namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The three texts of the update dialog.</summary>
public sealed class PopupBean
{
    public PopupitemBean? Title { get; set; }
    public PopupitemBean? Content { get; set; }
    public PopupitemBean? Button { get; set; }
}
