namespace Quillmere.Arcade.Common;

/// <summary>One of the small games that <c>quillmere arcade NAME</c> opens.</summary>
public abstract class ArcadeGame : GameApp
{
    /// <summary>Every arcade game, by name.</summary>
    public static IEnumerable<ArcadeGame> All => typeof(ArcadeGame).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ArcadeGame)) && !type.IsAbstract)
        .Select(type => (ArcadeGame)Activator.CreateInstance(type)!)
        .OrderBy(game => game.Name, StringComparer.Ordinal);

    /// <summary>The name on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>The controls, in one line.</summary>
    public abstract string Controls { get; }

    public sealed override Sprite Surround => Sprite.Load("Sprite/Arcade/Common/surround", new Palette
    {
        ["top"] = Colour.Rgb(Backdrop.Top),
        ["middle"] = Colour.Rgb(Backdrop.Middle),
        ["bottom"] = Colour.Rgb(Backdrop.Bottom),
    });

    /// <summary>The main colours of the game's scenery, as 0xRRGGBB, which carry on into the margins.</summary>
    protected virtual (int Top, int Middle, int Bottom) Backdrop => (0x4aa8e8, 0x8cc8b0, 0x2f8cb4);

    /// <summary>The shape of a game played with the phone on its side.</summary>
    protected static ScreenShape Landscape => ScreenShape.Fixed(1280, 720);

    /// <summary>The shape of a game played with the phone upright.</summary>
    protected static ScreenShape Upright => ScreenShape.Fixed(720, 1280);

    /// <summary>Registers the scenes, and lists each scene's pictures for the window to make ahead.</summary>
    public sealed override void Register()
    {
        ScenePictures.Offer(GetType().Namespace!.Split('.')[^1]);
        RegisterScenes();
    }

    /// <summary>Registers the scenes, in build-index order. The first scene opens first.</summary>
    protected abstract void RegisterScenes();

    /// <summary>The game of a name, if there is one.</summary>
    public static ArcadeGame? Find(string name) => All.FirstOrDefault(game => game.Name == name);
}
