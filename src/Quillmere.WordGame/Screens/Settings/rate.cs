namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The popup that asks for a rating at the levels which the configuration lists.</summary>
public sealed class rate : tanchuang
{
    public const string Name = "Rate";

    public Label contenttext = null!;

    /// <summary>The line that says when a button has nothing to open in this version.</summary>
    public NoticeLine notice = null!;

    public Node[] stars = [];

    /// <summary>The rate button, which waits for a star to be chosen.</summary>
    public Button rateObj = null!;

    /// <summary>Which of the prompt texts is due, from 0.</summary>
    private static int n;

    /// <summary>The stars chosen.</summary>
    private int starcnt;

    private bool waitingEmail;

    /// <summary>True from the decision to ask until the popup has started.</summary>
    public static bool willrate { get; private set; }

    /// <summary>An empty star.</summary>
    public required Sprite kongStar { get; init; }

    /// <summary>A filled star.</summary>
    public required Sprite shiStar { get; init; }

    /// <summary>Opens the popup if it is due at the level that is starting, and says whether it was.</summary>
    public static bool isRate()
    {
        int prompt = NewCelue.single.getRtype() - 1;
        if (prompt < 0)
        {
            return false;
        }

        n = prompt;
        Prefs.SetInt(ShareClass.RateLArr[ShareClass.languenow], ShareClass.guan);
        rateAction();
        willrate = true;
        return true;
    }

    /// <summary>Opens the popup.</summary>
    public static void rateAction() => CreatPrefabsForName(Name);

    public void onStarClick1() => Choose(1);

    public void onStarClick2() => Choose(2);

    public void onStarClick3() => Choose(3);

    public void onStarClick4() => Choose(4);

    public void onStarClick5() => Choose(5);

    /// <summary>
    /// The rate button: only full marks lead to the store. Without a store to rate in, the rating counts as given
    /// and the popup stays to say so.
    /// </summary>
    public void ratebtn()
    {
        if (starcnt == stars.Length)
        {
            if (!SettingP.RateOrSay(notice))
            {
                Prefs.SetInt(PrefKeys.Rated, 1);
                return;
            }
        }
        else
        {
            Prefs.SetInt(PrefKeys.Rated, 1);
        }

        guanbtn();
    }

    /// <summary>The close button.</summary>
    public void guanbtn() => Close();

    /// <summary>Closes the popup and starts a mail to support; without a mailbox the popup stays and says so.</summary>
    public void Suggestion()
    {
        if (SettingP.CanMailOrSay(notice))
        {
            waitingEmail = true;
            Close();
        }
    }

    public override void tyback() => guanbtn();

    public override void callback()
    {
        if (waitingEmail)
        {
            SupportMail.SendAndDismiss(this);
        }
        else
        {
            Dismiss();
        }

        waitingEmail = false;
    }

    protected override void Start()
    {
        contenttext.Text = NewCelue.single.getRcontent(n);
        willrate = false;
    }

    private void Choose(int count)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].Require<Image>().Sprite = i < count ? shiStar : kongStar;
        }

        rateObj.Interactable = true;
        starcnt = count;
    }
}
