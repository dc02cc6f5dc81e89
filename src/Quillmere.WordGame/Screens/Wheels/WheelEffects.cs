namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>The lights of the themed wheels: a beckoning spin button, and a blinking halo during a spin.</summary>
internal sealed class WheelEffects(SpinningWheel wheel)
{
    private const int SpinningLightSpeed = 3;

    /// <summary>The halo.</summary>
    private Image quan = null!;

    /// <summary>The comets that run round the halo.</summary>
    private Node guangxiao = null!;

    /// <summary>The idle loops of the button's glow and of the button.</summary>
    private Tween? spintween, tween;

    public Node Build(Look look) => look.Art("reward/wheel-halo", 840).Part(out quan)
        .With(look.Art("reward/wheel-comets", 840).As(out guangxiao)).Hidden();

    /// <summary>Makes the spin button breathe and its glow come and go.</summary>
    public void Beckon(Node button, Image spinim)
    {
        spintween ??= spinim.FadeTo(1, 0.6f).Looped(Tween.Forever, Loop.Yoyo).OnPause(() => spinim.Alpha = 0);
        tween ??= button.ScaleTo(0.95f, 0.5f).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo)
            .OnPause(() => button.Scaled(1));
        spintween.Restart();
        tween.Restart();
    }

    public void Spin()
    {
        wheel.sudu = SpinningLightSpeed;
        quan.Node.Active = true;
        guangxiao.RotateBy(-720, SpinningWheel.SpinSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            quan.Node.Active = false;
            wheel.sudu = 1;
        });
        quan.FadeTo(0.5f, 0.5f).Looped(6, Loop.Yoyo).OnComplete(() => quan.Colour = Colour.White);
        spintween?.Pause();
        tween?.Pause();
    }
}
