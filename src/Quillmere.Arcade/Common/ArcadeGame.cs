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

    /// <summary>The shape of a game played with the phone on its side.</summary>
    protected static ScreenShape Landscape => ScreenShape.Fixed(1280, 720);

    /// <summary>The shape of a game played with the phone upright.</summary>
    protected static ScreenShape Upright => ScreenShape.Fixed(720, 1280);

    /// <summary>The game of a name, if there is one.</summary>
    public static ArcadeGame? Find(string name) => All.FirstOrDefault(game => game.Name == name);
}
