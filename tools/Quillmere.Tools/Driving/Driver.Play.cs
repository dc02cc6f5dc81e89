using Quillmere.WordGame.Foundation.State;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Wheel;

namespace Quillmere.Tools.Driving;

// The player at the wheel.
public sealed partial class Driver
{
    /// <summary>The words of the level on the board; none outside play.</summary>
    public string[] Words => GameScene.single.IsAlive() ? GameScene.single.vstr : [];

    /// <summary>Those of them that have been found.</summary>
    public string[] Found => GameScene.single.IsAlive() ? [.. GameScene.single.vstrF] : [];

    /// <summary>Opens the chosen look's play scene at a level index, or at the latest, and lets it settle.</summary>
    public void OpenLevel(int level = ShareClass.NoLevel)
    {
        ShareClass.guan = level;
        Open(WordGame.Screens.GameScenes.Play);
        Wait(1);
    }

    /// <summary>Where the keys that spell a word are on the screen, once they have come to rest.</summary>
    public Vector2[] KeysOf(string word)
    {
        if (!GameScene.single.IsAlive())
        {
            throw new DriveException($"There is no wheel to swipe on. {State()}");
        }

        var unused = GameScene.single.keylist.ToList();
        var keys = word.Select(Take).ToArray();
        Vector2[] Places() => [.. keys.Select(key => key.Node.ScreenBounds().Centre)];

        for (Vector2[] before = []; !before.SequenceEqual(Places()); Wait(0.15f))
        {
            before = Places();
        }

        return Places();

        KeyParent Take(char letter)
        {
            var key = unused.Find(key => key.tvalue == $"{letter}")
                ?? throw new DriveException($"The wheel cannot spell '{word}'. {State()}");
            unused.Remove(key);
            return key;
        }
    }

    /// <summary>Swipes a word from key to key.</summary>
    public void Swipe(string word) => Drag(KeysOf(word));

    /// <summary>Swipes the words that are still to find.</summary>
    public void Solve()
    {
        if (Words.Length == 0)
        {
            throw new DriveException($"There is no level to solve. {State()}");
        }

        // The swipe tutorial takes only its own word, so a word that is refused is tried again after the others.
        for (var round = 0; round < 2; round++)
        {
            foreach (var word in Words.Where(word => !Found.Contains(word)))
            {
                Swipe(word);
            }
        }

        if (Found.Length < Words.Length)
        {
            throw new DriveException($"The level could not be solved. {State()}");
        }
    }
}
