namespace Quillmere.Tools.Trials;

/// <summary>
/// Follows the saved preferences through one launch and notes each reward whose cost the game recorded without
/// paying it: the greeting of the starter gift, a video's wait, the day of the sign-in box, bonus words dropped with
/// a level's end. Every reward pays with flying coins, which raise the saved count of coins given.
/// </summary>
public sealed class RewardLedger(SavedPrefs start)
{
    private readonly List<Debt> debts = [];
    private SavedPrefs last = start;

    /// <summary>The rewards whose cost is recorded and which are still unpaid at the last state seen.</summary>
    public IReadOnlyList<Debt> Open => debts;

    /// <summary>Takes the next state seen on disk.</summary>
    public void See(SavedPrefs now)
    {
        if (!now.Readable)
        {
            return;
        }

        // A reward marked as owed and then unmarked without coins was turned down, as a popup's close button may.
        debts.RemoveAll(debt => now.CoinsGiven > debt.CoinsGiven
            || (debt.Reward == Reward.Daily && now.Streak != last.Streak)
            || (debt.Marked && !now.OwesSomething));
        debts.ForEach(debt => debt.Marked |= now.OwesSomething);

        // A cost and its payment that land between two looks at the file were paid together.
        if (now.CoinsGiven == last.CoinsGiven)
        {
            Note(now.Greeted && !last.Greeted, Reward.StarterGift);
            Note(now.VideosWatched > last.VideosWatched
                || (now.VideoTime != last.VideoTime && now.VideoTime.Length > 0), Reward.Video);
            Note(now.DailyDate != last.DailyDate && now.DailyDate.Length > 0 && now.Streak == last.Streak,
                Reward.Daily);
            Note(last.HasBonusWords && !now.HasBonusWords && now.HighestLevel > last.HighestLevel, Reward.BonusWords);
        }

        last = now;

        void Note(bool recorded, Reward reward)
        {
            if (recorded)
            {
                debts.Add(new Debt(reward, now.CoinsGiven) { Date = now.DailyDate, Marked = now.OwesSomething });
            }
        }
    }

    /// <summary>Whether the next launch's preferences offer a reward again, as far as its keys tell.</summary>
    public static bool OfferedAgain(Debt debt, SavedPrefs relaunch) => relaunch.OwesSomething || debt.Reward switch
    {
        Reward.StarterGift => !relaunch.Greeted,
        Reward.Daily => relaunch.DailyDate.Length == 0 || relaunch.DailyDate != debt.Date,
        Reward.BonusWords => relaunch.HasBonusWords,
        _ => false,
    };
}

/// <summary>A reward whose cost is recorded; it is paid once the coins given rise above the count noted.</summary>
public sealed record Debt(Reward Reward, int CoinsGiven)
{
    /// <summary>The day stored by the sign-in box.</summary>
    public string Date { get; init; } = "";

    /// <summary>Whether a key has marked it as owed since its cost was recorded.</summary>
    public bool Marked { get; set; }
}

/// <summary>The rewards that record a cost before they pay.</summary>
public enum Reward
{
    StarterGift,
    Video,
    Daily,
    BonusWords,
}
