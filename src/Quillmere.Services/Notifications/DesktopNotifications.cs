/*
 * Keeps scheduled notifications in a list and mirrors it in a JSON file, so that they outlast a
 * restart. The constructor loads the list and starts a check that books itself again through
 * DeviceLoop. Each check removes what is due and passes it to Notifier only while the app is
 * minimised. The list has no lock and the check runs on the main thread, so Schedule and CancelAll
 * belong there too.
 */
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

    private readonly List<PendingNotification> pending;
    private readonly Action check;

    public DesktopNotifications()
    {
        (pending, var whole) = Load();
        if (!whole)
        {
            // Load has set the damaged file aside; this writes the entries it kept under the usual
            // name without waiting for the next change.
            Save();
        }

        check = DeliverDue;
        DeviceLoop.After(CheckSeconds, check);
    }

    public IReadOnlyList<PendingNotification> Pending => pending;

    /// <summary>Hands a notification to the desktop.</summary>
    public Action<Notification> Notifier { get; set; } = SystemNotifier.Show;

    public void Schedule(TimeSpan delay, Notification notification)
    {
        // A zero or negative delay is due at once, but goes out with the next check, about a
        // second later at most.
        pending.Add(new PendingNotification(Clock.Now + delay, notification));
        Save();
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    /// <summary>The pending list, entry by entry: damage to one entry costs only that one.</summary>
    private static (List<PendingNotification> Kept, bool Whole) Load()
    {
        var kept = new List<PendingNotification>();
        var whole = true;
        try
        {
            // A missing file reads as an empty list and counts as whole. A root that is not an
            // array throws InvalidOperationException below and is treated as damage.
            using var document = JsonDocument.Parse(DataFiles.ReadText(FileName) ?? "[]");
            foreach (var entry in document.RootElement.EnumerateArray())
            {
                // A literal null in the array also comes back as null, so it too marks the file as
                // damaged.
                if (Entry(entry) is { } notification)
                {
                    kept.Add(notification);
                }
                else
                {
                    whole = false;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FileName} cannot be read after {kept.Count} entries: {error.Message}");
            whole = false;
        }

        if (!whole)
        {
            DataFiles.SetAside(FileName);
        }

        return (kept, whole);
    }

    private static PendingNotification? Entry(JsonElement entry)
    {
        try
        {
            return entry.Deserialize<PendingNotification?>(Options);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
        {
            Log.Warning($"{FileName}: an entry cannot be read and is dropped: {error.Message}");
            return null;
        }
    }

    private void DeliverDue()
    {
        // Booked before the work, so an exception from Save or Notifier cannot end the chain of
        // checks.
        DeviceLoop.After(CheckSeconds, check);
        for (int i = 0; i < pending.Count; i++)
        {
            var (due, notification) = pending[i];
            if (due > Clock.Now)
            {
                continue;
            }

            // Stepping back keeps the next entry from being skipped: after removing index 0, the
            // old entry 1 sits at 0, and i goes to -1 and back to 0. Removing and saving come
            // before Notifier, so a failed delivery is not repeated.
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
