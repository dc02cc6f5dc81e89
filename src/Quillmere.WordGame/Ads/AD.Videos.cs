namespace Quillmere.WordGame.Ads;

// Rewarded videos and their pay-out.
public sealed partial class AD
{
    private const string NextFreeVideoKey = "Freetime";
    private const string OnMainThread = "This is executed from the main thread";

    private bool? loggedAnswer;
    private bool? loggedPoll;

    /// <summary>The pack lottery that the video now on screen was shown for, if any.</summary>
    /// <remarks>Some networks report the reward after the close, when the lottery has already gone.</remarks>
    private static choujiang? shownFor;

    /// <summary>Whether the video now on screen has earned its reward.</summary>
    public bool jilizcfinish { get; private set; }

    private bool VideoLoaded => configclient?.IsRewardLoaded() == true && (admob_video_ok || applovin_video_ok);

    /// <summary>Whether a rewarded video may be offered now.</summary>
    /// <param name="span">True for the pack lottery, to which the daily limit does not apply.</param>
    public bool Hascash(bool span)
    {
        if (ShareClass.IfNotAndroid() || (!span && Prefs.GetInt(PrefKeys.VideosWatched) >= chelue.freenumb))
        {
            return false;
        }

        // The free-coins button asks every frame, so only a new answer is logged.
        if (hascash != loggedAnswer)
        {
            Log.Info("[Video]Hascash");
        }

        loggedAnswer = hascash;
        return hascash;
    }

    /// <summary>Shows a rewarded video, if one is loaded.</summary>
    public void jili()
    {
        Log.Info("FixSth:in jili");
        Log.Info("FixSth:admob " + (configclient?.IsRewardLoaded() == true));
        bool loaded = VideoLoaded;
        if (!loaded)
        {
            hascash = false;
        }

        pauseType = PauseType.SkipNext;
        jilizcfinish = false;
        shownFor = choujiang.cj.IsAlive() ? choujiang.cj : null;
        Log.Info("FixSth:before video");
        if (loaded)
        {
            Log.Info("FixSth:before admob");
            configclient!.ShowRewardAd();
            if (admob_video_ok)
            {
                admob_video_ok = false;
            }
            else
            {
                applovin_video_ok = false;
            }

            ShareClass.AddVideoadCnt(1);
            Log.Info("FixSth:after admob");
        }

        Log.Info("FixSth:before event");
        Log.Info("FixSth:after event");
    }

    /// <summary>Counts a free video and opens the popup on which its coins are collected.</summary>
    /// <remarks>
    /// The coins are owed in the same save that counts the video, so a quit or a crash cannot lose them.
    /// </remarks>
    public static void jiangli()
    {
        Log.Info("show reward");
        Prefs.SetString(NextFreeVideoKey, SavedDates.Moment(Clock.Now.AddMinutes(chelue.freetime)));
        Counters.Add(PrefKeys.VideosWatched);
        Prefs.SetInt(PrefKeys.FreeVideoCoinsOwed, chelue.freecoin);
        Prefs.Save();
        jilijiangli.Open();
    }

    /// <summary>The poll for a loaded video.</summary>
    private void jiazaijili()
    {
        if (!ShareClass.IfNotAndroid())
        {
            cache();
        }
    }

    /// <summary>Notes whether a video is ready, and if so tells the buttons that offer one.</summary>
    private void cache()
    {
        hascash = VideoLoaded;

        // The poll runs every two seconds, so only a new answer is logged.
        if (hascash != loggedPoll)
        {
            Log.Info("[Video]cache");
        }

        loggedPoll = hascash;
        if (hascash)
        {
            ShareClass.adevent();
        }
    }

    private static void PayOut()
    {
        Log.Info(OnMainThread);
        var lottery = shownFor;
        shownFor = null;
        if (lottery is not null)
        {
            Log.Info("[Video]Spin");
            lottery.adafter();
            return;
        }

        Log.Info("[Video]Normal");
        jiangli();
    }

    private void AfterVideo()
    {
        Log.Info(OnMainThread);
        if (choujiang.cj.IsAlive() && !jilizcfinish)
        {
            Log.Info("[Video]Close");
            choujiang.cj.guan();
        }
    }
}
