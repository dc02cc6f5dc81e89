/*
 * Asks for confirmation before the game ends. The home scenes hand open to their back key, and it
 * creates the dialog that Build lays out. The static tran outlives each dialog, so that open can
 * reach the one shown before.
 */
namespace Quillmere.WordGame.Screens.Home;

/// <summary>The question whether to quit the game.</summary>
public sealed class quitPanl : tanchuang
{
    public const string Name = "quit";

    /// <summary>The dialog that was shown last.</summary>
    private static Node? tran;

    public static void open()
    {
        // There is no node before the first opening, and a closed dialog's node may be gone, hence
        // the test before its tweens are completed.
        if (tran.IsAlive())
        {
            tran.CompleteTweens();
        }

        CreatPrefabsForName(Name);
    }

    public void Yes()
    {
        PlaySound.Click();
        App.Quit();
    }

    public void NO() => Close();

    public override void tyback() => NO();

    protected override void OnOpened() => tran = Node;

    internal static Node Build()
    {
        var look = Look.Current;
        var dialog = new quitPanl();
        return look.Popup(
            "QuitTitle", 880, 860, dialog.NO, dialog,
            look.Glow(460).At(0, 150),
            look.Art("critter/frog-blink-0", 240).At(0, 160),
            look.Body("QuitQuestion", 720, 170).At(0, -60),
            look.WideButton("yes", "QuitYes", dialog.Yes, Tone.Muted, 350, 140).At(Anchor.Bottom, -190, 160),
            look.WideButton("no", "QuitNo", dialog.NO, Tone.Primary, 350, 140).At(Anchor.Bottom, 190, 160));
    }
}
