namespace Quillmere.WordGame.Screens.Home;

/// <summary>The variants of the update dialog. Those above <see cref="Plain"/> open with the popup chain.</summary>
public enum UpdateNotice
{
    /// <summary>The dialog has been closed since the launch.</summary>
    Closed = -1,
    Plain,
    WhatsNew,
    RatingReminder,
}
