namespace Quillmere.Services.Analytics;

/// <summary>The attribution service. Any thread may call it.</summary>
public interface IAttribution
{
    /// <summary>Records the event that a token stands for.</summary>
    void TrackEvent(string token);

    /// <summary>Records what an ad earned.</summary>
    void TrackAdRevenue(string source, double revenue, string currency);
}
