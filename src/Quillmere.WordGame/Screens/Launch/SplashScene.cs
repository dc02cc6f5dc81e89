namespace Quillmere.WordGame.Screens.Launch;

/// <summary>Builds the launch scene.</summary>
public static class SplashScene
{
    public static void Register() => Stage.Register(Splash.SceneName, Build);

    private static Node Build() => new("Canvas", new Canvas(), new CanvasMatch(),
        new Node("background", new Image(null, Colour.Rgb(0x1b2350))).Stretched().As(out var background),
        new Node("title", new Image().As(out var title)).At(0, 300),
        new Logo { titleobj = title, logosprites = [.. Enumerable.Repeat(Sprite.Disc, GameLanguages.Count)] }.As(out var logo),
        new Splash { titleobj = logo, bjim = background });
}
