/*
 * Registers a builder under the splash's scene name, so that the stage can make the launch scene
 * on request. The builder makes the logo first, because the Splash component at the end of the
 * tree needs both it and the background picture.
 */
namespace Quillmere.WordGame.Screens.Launch;

/// <summary>Builds the launch scene: the logo over the lake at sunset.</summary>
public static class SplashScene
{
    private const int Dots = 3;

    public static void Register() => Stage.Register(Splash.SceneName, Build);

    private static Node Build()
    {
        var look = Look.Sunset;
        Screen.Surround = look.Background;
        var title = look.TitleLogo().Part(out Image picture);

        // The game's name is the same in every language; the line beneath it is what changes.
        var logo = new Logo { titleobj = picture, logosprites = [.. GameLanguages.Codes.Select(_ => picture.Sprite!)] };
        return new Node("Canvas", new Canvas(), new CanvasMatch(),
            new Node("background", new Image(look.Background) { Fit = ImageFit.Cover }).Stretched().As(out var lake),
            look.Twinkles(960, 700).At(0, 480),
            title.With(logo, new donghua { Type = donghua.Breathe }).At(0, 520),
            look.Glass(840, 120, look.SkyText("Tagline", 780, 52)).At(Anchor.Bottom, 0, 330),
            new Node("waiting", Enumerable.Range(0, Dots).Select(Dot)).At(Anchor.Bottom, 0, 190),
            new Splash { titleobj = logo, bjim = lake });
    }

    private static Node Dot(int index)
    {
        // Dots / 2 is 1 in whole numbers, so indexes 0, 1 and 2 stand at x = -60, 0 and 60.
        var dot = new Node("dot", new Image(Sprite.Disc)).Sized(26).At((index - Dots / 2) * 60, 0);
        // Delays of 0, 0.2 and 0.4 seconds make the swelling run along the row.
        dot.ScaleTo(1.5f, 0.5f).Eased(Ease.InOutSine).Delayed(index * 0.2f).Looped(Tween.Forever, Loop.Yoyo);
        return dot;
    }
}
