namespace Quillmere.Services.Links;

/// <summary>Ways out of the game to the browser, the mail program and other apps. Each says if one answered.</summary>
public interface ILinks
{
    bool Open(string url);

    /// <summary>Starts a mail for the player to finish and send.</summary>
    bool SendMail(IReadOnlyList<string> recipients, string subject, string body);

    /// <summary>Offers a text, and a picture where one can be attached, for sharing.</summary>
    bool Share(string subject, string text, string? picturePath = null);
}
