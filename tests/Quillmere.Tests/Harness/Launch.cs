using Quillmere.Tools;
using Quillmere.WordGame;

namespace Quillmere.Tests.Harness;

/// <summary>Starts a game inside <see cref="Fresh.Run"/>.</summary>
public static class Launch
{
    /// <summary>Starts the word game, on a save or on what the folder holds, and passes the splash.</summary>
    public static Driver WordGame(Save? save = null, RuntimeOptions? options = null, DateTime? now = null)
    {
        save?.WriteTo(Fresh.DataFolder);
        var game = Game(new WordGameApp(), options, now);
        game.PassSplash();
        return game;
    }

    /// <summary>Starts the arcade game of a name.</summary>
    public static Driver Arcade(string name, RuntimeOptions? options = null) => Game(Tool.Game(name), options);

    /// <summary>Starts the engine on a scene of the test's own, or on an empty stage.</summary>
    public static Driver Scene(Func<Node>? build = null, RuntimeOptions? options = null) =>
        Game(new OneScene(build ?? (() => new Node("empty"))), options);

    /// <summary>Starts any game and runs its first frame.</summary>
    public static Driver Game(GameApp game, RuntimeOptions? options = null, DateTime? now = null) =>
        new(game, (options ?? new RuntimeOptions()) with { DataFolder = Fresh.DataFolder }, now);

    private sealed class OneScene(Func<Node> build) : GameApp
    {
        public override string Title => "Test";

        public override ScreenShape Shape => ScreenShape.Portrait;

        public override void Register() => Stage.Register("Test", build);
    }
}
