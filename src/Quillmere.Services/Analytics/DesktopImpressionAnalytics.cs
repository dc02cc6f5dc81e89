namespace Quillmere.Services.Analytics;

/// <summary>Writes ad impressions to the <see cref="EventJournal"/>.</summary>
public sealed class DesktopImpressionAnalytics : IImpressionAnalytics
{
    public const string Service = "impressions";

    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        EventJournal.Append(Service, name, parameters);
}
