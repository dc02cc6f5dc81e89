using System.Text.Json;
using Quillmere.Services.Scripting;

namespace Quillmere.Services.Notifications;

/// <summary>Keeps the pending notifications in a file, and delivers one that falls due while minimised.</summary>
public sealed class DesktopNotifications : INotifications
{
    public const string FileName = "notifications.json";

    private const float CheckSeconds = 1;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly List<PendingNotification> pending = Load();
    private readonly Action check;

    public DesktopNotifications()
    {
        check = DeliverDue;
        DeviceLoop.After(CheckSeconds, check);
    }

    public IReadOnlyList<PendingNotification> Pending => pending;

    /// <summary>Hands a notification to the desktop.</summary>
    public Action<Notification> Notifier { get; set; } = SystemNotifier.Show;

    public void Schedule(TimeSpan delay, Notification notification)
    {
        pending.Add(new PendingNotification(Clock.Now + delay, notification));
        Save();
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    private static List<PendingNotification> Load()
    {
        try
        {
            string json = DataFiles.ReadText(FileName) ?? "[]";
            var stored = JsonSerializer.Deserialize<PendingNotification?[]>(json, Options) ?? [];
            return [.. stored.OfType<PendingNotification>()];
        }
        catch (JsonException error)
        {
            Log.Warning($"{FileName} cannot be read: {error.Message}");
            DataFiles.SetAside(FileName);
            return [];
        }
    }

    private void DeliverDue()
    {
        DeviceLoop.After(CheckSeconds, check);
        for (int i = 0; i < pending.Count; i++)
        {
            var (due, notification) = pending[i];
            if (due > Clock.Now)
            {
                continue;
            }

            pending.RemoveAt(i--);
            Save();

            // A player who is looking at the game needs no calling back.
            if (App.Minimised)
            {
                Notifier(notification);
            }
        }
    }

    private void Save() => DataFiles.WriteText(FileName, JsonSerializer.Serialize(pending, Options));
}
