namespace Quillmere.Services.Analytics;

/// <summary>The analytics service: named events with text parameters.</summary>
public interface IAnalytics
{
    void Start(string apiKey, bool crashReporting, bool verbose);

    /// <summary>Records an event; may be called from any thread.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters = null);
}
