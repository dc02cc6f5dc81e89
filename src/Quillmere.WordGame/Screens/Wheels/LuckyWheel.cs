namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>The paid lucky wheel of the level-complete popup: wheel, spin, reward panel, and the wheel again.</summary>
public partial class LuckyWheel : SpinningWheel
{
    public const string Name = "LuckyWheel";

    /// <summary>The preference that holds the prize of a spin that is paid for, until it is handed out.</summary>
    private const string OwedPrizeKey = "luckywheelowed";

    private const int WheelShown = 0;
    private const int WheelLeaving = 1;
    private const int RewardShown = 2;
    private const float RestAngle = -120;

    /// <summary>Which of the three steps the next closing animation ends.</summary>
    private int backtype;

    /// <summary>Spins since the wheel was last offered.</summary>
    public static int levelSpain { get; private set; }

    /// <summary>The <see cref="WheelPrize"/> of the last spin.</summary>
    public int prize { get; private set; }

    private protected WheelReward Reward => WheelReward.Of(prize);

    public static void Open() => CreatPrefabsForName(Name, appaction: false);

    /// <summary>Starts the count of spins anew.</summary>
    public static void PerLevelSpinReport() => levelSpain = 0;

    /// <summary>Hands out the prize of a spin that a quit or a crash cut short.</summary>
    public static void SettleOwedPrize() => OwedRewards.Settle(OwedPrizeKey, prize =>
    {
        var reward = WheelReward.Of(prize);
        Counters.Add(reward.ItemKey ?? PrefKeys.Coins, reward.ItemKey is null ? reward.Coins : 1);
    });

    /// <summary>The spin button: pays and spins, or opens the store for a player who cannot pay.</summary>
    public void Spain()
    {
        PlaySound.Click();
        int cost = NewCelue.single.luckwheel.Cost;
        if (scjinbi.single.coin < cost)
        {
            shangcParent.shangcbtn(false);
            return;
        }

        Spainaction();
        spainbtn.Interactable = false;
        zpGuan.Active = false;
        prize = NewCelue.single.LuckSelect();
        Prefs.SetInt(OwedPrizeKey, prize);
        levelSpain++;
        scjinbi.single.addcoin(-cost);
        TurnTo(Reward.DrawSector()).OnComplete(() =>
        {
            backtype = WheelLeaving;
            backAction(zpan, 1);
        });
    }

    /// <summary>The wheel's close button and the reward panel's button.</summary>
    public void guan()
    {
        if (backtype == RewardShown)
        {
            backAction(jlpanl, Getjiangli() ? 1.5f : 0);
        }
        else
        {
            backAction(zpan);
        }
    }

    /// <summary>Hands out the prize, once, and answers whether it was coins.</summary>
    public bool Getjiangli()
    {
        if (!OwedRewards.TryTake(OwedPrizeKey, out _))
        {
            return false;
        }

        if (Reward.ItemKey is not { } key)
        {
            scjinbi.single.addcoin(Reward.Coins, jlim.Node, value: true);
            jiangliOk.Active = false;
            return true;
        }

        Counters.Add(key);
        Prefs.Save();
        if (Mulhint.single.IsAlive())
        {
            Mulhint.single.replaceText(Mulhint.HintButton);
            Mulhint.single.replaceText(Mulhint.LetterHintButton);
        }

        return false;
    }

    public override void tyback()
    {
        if (zpGuan.Active || backtype == RewardShown)
        {
            guan();
        }
    }

    public override void callback()
    {
        switch (backtype)
        {
            case WheelLeaving:
                backtype = RewardShown;
                initjlpan();
                Present(jlpanl);
                confetti.Play();
                PlaySound.Play(PlaySound.SoundEnum.SoundWellDone);
                break;
            case RewardShown:
                backtype = WheelShown;
                zhuanpactive();
                jiangliOk.Active = true;
                break;
            default:
                scjinbi.single.fuwei();
                (getfotName(finishparent.Name) as finishparent)?.successlizi1.Active = true;
                Dismiss();
                break;
        }
    }

    protected override void Start()
    {
        zhuanpactive();
        scjinbi.single.tuxian(hold: true);
        costText.Text = $"{NewCelue.single.luckwheel.Cost}";
    }

    protected override void zhuanpactive()
    {
        base.zhuanpactive();
        Present(zpan);
        spainbtn.Interactable = true;
        zpGuan.Active = true;
        wheeltran.Angle = RestAngle;
    }

    /// <summary>Fills the reward panel.</summary>
    protected virtual void initjlpan()
    {
        jlim.Sprite = Look.Picture(Reward.Picture);
        jltext.Text = Texts.Format("WheelWon", Texts.Format(Reward.Sentence, Reward.Coins));
    }

    private void Present(Node panel)
    {
        zpan.Active = panel == zpan;
        jlpanl.Active = panel == jlpanl;
        appearAction(panel);
    }
}
