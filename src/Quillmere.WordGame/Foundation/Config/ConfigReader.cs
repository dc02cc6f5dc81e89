/*
 * Turns the configuration's JSON into a ConfigClass and rejects it if any checked value is out of
 * bounds. TryRead deserializes, then hands the strategies to a chain of Check overloads, one for
 * each section. These parse the embedded texts with the same ConfigText helpers that define the
 * notations, and throw FormatException at the first fault. TryRead turns that exception, or a
 * JsonException, into false and a message, so a check must fail with one of these two types.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quillmere.WordGame.Foundation.Config;

/// <summary>
/// Reads a configuration document and proves that the game can run on it. Whatever passes here is cached and comes
/// back at every launch, so nothing that would fail later may pass.
/// </summary>
public static class ConfigReader
{
    /// <summary>The lotteries show their prize on three digit reels.</summary>
    private const int PrizeLimit = 1000;

    private const int WordReminderRow = 1;

    /// <summary>
    /// With nullable annotations respected, a null in a non-nullable property raises JsonException,
    /// so the checks can use such members directly. List elements are not covered; Rows checks
    /// those.
    /// </summary>
    private static readonly JsonSerializerOptions Options =
        new() { RespectNullableAnnotations = true, TypeInfoResolver = ConfigJson.Default };

    /// <summary>Reads a document, or says why it cannot be used.</summary>
    public static bool TryRead(string json, [NotNullWhen(true)] out ConfigClass? config, out string problem)
    {
        try
        {
            // The parser does not accept a leading byte order mark, so it is cut off. The JSON
            // text "null" deserializes to null without an error and is rejected here.
            config = JsonSerializer.Deserialize<ConfigClass>(json.TrimStart('\uFEFF'), Options)
                ?? throw new FormatException("The document is empty.");
            Check(config.Strategies);
            problem = "";
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // A failed check comes after config was assigned, so it is cleared again.
            config = null;
            problem = error.Message;
            return false;
        }
    }

    private static void Check(StrategyBean strategies)
    {
        Check(strategies.User_type.Pay_User);
        Check(strategies.User_type.NoPay_User);
        Check(strategies.Video);
        Check(strategies.Review);
        Check(strategies.Notification);
        Check(strategies.LuckyWheel);
        var skip = strategies.SkipLevel;
        Need(skip is { SkipLevelsCoins: >= 0, SkipLevelsTimes_Letter_Words_X.Count: >= 3 }, "SkipLevel");
        for (int tier = 1; tier <= 7; tier++)
        {
            Rows(strategies.SpecialOffer.getValue(tier), "SpecialOffer");
            Rows(strategies.Special_Offer_LargePayUser.getValue(tier), "Special_Offer_LargePayUser");
        }

        // Zero means no day is set. Any other number must parse as a day; one with month 13 throws
        // FormatException.
        if (strategies.Test_India_HintDiscount_V4_6 != 0)
        {
            ConfigText.Day(strategies.Test_India_HintDiscount_V4_6);
        }
    }

    private static void Check(Usertype table)
    {
        Need(table is { Init_Coins: >= 0, Hint_Price: >= 0 }, "User_type");
        // Count comes first because Min throws InvalidOperationException on an empty list, which
        // TryRead does not catch.
        Need(table.LetterHints_Coins4_7.Count >= 4 && table.LetterHints_Coins4_7.Min() >= 0, "LetterHints_Coins4_7");
        Need(table.Definition0_7.Count >= 1 && table.Definition0_7.Min() >= 0, "Definition0_7");
        var ranges = Rows(table.Package_reward, "Package_reward").Select(row => ConfigText.PackRow(row).Range)
            .Concat(Rows(table.Spin_Reward, "Spin_Reward").Select(row => row.Coins));
        foreach (var (min, max) in ranges.Select(ConfigText.Range))
        {
            // "999-1000" passes, "1000-1000" does not. Negative bounds never get this far: the
            // minus sign leaves an empty piece in the split, which is not an integer.
            Need(min <= max && min < PrizeLimit && max <= PrizeLimit, "A range of coins");
        }
    }

    private static void Check(VideoBean video)
    {
        Need(video is { Paycoin: >= 0, NoPaycoin: >= 0 }, "Video");
        Need(Rows([.. video.Pay, .. video.NoPay], "Video").TrueForAll(row => row.Time_Interval >= 0), "Time_Interval");
    }

    private static void Check(ReviewBean review)
    {
        int texts = Rows(review.Content, "Review.Content").Count;
        Need(Rows(review.TypeArr, "Review.TypeArr") is [{ Country: not null }, _, _, ..], "Review.TypeArr");
        foreach (var rule in review.TypeArr)
        {
            int[] types = ConfigText.Integers(rule.Type);
            // Each level needs a type at its position, and with 3 texts a type of 4 is rejected.
            Need(types.Length >= ConfigText.Integers(rule.Level).Length && types.All(type => type <= texts), "Type");
        }
    }

    private static void Check(NotificationBean reminders)
    {
        var rows = Rows(reminders.Content, "Notification.Content");
        string[] dayLists = [reminders.BarDays, reminders.BannerDays, .. rows.Select(row => row.Days)];
        Need(dayLists.SelectMany(ConfigText.Integers).All(day => day is > -10_000 and < 10_000), "A reminder's day");
        foreach (var row in rows)
        {
            Need(!row.Sentence.InLanguageOrder().Contains(null), "Sentence");
        }

        foreach (string? sentence in rows.ElementAtOrDefault(WordReminderRow)?.Sentence.InLanguageOrder() ?? [])
        {
            // A trial run whose result is dropped: a stray brace or a "{1}" throws FormatException
            // now instead of when the reminder is made.
            _ = string.Format(CultureInfo.InvariantCulture, sentence!, "WORD");
        }
    }

    private static void Check(LuckyWheelBean wheel)
    {
        int tables = Rows(wheel.Probability, "LuckyWheel.Probability").Count;
        Need(wheel.Cost >= 0 && tables >= 1, "LuckyWheel");
        // A rule draws an index into its own Prob, or 0 if no threshold matches, so this bound and
        // the one table required above keep the index inside Probability.
        Need(Rows(wheel.Strategy, "LuckyWheel.Strategy").TrueForAll(rule => rule.Prob.Count <= tables), "Prob");
    }

    private static List<T> Rows<T>(List<T> rows, string member)
    {
        Need(rows.TrueForAll(row => row is not null), member);
        return rows;
    }

    private static void Need(bool usable, string member)
    {
        if (!usable)
        {
            throw new FormatException($"{member} is not usable.");
        }
    }
}
