namespace Quillmere.Services.Notifications;

/// <summary>The local notifications kit.</summary>
public interface INotifications
{
    /// <summary>Has a notification delivered after a delay; at once if that is not positive.</summary>
    void Schedule(TimeSpan delay, Notification notification);

    void CancelAll();
}
