namespace Quillmere.Services.Notifications;

/// <summary>A notification and the local time at which it falls due.</summary>
public sealed record PendingNotification(DateTime Due, Notification Notification);
