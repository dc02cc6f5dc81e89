namespace Quillmere.WordGame.Play.Nudge;

/// <summary>The themed nudge: the lamp on the button swings.</summary>
public sealed class theme_hintshake : HintshakeP
{
    private const float Degrees = 10;
    private const float Dim = 0.3f;

    /// <summary>The lamp.</summary>
    public required Node deng { get; init; }

    /// <summary>The hint's price.</summary>
    public required Label hinttext { get; init; }

    protected override Tween MakeSwing() => Swing(deng.RotateTo, Degrees, () => deng.Angle = 0);

    protected override void Start()
    {
        Glow(bright: 0.8f, Dim).OnPause(() => yim.Colour = Colour.White.WithAlpha(Dim));
        hinttext.Text = ((Words)NewCelue.single.GethintPrice()).Value;
        base.Start();
    }
}
