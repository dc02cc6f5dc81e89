using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Wheel;

namespace Quillmere.Tools.Driving;

// The player at the wheel.
public sealed partial class Driver
{
    private static readonly string[] Onward = ["next", "collect", "open", "play", "continue", "close", "spin", "back"];

    /// <summary>The button, if there is one, that a player who wants to get on with the game would tap.</summary>
    public string? OnwardButton => Onward.Intersect(Buttons).FirstOrDefault();

    /// <summary>The words of the level on the board; none outside play.</summary>
    public string[] Words => GameScene.single.IsAlive() ? GameScene.single.vstr : [];

    /// <summary>Those of them that have been found.</summary>
    public string[] Found => GameScene.single.IsAlive() ? [.. GameScene.single.vstrF] : [];

    /// <summary>The level's bonus words; none outside play.</summary>
    public string[] BonusWords =>
        GameScene.single.IsAlive() ? LevelManager.GetLevelProvider().GetLevel(ShareClass.guan)!.bonusWords : [];

    /// <summary>Whether an unsolved level is on screen with nothing but the swipe tutorial over it.</summary>
    public bool CanSwipe => Found.Length < Words.Length && !App.Paused && !AD.isADcovering && !ShareClass.Epanlf
        && (!ShareClass.IsOverlayShown || tanchuang.tcName == "huaciYd");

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

    /// <summary>Solves levels, taking whatever comes between them, and ends with the next one on screen.</summary>
    public void PlayLevels(int count)
    {
        var last = LevelManager.GetLatestLevel() + count;
        for (var steps = 0; LevelManager.GetLatestLevel() < last || !CanSwipe; steps++)
        {
            if (steps > 50 * (count + 1))
            {
                throw new DriveException($"The player is stuck: {State()}");
            }

            var button = OnwardButton;
            Script.Play(this, CanSwipe ? "solve" : button == null ? "" : $"tap {button}");
            Wait(1);
        }
    }
}
