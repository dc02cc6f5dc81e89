using System.Globalization;

namespace Quillmere.WordGame.Foundation.Strategy;

// What the player is given.
public sealed partial class NewCelue
{
    private const string SpinsKey = "luckywheeltotal";

    /// <summary>The first-launch gift.</summary>
    public int GetInitCoins() => Usertype.Init_Coins;

    /// <summary>Draws the lottery prize for finishing the current pack.</summary>
    public int GetPackageReward()
    {
        foreach (var (lastPack, range) in Usertype.Package_reward.Select(ConfigText.PackRow))
        {
            if (lastPack >= ShareClass.Pack)
            {
                return DrawFrom(range);
            }
        }

        return Rng.Range(90, 100);
    }

    /// <summary>Draws the prize of the daily slot.</summary>
    public int getSpinCoin()
    {
        var rows = Usertype.Spin_Reward;
        int? row = ConfigText.WeightedIndex(rows.ConvertAll(item => item.Prob), Rng.Range(0, 1000) % 10);
        return row is { } index ? DrawFrom(rows[index].Coins) : Rng.Range(90, 120);
    }

    /// <summary>Counts a spin of the lucky wheel and draws its <see cref="WheelPrize"/>.</summary>
    public int LuckSelect()
    {
        int earlierSpins = Counters.Add(SpinsKey) - 1;
        int placeInCycle = luckwheel.RepeatRange switch
        {
            0 => earlierSpins,
            -1 => 0,
            var cycle => earlierSpins % cycle,
        };
        int table = luckwheel.Strategy.Find(rule => placeInCycle < rule.RollTimes)?.seletItem() ?? 0;
        return luckwheel.Probability[table].GetNum();
    }

    /// <summary>The value displayed and the coins paid for a bonus word of a length.</summary>
    public int[] bwcoin(int length)
    {
        var rules = Strategies.BonusWord ?? new BonusWordBean();
        if (IsInTest(rules.TestBWCountry, rules.TestBWTime))
        {
            return [rules.TestBWCoins_Show, rules.TestBW2_7.ElementAtOrDefault(length - 2)];
        }

        if (ShareClass.languenow != GameLanguages.English)
        {
            return [rules.BWCoins_OtherL_Show, length < 5 ? rules.OtherLBW2_3_4 : rules.OtherLBW5_6_7];
        }

        return [rules.BWCoins_EN_Show, rules.EnglishBW3_7.ElementAtOrDefault(length - 3)];
    }

    /// <summary>The coins for the current level's special word.</summary>
    public int getSpewCoin()
    {
        var rules = Strategies.SpecialWord ?? new SpecialWordBean();
        return getspewc(IsInTest(rules.TestCountry, rules.TestTime) ? rules.Test : rules.Set);
    }

    /// <summary>The coins of the first special-word row that covers the current level.</summary>
    public int getspewc(List<SpecialWorditemBean> rows) => rows.Find(row => row.Level > ShareClass.guan)?.Coins ?? 2;

    private static int DrawFrom(string range)
    {
        var (min, max) = ConfigText.Range(range);
        return Rng.Range(min, max);
    }

    private bool IsInTest(string? countries, string? period) =>
        countries is not ("x" or "X")
        && ConfigText.HasCountry(countries, contry)
        && period?.Split('-') is [var from, var to]
        && DateTime.TryParse(from, CultureInfo.InvariantCulture, out var first)
        && DateTime.TryParse(to, CultureInfo.InvariantCulture, out var last)
        && first.Date <= Clock.Now.Date
        && Clock.Now.Date <= last.Date;
}
