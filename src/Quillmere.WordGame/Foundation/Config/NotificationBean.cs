namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The schedule and the texts of the reminders.</summary>
public sealed class NotificationBean
{
    /// <summary>The daily reminder, the word reminder, then the gift reminders.</summary>
    public required List<NotificationItemBean> Content { get; set; }

    /// <summary>Comma list of day offsets, one reminder for each.</summary>
    public required string BarDays { get; set; }

    /// <summary>Comma list of day offsets, without effect.</summary>
    public required string BannerDays { get; set; }
}
