/*
 * Runs the calendar scene, from registering its builders to turning its months. Start calls
 * DailySave.init before anything reads the month on view. That month is held in DailySave, so an
 * arrow moves it there, and ShowMonth then refreshes the heading, arrows, grid and bonus bar from
 * it.
 */
namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The calendar scene: the month grid between its arrows, over the bonus bar.</summary>
public sealed class CalendarScreen : Component
{
    private readonly CalendarPanl grid = new(Look.Current);
    private readonly DailyReward bonus = new(Look.Current);
    private Label heading = null!;
    private Button earlier = null!;
    private Button later = null!;

    public static void Register()
    {
        Stage.Register(GameScenes.Calendar, () => new CalendarScreen().Build(Look.Current));
        PopupTemplates.Register(DailyOpen.Name, DailyOpen.Build);
        PopupTemplates.Register(DailyPause.Name, DailyPause.Build);
        PopupTemplates.Register(dailyHp.Name, dailyHp.Build);
    }

    /// <summary>Goes back to the home screen.</summary>
    public static void Leave() => GameScenes.ClickTo(GameScenes.ThemedHome);

    protected override void Start()
    {
        DailySave.init();
        ShowMonth();
    }

    /// <summary>
    /// Takes -1 or 1 from the arrows and checks no range itself; ShowMonth disables the arrow that
    /// would leave it.
    /// </summary>
    private void Turn(int step)
    {
        DailySave.MoveMonth(step);
        ShowMonth();
    }

    private void ShowMonth()
    {
        string month = DailySave.monthStr();
        // Only the first letter is raised, so the month's name must not be empty.
        heading.Text = $"{Texts.Upper(month[..1])}{month[1..]} {DailySave.GetCurrent.x}";
        // January of year 1 is the earliest month that DateTime can hold; the other end is the
        // present month.
        earlier.Interactable = DailySave.GetCurrent > new point(DateTime.MinValue.Year, 1);
        later.Interactable = DailySave.GetCurrent < DailySave.Getnow;
        grid.init();
        bonus.init(month);
    }

    private Node Build(Look look) => look.Scene(
        this, new BackKey(Leave),
        look.RoundButton("back", "back", Leave, 124).At(Anchor.TopLeft, 90, -Scenery.TopBar),
        look.RoundButton("pause", "pause", DailyPause.openbtn, 124).At(Anchor.TopLeft, 230, -Scenery.TopBar),
        look.Panel(
            940, 964,
            grid.Build().At(0, -52),
            look.Ribbon(Words.None, 660).Part(out heading),
            look.RoundButton("previous", "left", () => Turn(-1), 116).Part(out earlier).At(Anchor.Top, -396, -10),
            look.RoundButton("next", "right", () => Turn(1), 116).Part(out later).At(Anchor.Top, 396, -10))
            .At(0, 168),
        bonus.Build().At(0, -590));
}
