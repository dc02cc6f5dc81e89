namespace Quillmere.Services.Consent;

/// <summary>What is known about the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered the form, either way.</summary>
    Obtained,
}
