using System.Globalization;

namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The badge that counts down a day of cheaper hints. Hints are cheaper while it is shown.</summary>
public sealed class lucktime : Component
{
    /// <summary>The countdown.</summary>
    public Label time = null!;

    /// <summary>The live badge; a scene without one has none that is alive.</summary>
    public static lucktime single { get; private set; } = null!;

    /// <summary>The factor on the hint price.</summary>
    public float hintc { get; private set; } = 1;

    /// <summary>Shows the badge when the discount opens; called whenever a level is set up.</summary>
    public void openPanl()
    {
        if (!Node.Active && Discount.Isopen())
        {
            Node.Active = true;
        }
    }

    protected override void Awake()
    {
        single = this;
        if (!Discount.isluckday() || !Prefs.Has(PrefKeys.DiscountShownDay))
        {
            Node.Active = false;
        }
    }

    protected override void OnEnable()
    {
        hintc = Discount.IsHalfPrice ? 0.5f : 0.8f;
        RefreshHintPrice();
        StartRoutine(CountDown());
    }

    private static void RefreshHintPrice()
    {
        if (Mulhint.single.IsAlive())
        {
            Mulhint.single.replaceText(Mulhint.HintButton);
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        var end = NewCelue.single.DiscountStoptime();
        while (end - Clock.Now is { TotalDays: > 0 and < 1 } rest)
        {
            time.Text = rest.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        Prefs.SetString(PrefKeys.DiscountShownDay, SavedDates.Day(Clock.Now));
        Node.Active = false;
        RefreshHintPrice();
    }
}
