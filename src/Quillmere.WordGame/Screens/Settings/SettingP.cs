using Quillmere.WordGame.Screens.Help;
using Quillmere.WordGame.Screens.Languages;
using Quillmere.WordGame.Screens.Themes;

namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The base of the settings and pause popups. Most buttons close the popup first and act afterwards.</summary>
public abstract class SettingP : tanchuang
{
    public const string SettingsName = "Setting";
    public const string PauseName = "Pause";

    private const int SoundOff = 0;
    private const int SoundOn = 1;

    /// <summary>The settings or pause popup that was shown last.</summary>
    private static Node? tran;

    /// <summary>What follows the closing animation.</summary>
    private AfterSettings backtype;

    /// <summary>The line that says when a button has nothing to open in this version.</summary>
    public NoticeLine notice = null!;

    /// <summary>Whether the back key is ignored.</summary>
    public bool AskFYdf { get; init; }

    public bool IsSoundOn => type == SoundOn;

    /// <summary>The sound state shown: 0 off, 1 on.</summary>
    protected int type { get; private set; }

    /// <summary>Opens the settings or the pause popup by its name.</summary>
    public static void Opentn(string name)
    {
        if (Pointer.TouchCount > 1)
        {
            return;
        }

        if (tran.IsAlive())
        {
            tran.CompleteTweens();
        }

        PlaySound.Click();
        CreatPrefabsForName(name);
    }

    /// <summary>Starts the support mail once this frame is drawn. The finish action runs in any case.</summary>
    public static IEnumerator<Wait> ScreenCaptureAndSendEmail(Action? finish)
    {
        yield return Wait.EndOfFrame;
        try
        {
            SupportMail.Send();
        }
        finally
        {
            finish?.Invoke();
        }
    }

    /// <summary>Switches the sound on or off.</summary>
    public void sound()
    {
        type = IsSoundOn ? SoundOff : SoundOn;
        ShowSound();
        Prefs.SetInt(PrefKeys.Sound, type);
        PlaySound.Click();
    }

    /// <summary>The close button.</summary>
    public void guan() => CloseFor(AfterSettings.Nothing);

    public void Help() => CloseFor(AfterSettings.Help);

    /// <summary>The cloud-save button.</summary>
    public void FBbtn() => CloseFor(AfterSettings.CloudSave);

    public void Themebtn() => CloseFor(AfterSettings.Theme);

    /// <summary>The language button.</summary>
    public void languebtn() => CloseFor(AfterSettings.Language);

    /// <summary>The contact button. Without a support mailbox the popup stays and says so.</summary>
    public void Connect()
    {
        if (CanMailOrSay(notice))
        {
            CloseFor(AfterSettings.Contact);
        }
    }

    /// <summary>The privacy button. Without a privacy link the popup stays and says so.</summary>
    public void Privacy()
    {
        if (BuildSettings.Current.PrivacyPolicyLink.Length == 0)
        {
            notice.Say(Notices.NoPrivacyPage);
            return;
        }

        CloseFor(AfterSettings.Privacy);
    }

    /// <summary>The rate button, which leaves the popup open; without a store to rate in, it says so.</summary>
    public void rate() => RateOrSay(notice);

    /// <summary>Sends the player to the store to rate the game, or says on a line that there is no store to rate in,
    /// and tells which.</summary>
    public static bool RateOrSay(NoticeLine line)
    {
        if (!StoreLinks.CanOpen)
        {
            line.Say(Notices.NoStorePage);
            return false;
        }

        ShareClass.rate();
        return true;
    }

    /// <summary>Whether support has a mailbox; without one a line says so.</summary>
    public static bool CanMailOrSay(NoticeLine line)
    {
        bool can = BuildSettings.Current.SupportMailbox.Length > 0;
        if (!can)
        {
            line.Say(Notices.NoSupportMail);
        }

        return can;
    }

    public override void tyback()
    {
        if (!AskFYdf)
        {
            guan();
        }
    }

    public override void callback()
    {
        if (backtype == AfterSettings.Contact)
        {
            SupportMail.SendAndDismiss(this);
            return;
        }

        Dismiss();
        switch (backtype)
        {
            case AfterSettings.Help:
                helpParent.Helpbtn();
                break;
            case AfterSettings.CloudSave:
                FbSavepanl.open(FbSavepanl.OfferView);
                break;
            case AfterSettings.Theme:
                ThemesQiehuan.open();
                break;
            case AfterSettings.Language:
                Changelange.openbtn();
                break;
            case AfterSettings.Privacy:
                Phone.Links.Open(BuildSettings.Current.PrivacyPolicyLink);
                break;
        }
    }

    /// <summary>Runs whenever the popup is enabled.</summary>
    protected virtual void init()
    {
    }

    /// <summary>Makes the sound row show <see cref="type"/>.</summary>
    protected abstract void ShowSound();

    protected override void OnOpened()
    {
        tran = Node;
        type = Prefs.GetInt(PrefKeys.Sound) == SoundOff ? SoundOff : SoundOn;
        ShowSound();
        init();
    }

    private void CloseFor(AfterSettings next)
    {
        backtype = next;
        Close();
    }
}
