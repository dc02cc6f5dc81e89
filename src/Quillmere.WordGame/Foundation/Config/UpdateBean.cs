namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The texts of the update dialog and the identity of the app in the store.</summary>
public sealed class UpdateBean
{
    public PopupBean? Popup { get; set; }
    public List<TypeitemBean>? Type { get; set; }
    public int Current_Version { get; set; }

    /// <summary>The store package that the rating action opens.</summary>
    public string? NewAppID { get; set; }
}
