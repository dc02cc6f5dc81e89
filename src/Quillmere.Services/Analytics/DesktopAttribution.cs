namespace Quillmere.Services.Analytics;

/// <summary>Writes attribution records to the <see cref="EventJournal"/>.</summary>
public sealed class DesktopAttribution : IAttribution
{
    public const string Service = "attribution";

    public void TrackEvent(string token) => EventJournal.Append<string>(Service, token, null);

    public void TrackAdRevenue(string source, double revenue, string currency) => EventJournal.Append(
        Service,
        "ad_revenue",
        new Dictionary<string, object> { ["source"] = source, ["revenue"] = revenue, ["currency"] = currency });
}
