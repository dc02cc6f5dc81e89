namespace Quillmere.WordGame.Screens.Home;

/// <summary>The update dialog, and the chain of popups that greets the player on a home screen.</summary>
public sealed class gengxpanl : tanchuang
{
    public const string Name = "gengxPanl";

    /// <summary>This build's version code, as the configuration lists it.</summary>
    public const int VersionCode = 80;

    private const string TimesShownKey = "updateremindtimes";

    /// <summary>The update type at which the dialog cannot be closed.</summary>
    private const int ForcedUpdate = 2;

    /// <summary>The reminder count at which the dialog cannot be closed.</summary>
    private const int ForcedReminder = 100;

    /// <summary>Whether the update check of this launch is still to come.</summary>
    private static bool firstflag = true;

    private Label title = null!;
    private Label content = null!;
    private Label button = null!;
    private NoticeLine notice = null!;

    /// <summary>The close button.</summary>
    private Node guanbtn = null!;

    /// <summary>Which variant of the dialog is due.</summary>
    public static UpdateNotice flag { get; set; }

    /// <summary>Whether the configuration announces a new version.</summary>
    public static bool UpdateAnnounced => AD.update_type > 0;

    /// <summary>Once a launch: opens the dialog if this version is out of date, else goes on to the gifts.</summary>
    public static void popupdatedialog()
    {
        if (!firstflag)
        {
            return;
        }

        firstflag = false;
        int timesShown = Prefs.GetInt(TimesShownKey);
        if (!UpdateAnnounced || timesShown >= AD.update_times || !AD.update_versions.Contains(VersionCode))
        {
            OfferGifts();
            return;
        }

        Prefs.SetInt(TimesShownKey, timesShown + 1);
        Prefs.Save();
        CreatPrefabsForName(Name);
    }

    /// <summary>The popup chain: a notice that is due, else the gifts.</summary>
    public static void gxts()
    {
        if (flag == UpdateNotice.Plain)
        {
            int reminders = NewCelue.single.getRemindTimes();
            if (reminders > 0 && Prefs.GetInt(PrefKeys.UpdateReminders) < reminders)
            {
                flag = UpdateNotice.RatingReminder;
            }
        }

        if (flag > UpdateNotice.Plain)
        {
            CreatPrefabsForName(Name);
        }
        else
        {
            OfferGifts();
        }
    }

    /// <summary>The main button. Without a store page to open, the dialog stays and says so.</summary>
    public void getorUpdate()
    {
        PlaySound.Click();
        bool rating = !UpdateAnnounced && flag == UpdateNotice.RatingReminder;
        if (UpdateAnnounced ? BuildSettings.Current.StoreHost.Length == 0 : rating && !StoreLinks.CanOpen)
        {
            notice.Say(Notices.NoStorePage);
            return;
        }

        if (UpdateAnnounced)
        {
            StoreLinks.OpenWebPage(AD.update_package);
        }
        else if (flag == UpdateNotice.RatingReminder)
        {
            ShareClass.rate();
        }

        if (guanbtn.Active)
        {
            callback();
        }
    }

    /// <summary>The close button.</summary>
    public void guan()
    {
        if (guanbtn.Active)
        {
            Close();
        }
    }

    public override void tyback() => guan();

    public override void callback()
    {
        Dismiss();
        OfferGifts();
        flag = UpdateNotice.Closed;
    }

    protected override void Start()
    {
        bool whatsNew = flag == UpdateNotice.WhatsNew;
        string[] texts = UpdateAnnounced ? TextsOf("update_title", "update_content", "update_button")
            : whatsNew ? TextsOf("What's NEW", "WoatContent", "Got it")
            : NewCelue.single.getUpdateContent();
        (title.Text, content.Text, button.Text) = (texts[0], texts[1], texts[2]);
        guanbtn.Active = AD.update_type != ForcedUpdate
            && (whatsNew || NewCelue.single.getRemindTimes() != ForcedReminder);
    }

    internal static Node Build()
    {
        var look = Look.Current;
        var dialog = new gengxpanl();
        const float Lift = Notices.Room / 2;
        return look.Panel(
            880, 1000 + Notices.Room, dialog,
            look.Rays(480).At(0, 190 + Lift),
            look.Art("icon", 250).At(0, 190 + Lift),
            look.Body(Words.None, 720, 240).Part(out dialog.content).At(0, Lift - 115),
            look.WideButton("update", Words.None, dialog.getorUpdate).Part(out dialog.button)
                .At(Anchor.Bottom, 0, 160 + Notices.Room),
            look.Notice(out dialog.notice),
            look.Ribbon(Words.None, 710).Part(out dialog.title),
            look.CloseButton(dialog.guan).At(Anchor.TopRight, -44, -44).As(out dialog.guanbtn));
    }

    private static string[] TextsOf(params string[] keys) => Array.ConvertAll(keys, Texts.Get);

    /// <summary>The end of the chain: the first-launch gift, or else today's bonus.</summary>
    private static void OfferGifts()
    {
        if (!giftPanl.giftday() && Daily.dailytype > 0)
        {
            Daily.Open();
        }
    }
}
