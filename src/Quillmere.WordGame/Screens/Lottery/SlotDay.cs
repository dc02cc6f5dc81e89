namespace Quillmere.WordGame.Screens.Lottery;

/// <summary>The daily slot: one free spin, which a preference can put in the sign-in box's place.</summary>
public sealed class SlotDay : ReelLottery
{
    public const string Name = "dayslot";

    private Button spinbtn = null!;

    public void spin()
    {
        PlaySound.Click();
        spinbtn.Interactable = false;

        // The reels pay at once, and the wallet saves the day as collected in the same write.
        Daily.Collected();
        RunReels(NewCelue.single.getSpinCoin());
        Invoke(guanbi, SpinAndPaySeconds);
    }

    /// <summary>Closes without a sound.</summary>
    public void guanbi() => backAction(Node);

    /// <summary>The close button.</summary>
    public void guan() => Close();

    public override void callback()
    {
        Daily.Collected();
        Dismiss();
        Spesale.open(false);
    }

    internal Node Build() => Machine(
        "PictureDailyBonus", "DailySlotPrompt",
        Look.WideButton("spin", "Spin", spin).Part(out spinbtn).At(Anchor.Bottom, 0, 170));

    protected override void Leave() => guan();
}
