using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The calendar's pause popup.</summary>
public sealed class DailyPause : tanchuang
{
    public const string Name = "DailyPause";

    private const int SoundOff = 0;
    private const int SoundOn = 1;

    /// <summary>The speaker icon.</summary>
    private Image soundIm = null!;

    /// <summary>The sound setting.</summary>
    private int type = Prefs.GetInt(PrefKeys.Sound);

    /// <summary>Whether the help follows the closing.</summary>
    private bool backtype;

    public static void openbtn() => CreatPrefabsForName(Name);

    /// <summary>Switches the sound; the click is heard only when that turns it on.</summary>
    public void sound()
    {
        type = type == SoundOn ? SoundOff : SoundOn;
        ShowSound();
        Prefs.SetInt(PrefKeys.Sound, type);
        PlaySound.Click();
    }

    /// <summary>The line that says when a button has nothing to open in this version.</summary>
    public NoticeLine notice = null!;

    /// <summary>The rate button, which leaves the popup open; without a store to rate in, it says so.</summary>
    public void rate()
    {
        PlaySound.Click();
        SettingP.RateOrSay(notice);
    }

    public void helpbtn()
    {
        backtype = true;
        Close();
    }

    public void quit() => CalendarScreen.Leave();

    /// <summary>The close button.</summary>
    public void guan() => Close();

    public override void tyback() => guan();

    public override void callback()
    {
        Dismiss();
        if (backtype)
        {
            dailyHp.Open();
        }
    }

    internal static Node Build()
    {
        var look = Look.Current;
        var popup = new DailyPause();
        var sound = look.Row("sound-on", "SettingsSound", look.Switch(() => popup.type == SoundOn));
        popup.soundIm = sound.Children[0].Require<Image>();
        return look.Popup(
            "PauseTitle", 880, 972 + Notices.Room, popup.guan, popup,
            Panels.Column(
                16,
                sound.Pressable("sound", popup.sound).Silent(),
                look.LinkRow("help", "help", "HowToPlay", popup.helpbtn),
                look.LinkRow("rate", "rate", "SettingsRate", popup.rate)).At(0, 144 + Notices.Room / 2),
            look.IconButton("resume", "play", "PauseResume", popup.guan, Tone.Primary)
                .At(Anchor.Bottom, 0, 314 + Notices.Room),
            look.IconButton("quit", "home", "PauseHome", popup.quit).At(Anchor.Bottom, 0, 154 + Notices.Room),
            look.Notice(out popup.notice));
    }

    protected override void Start() => ShowSound();

    private void ShowSound() =>
        soundIm.Sprite = Look.Current.Picture(type == SoundOn ? "icon/sound-on" : "icon/sound-off");
}
