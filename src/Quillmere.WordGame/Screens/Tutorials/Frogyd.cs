/*
 * Marks the tutorial as seen on starting and lifts the critter over the overlay; a tap anywhere
 * and tyback both reach guanbi, whose Leave puts the critter back before closing.
 */
namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>The tutorial that introduces the grid's critter. Nothing opens it.</summary>
public sealed class Frogyd : Tutorial
{
    private const string SeenKey = "4_3frogyd";

    public static void Open() => Show(nameof(Frogyd));

    /// <summary>Closes the tutorial.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        Leave();
    }

    public override void tyback() => guanbi();

    internal static Node Build()
    {
        var tutorial = new Frogyd();
        return tutorial.Sheet(Look.Current, "FrogydContent", tutorial.guanbi);
    }

    protected override void Start()
    {
        Prefs.SetInt(SeenKey, 1);
        Tip.At(0, Look.Current.IsClassic ? -43 : -157);
        // With no critter on the grid, the bubble is shown alone.
        if (FrogAndUFO.Getsingle is { } critter)
        {
            Lift(critter);
        }
    }
}
