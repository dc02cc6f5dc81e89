namespace Quillmere.WordGame.Play.Control;

// Key counts: their purchase, which the latest level keeps and a replay has for that visit only.
public abstract partial class gameCtroP
{
    /// <summary>The level index from which key counts are on offer.</summary>
    public const int FirstKeyCountLevel = 16;

    /// <summary>What takes the presses on the key-count button while it waits for its level.</summary>
    public Node buykeyLocked { get; set; } = null!;

    /// <summary>The level index from which this player can have key counts.</summary>
    private static int KeyCountsOpenAt => Math.Max(Prefs.GetInt(AssistKeys.KeyCountsFrom), FirstKeyCountLevel);

    /// <summary>Counts at the start of a level, and shows the counts if they were bought at an earlier visit.</summary>
    public override void initkeySyNum()
    {
        CancelInvoke(nameof(afterbuyKey));
        bool bought = IsLatestLevel && Prefs.GetInt(AssistKeys.KeyCountsLevel, ShareClass.NoLevel) == ShareClass.guan;
        if (IsLatestLevel && !bought)
        {
            Prefs.Delete(AssistKeys.KeyCountsLevel);
        }

        // The last level's purchase must not grey out this level's keys while they are counted.
        KeyParent.buykey = false;
        base.initkeySyNum();
        keybuySet(bought, animate: false);
    }

    /// <summary>Shows or hides the counts, and offers the button only where they can be bought.</summary>
    public void keybuySet(bool flag, bool animate)
    {
        KeyParent.buykey = flag;
        keylist.ForEach(key => key.keyNumSet(flag, animate));
        bool notYet = ShareClass.guan < KeyCountsOpenAt;
        bool locked = flag || notYet;
        buykeySet(locked);
        buykeyobj.Interactable = !locked;
        buykeyLocked.Active = notYet && !flag;
    }

    /// <summary>A press on the key-count button while it is locked says from which level it can be had.</summary>
    public void LockedKeyCountsPressed() =>
        tishi.single.Say(Texts.Format("KeyCountsOpenAt", KeyCountsOpenAt + 1));

    /// <summary>The key-count button.</summary>
    public override void buykeybtn()
    {
        PlaySound.Click();
        buykeyobj.Interactable = false;
        if (buyKeyYd.flag)
        {
            buyKeyYd.single.btnbuy();
        }
        else
        {
            base.buykeybtn();
        }
    }

    public override void buykeySuccess()
    {
        if (IsLatestLevel)
        {
            Prefs.SetInt(AssistKeys.KeyCountsLevel, ShareClass.guan);
        }
    }

    public override void afterbuyKey() => keybuySet(flag: true, animate: true);

    /// <summary>Gives the key-count button its locked or its open look.</summary>
    public abstract void buykeySet(bool locked);
}
