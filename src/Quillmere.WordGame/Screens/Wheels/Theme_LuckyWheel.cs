namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>The lucky wheel of the themed looks, which adds light and the prize's short name.</summary>
public sealed class Theme_LuckyWheel : LuckyWheel
{
    private readonly WheelEffects effects;

    /// <summary>The prize's short name.</summary>
    private Label t = null!;

    /// <summary>The glow on the spin button.</summary>
    private Image spinim = null!;

    public Theme_LuckyWheel() => effects = new WheelEffects(this);

    internal override Node Build()
    {
        var popup = base.Build();
        spainbtn.Node.Add(
            Look.Plate("reward/button-glow", 660, 190).Tinted(Colour.White.WithAlpha(0)).Part(out spinim));
        AddToRewardPanel(Look.TextTag(Words.None, 400, 72).Part(out t).At(0, -55));
        return popup;
    }

    protected override Node Effects() => effects.Build(Look);

    protected override void zhuanpactive()
    {
        base.zhuanpactive();
        effects.Beckon(spainbtn.Node, spinim);
    }

    protected override void Spainaction() => effects.Spin();

    protected override void initjlpan()
    {
        base.initjlpan();
        t.Text = Texts.Format(Reward.Label, Reward.Coins);
    }
}
