namespace Quillmere.WordGame.Ads;

// The interstitial after a level, and the one that greets a return to the foreground.
public sealed partial class AD
{
    private const int DefaultAfterLevel = 500;
    private const float CoverSeconds = 2;

    /// <summary>The level ends counted since the process started.</summary>
    private int levelcnt;

    private Node? currentCover;

    /// <summary>What the next return to the foreground brings: one of <see cref="PauseType"/>.</summary>
    public int pauseType { get; set; }

    /// <summary>The cover that is shown before a resume interstitial.</summary>
    public required Template ADcover { get; init; }

    private static bool GetsInterstitials =>
        !Purchases.HasPaid && LevelManager.GetLatestLevel() >= Strategies.from_level;

    /// <summary>Whether an interstitial is loaded.</summary>
    public bool loadflag =>
        configclient?.IsInterstitialLoaded(0) == true && (admob_full_ok || applovin_full_ok);

    /// <summary>A level has ended: shows an interstitial if one is due. Without a loaded one it stays due.</summary>
    public void guangao()
    {
        if (!GetsInterstitials)
        {
            return;
        }

        if (Strategies.after_level <= 0)
        {
            Strategies.after_level = DefaultAfterLevel;
        }

        int every = Strategies.every_x_level;
        bool onBeat = every == 0 ? levelcnt == 0 : levelcnt % Math.Abs((long)every) == 0;
        if (onBeat || LevelManager.GetLatestLevel() >= Strategies.after_level)
        {
            if (!loadflag)
            {
                return;
            }

            pauseType = PauseType.AfterLevelEnd;
            ShowInterstitial();
        }

        levelcnt++;
    }

    /// <summary>Starts the level-complete sequence behind a level-end interstitial.</summary>
    public void InterstitialAdCallback()
    {
        if (pauseType == PauseType.AfterLevelEnd && GameScene.single.IsAlive())
        {
            GameScene.single.startSuccesstor();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused || ShareClass.IfNotAndroid())
        {
            return;
        }

        // Before a configuration is installed there is neither a policy nor an ad.
        if (configclient is null || NewCelue.single.config is null)
        {
            return;
        }

        PauseAD();
        if (WantsBanner)
        {
            StartRoutine(RestoreBanner());
        }
    }

    /// <summary>Decides whether this return to the foreground brings the resume interstitial.</summary>
    private void PauseAD()
    {
        Log.Info("FixSth:pause " + pauseType);
        if (pauseType == PauseType.AfterLevelEnd || !GetsInterstitials)
        {
            Log.Info("FixSth:pause return");
        }
        else if (pauseType != PauseType.Normal)
        {
            pauseType = PauseType.Normal;
            Log.Info("FixSth:pause not show");
        }
        else
        {
            Log.Info("FixSth:pause in pauseType - 0");

            // A second return under the cover would bring a second ad, with no cover before it.
            if (loadflag && !isADcovering)
            {
                StartRoutine(ADcoverAction());
            }
        }
    }

    /// <summary>Holds the cover up for a moment, so that no press meant for the game lands on the ad.</summary>
    private IEnumerator<Wait> ADcoverAction()
    {
        yield return Wait.Frame;

        if (Stage.Find("Canvas") is { } canvas)
        {
            currentCover = ADcover.Instantiate(canvas);
            currentCover.BringToFront();
        }

        isADcovering = true;
        yield return Wait.Seconds(CoverSeconds);

        currentCover?.Destroy();
        currentCover = null;
        isADcovering = false;
        if (loadflag)
        {
            Log.Info("FixSth:pause show admob");
            ShowInterstitial();
            pauseType = PauseType.SkipNext;
        }
    }

    private void ShowInterstitial()
    {
        configclient!.ShowInterstitial(0);
        if (admob_full_ok)
        {
            admob_full_ok = false;
        }
        else
        {
            applovin_full_ok = false;
        }

        ShareClass.AddFulladCnt(1);
    }
}
