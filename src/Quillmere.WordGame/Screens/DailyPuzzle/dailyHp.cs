/*
 * Shows the calendar's help as a popup of three rows, each a picture with a text. Open asks for it
 * by Name, Build makes the nodes round a new component, and tyback and both callbacks handed to
 * the look end in Close.
 */
namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The calendar's help.</summary>
public sealed class dailyHp : tanchuang
{
    public const string Name = "DailyHp";

    public static void Open() => CreatPrefabsForName(Name);

    /// <summary>The close button.</summary>
    public void guanbtn() => Close();

    public override void tyback() => guanbtn();

    internal static Node Build()
    {
        var look = Look.Current;
        var popup = new dailyHp();
        // The text sits 96 right of the middle to clear the picture; at 520 wide it ends at 356,
        // within the row's half width of 380.
        Node Step(string picture, string text) => look.Well(
            760, 220,
            look.Art(picture, 160).At(Anchor.Left, 110, 0),
            look.Body(text, 520, 190, 42).LeftAligned().At(96, 0));

        return look.Popup(
            "HowToPlay", 900, 1100, popup.guanbtn, popup,
            Panels.Column(
                16,
                Step("reward/calendar", "CalendarHelpDays"),
                Step("item/star", "CalendarHelpStars"),
                Step("item/coin", "CalendarHelpBonus")).At(0, 64),
            look.WideButton("ok", "ChoiceDone", popup.guanbtn, width: 420).At(Anchor.Bottom, 0, 155));
    }
}
