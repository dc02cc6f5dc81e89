using System.Globalization;

namespace Quillmere.WordGame.Play.Control;

// The books that are kept when a level ends.
public abstract partial class gameCtroP
{
    /// <summary>The attribution events, by the level index that they mark.</summary>
    private static readonly Dictionary<int, string> Milestones = new()
    {
        [10] = "qa3mzw",
        [20] = "tr8bnc",
        [30] = "lp2xve",
        [50] = "wd6kfy",
        [100] = "mz7rqo",
        [200] = "kc4vhs",
        [500] = "ye9tnu",
        [1000] = "bh5jxa",
        [2000] = "gx1wlm",
        [4000] = "nf0pzk",
    };

    /// <summary>Whether a level has been solved whose popup, with its rewards, is still to open.</summary>
    private bool rewardsDue;

    protected override void success(bool skip)
    {
        FrogAndUFO.report();
        Prefs.Delete(PrefKeys.FailedSwipes);
        finishparent.levelCflag = IsLatestLevel;
        if (finishparent.levelCflag)
        {
            PassLatestLevel(ShareClass.guan, skip ? 0 : Etextps.total);
        }

        finishparent.pageFflag = ReadChapter.packFinish(ShareClass.guan);
        if (finishparent.pageFflag)
        {
            ShareClass.Pack++;
        }

        if (skip)
        {
            // No popup grows the tree of a skipped level, and the count must match the one of the next launch.
            suye.Recount();
            return;
        }

        rewardsDue = true;
        startSuccesstor();
        StartRoutine(jianc());
    }

    protected override void ADfinish()
    {
        // The end of an interstitial can ask again, and a level is rewarded once.
        if (!rewardsDue)
        {
            return;
        }

        rewardsDue = false;
        finishparent.Open();
    }

    /// <summary>Moves the player past the latest level and credits its bonus words' coins for the popup.</summary>
    private static void PassLatestLevel(int level, int bonusCoins)
    {
        // In one write, so that the level is either still there with all its words, or behind the player and paid.
        Prefs.Delete(ShareClass.FINISHWORD);
        Prefs.Delete(ShareClass.EWKEY);
        LevelManager.AddLatestLevel();
        if (bonusCoins > 0)
        {
            scjinbi.single.Grant(bonusCoins);
        }

        Prefs.Save();

        AnalyticeManager.FlurryLog(
            true, "LevelPassed_" + ShareClass.Getlanguage, $"group{level / 100}",
            level.ToString(CultureInfo.InvariantCulture));
        if (Milestones.TryGetValue(level, out string? token))
        {
            Phone.Attribution.TrackEvent(token);
        }
    }

    /// <summary>Notes in the debug log whether an interstitial is still waiting after the level's end.</summary>
    private static IEnumerator<Wait> jianc()
    {
        yield return Wait.Seconds(2);
        testEvent.Gaevent("补救检测函数");
        if (AD.ad.loadflag)
        {
            testEvent.Gaevent("广告补救");
        }
    }
}
