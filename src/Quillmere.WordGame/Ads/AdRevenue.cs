using System.Globalization;
using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads;

/// <summary>Passes every paid impression on to attribution and to the second analytics service.</summary>
public static class AdRevenue
{
    private const double MicrosInUnit = 1e6;
    private const string FirstPlatform = "AdmobMedia";

    /// <summary>Reports an impression of the first network, under a format word and a log tag.</summary>
    public static void ReportFirst(AdPayment payment, string format, string tag) =>
        Report("admob_sdk", FirstPlatform, FirstPlatform, payment.Micros / MicrosInUnit, payment.Currency, format, tag);

    /// <summary>Reports an impression of the second network, under a format word and a log tag.</summary>
    public static void ReportSecond(AdPayment payment, string format, string tag) =>
        Report("applovin_max_sdk", "MaxMedia", payment.FilledBy, payment.Dollars, "USD", format, tag);

    private static void Report(
        string source, string platform, string filledBy, double revenue, string currency, string format, string tag)
    {
        string amount = revenue.ToString(CultureInfo.InvariantCulture);
        Log.Info($"<Admob Mediation>{tag}Received paid event. (currency: {currency}, value: {amount}");
        Phone.Attribution.TrackAdRevenue(source, revenue, currency);
        Phone.Impressions.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = platform,
            ["ad_source"] = filledBy,
            ["ad_unit_name"] = format,
            ["ad_format"] = format,
            ["currency"] = currency,
            ["value"] = revenue,
        });
        Log.Info($"<Admob Firebase>[{platform}][{format}][{currency}][{amount}]");
    }
}
