namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The popup that counts down to the next free video, and then offers it.</summary>
public sealed class jilitishi : tanchuang
{
    public const string Name = "jilitishi";

    /// <summary>The explanation and the button's label.</summary>
    public Label content = null!, btntext = null!;

    /// <summary>Seconds left; below 0 once the video may be watched.</summary>
    public static int time { get; private set; }

    /// <summary>Opens the popup with some seconds to go.</summary>
    public static void tishi(int n)
    {
        time = n;
        CreatPrefabsForName(Name);
    }

    /// <summary>The button: plays the video once the wait is over.</summary>
    public void OKbtn()
    {
        if (time >= 0)
        {
            backbtn();
            return;
        }

        Dismiss();
        Adbtn.Watch(VideoPlacement.Button);
    }

    /// <summary>The close button.</summary>
    public void backbtn() => Close();

    public override void tyback() => backbtn();

    protected override void OnOpened() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        var button = btntext.Node.Parent!.Require<Button>();
        string explanation = Texts.Format("FreeContent3", chelue.freecoin);
        button.Interactable = false;
        for (; time >= 0; time--)
        {
            btntext.Text = Countdown.Text(time);
            content.Text = explanation + " " + Texts.Format("jilitishi", btntext.Text);
            yield return Wait.Seconds(1);
        }

        button.Interactable = true;
        content.Text = explanation;
        btntext.Text = Texts.Get("Get It");
    }
}
