using Quillmere.Tools.Driving;
using Quillmere.WordGame;

namespace Quillmere.Tools.Bench;

/// <summary>A steady player for the trials.</summary>
internal static class Player
{
    /// <summary>Starts the word game at a level index and waits for its home screen.</summary>
    public static Driver Start(string folder, int level, bool window)
    {
        Saves.AtLevel(level).WriteTo(folder);
        var game = new Driver(new WordGameApp(), new RuntimeOptions { DataFolder = folder }, window: window);
        game.PassSplash();
        return game;
    }
}
