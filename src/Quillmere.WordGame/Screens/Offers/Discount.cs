namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The popup that announces cheaper hints, and the relay that starts the home screens' popups.</summary>
public sealed class Discount : tanchuang
{
    public const string Name = "Discount";

    public Label content = null!;

    /// <summary>Raised when the way is clear for the next popup of the home screens' chain.</summary>
    public static event DelSendMsg? backevent;

    /// <summary>Whether the player is in the test group whose hints are half price; the others save a fifth.</summary>
    public static bool IsHalfPrice => Prefs.GetInt(PrefKeys.DiscountTestGroup) % 2 != 0;

    /// <summary>Passes the turn to the next popup unless one is open. The discount itself never opens.</summary>
    public static bool Isopen()
    {
        if (!ShareClass.IsOverlayShown)
        {
            backevent?.Invoke();
        }

        return false;
    }

    /// <summary>Whether today is a day of cheaper hints, which none is.</summary>
    public static bool isluckday() => false;

    public override void tyback() => Close();

    public override void callback()
    {
        Dismiss();
        backevent?.Invoke();
    }

    protected override void Start() => content.Text = Texts.Format("hintDisCountContent", IsHalfPrice ? 50 : 20);
}
