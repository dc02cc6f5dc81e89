namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The invitation to the calendar. No screen opens it at present.</summary>
public sealed class DailyOpen : tanchuang
{
    public const string Name = "dailyOpen";

    public static void Open() => CreatPrefabsForName(Name);

    /// <summary>Goes to the calendar.</summary>
    public void Gobtn() => GameScenes.ClickTo(GameScenes.Calendar);

    /// <summary>The close button.</summary>
    public void guanbtn() => Close();

    public override void tyback() => guanbtn();

    internal static Node Build()
    {
        var look = Look.Current;
        var popup = new DailyOpen();
        return look.Popup(
            "CalendarTitle", 880, 1040, popup.guanbtn, popup,
            look.Rays(540).At(0, 140),
            look.Art("reward/calendar", 380).At(0, 150),
            look.Body("CalendarInvitation", 720, 180).At(0, -160),
            look.WideButton("go", "CalendarGo", popup.Gobtn).At(Anchor.Bottom, 0, 165));
    }
}
