/*
 * Dresses the daily wheel in localised sprites and hands its lights to a WheelEffects, whose Build
 * must run before Spin can use the halo. Activation starts the button's idle loops and a spin
 * pauses them.
 */
namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>The daily wheel of the themed looks, which adds light.</summary>
public sealed class Theme_LuckDay : LuckDay
{
    private readonly WheelEffects effects;

    public Theme_LuckDay() => effects = new WheelEffects(this);

    protected override Node Effects() => effects.Build(Look);

    protected override void initim()
    {
        var sprites = LanguageSprites();
        int language = ShareClass.languenow;
        var face = spainbtn.Node.Require<Image>();
        var pressed = sprites[$"chou-{language}-1"];
        face.Sprite = sprites[$"chou-{language}-0"];
        spainbtn.Sprites = new ButtonSprites(face, face.Sprite, pressed, pressed);
        spinim.Sprite = sprites[$"spinyun-{language}"];
        titleim.Sprite = sprites[$"daily-{language}-1"];
    }

    protected override void zhuanpactive()
    {
        base.zhuanpactive();
        spinim.Alpha = 0;
        effects.Beckon(spainbtn.Node, spinim);
    }

    /// <summary>
    /// The base is not called, so nothing here stops the ring of lights, which steps on at three
    /// times its speed.
    /// </summary>
    protected override void Spainaction() => effects.Spin();
}
