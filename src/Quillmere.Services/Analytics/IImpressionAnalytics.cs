namespace Quillmere.Services.Analytics;

/// <summary>The second analytics service, which takes the ad impressions. Any thread may call it.</summary>
public interface IImpressionAnalytics
{
    /// <summary>Records an event whose parameters, in order, are each a text or a double.</summary>
    void LogEvent(string name, OrderedDictionary<string, object> parameters);
}
