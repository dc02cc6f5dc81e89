using System.Globalization;

namespace Quillmere.WordGame.Foundation.Analytics;

/// <summary>The game's one way to send named events to the analytics service. Safe on any thread.</summary>
public static class AnalyticeManager
{
    private const string Tag = "[Flurry] ";

    /// <summary>Sends an event without parameters, and echoes it to the log on request.</summary>
    public static void FlurryLog(bool log, string field)
    {
        Phone.Analytics.LogEvent(field);
        if (log)
        {
            Log.Info(Tag + field);
        }
    }

    /// <summary>Sends an event with one parameter.</summary>
    public static void FlurryLog(bool debug, string field, string key, string value)
    {
        Phone.Analytics.LogEvent(field, GetDictionary(key, value));
        if (debug)
        {
            Log.Info($"{Tag}{field}{{{key}: {value}}}");
        }
    }

    /// <summary>Sends an event with two parameters.</summary>
    public static void FlurryLog(bool debug, string field, string key1, string value1, string key2, string value2)
    {
        Phone.Analytics.LogEvent(field, GetDictionary(key1, value1, key2, value2));
        if (debug)
        {
            Log.Info($"{Tag}{field}{{{key1}: {value1}, {key2}: {value2}}}");
        }
    }

    public static Dictionary<string, string> GetDictionary(string key, string value) => new() { [key] = value };

    public static Dictionary<string, string> GetDictionary(string key1, string value1, string key2, string value2) =>
        new() { [key1] = value1, [key2] = value2 };

    public static void LogPurchaseCount(int count) =>
        FlurryLog(true, "IAP", "iap", count.ToString(CultureInfo.InvariantCulture));

    public static void LogPurchaseItem(string itemId) => FlurryLog(true, "PurchaseItem", "item", ItemName(itemId));

    /// <summary>The last dotted piece of a product identifier.</summary>
    internal static string ItemName(string itemId) => itemId[(itemId.LastIndexOf('.') + 1)..];
}
