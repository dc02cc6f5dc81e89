namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>The tutorial that shows where the play screen's buttons are. Nothing opens it.</summary>
public sealed class btnchangeYd : Tutorial
{
    /// <summary>The tag of the nodes that it lifts.</summary>
    public const string ButtonTag = "Gamebutton";

    private const string SeenKey = "gamebtnchangein4_8";

    private Colour usualDim;

    /// <summary>Whether the tutorial is due, which it never is.</summary>
    public static bool IsYd() => false;

    private static Image Overlay => ShareClass.zhepanl.Require<Image>();

    /// <summary>Closes the tutorial.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        Overlay.Colour = usualDim;
        Leave();
    }

    public override void tyback() => guanbi();

    internal static Node Build()
    {
        var tutorial = new btnchangeYd();
        return tutorial.Sheet(Look.Current, "BtnchangeYdContent", tutorial.guanbi);
    }

    protected override void OnOpened()
    {
        Prefs.SetInt(SeenKey, 1);

        // The buttons are only on show: a tap on one closes the tutorial like any other.
        Lifted.Add(new CanvasGroup { BlocksPointer = false });
        Array.ForEach(Stage.FindTagged(ButtonTag), Lift);
        usualDim = Overlay.Colour;
        Overlay.Colour = Colour.Black.WithAlpha(0.6f);
        Tip.At(0, 260);
    }
}
