namespace Quillmere.Services.Analytics;

/// <summary>Writes analytics events to the <see cref="EventJournal"/>; nothing leaves the machine.</summary>
public sealed class DesktopAnalytics : IAnalytics
{
    public const string Service = "analytics";

    public void Start(string apiKey, bool crashReporting, bool verbose)
    {
        // Crashes reach the game's log in any case, and the key has no use here.
        if (verbose)
        {
            Log.Info($"Analytics events are written to {EventJournal.FileName}.");
        }
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        EventJournal.Append(Service, name, parameters);
}
