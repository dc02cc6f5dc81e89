/*
 * Takes the word game's play screen to the states that show its hints, key counts, bonus words,
 * definitions, critters and tutorials. Each entry pairs a picture name with a routine that runs
 * only when the shot is taken. Most routines go through Then, which opens a level with Play, does
 * one thing and waits a second for the result. The rest add their own taps and swipes, and write
 * or delete any preference they depend on before the level opens.
 */
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Play.Critter;
using Quillmere.WordGame.Play.Definitions;
using Quillmere.WordGame.Play.Hints;
using Quillmere.WordGame.Play.Skipping;
using Quillmere.WordGame.Screens.Tutorials;

namespace Quillmere.Tools.Gallery;

/// <summary>The play screen's assists, its critters and its tutorials.</summary>
public sealed class AssistShots : IShots
{
    /// <summary>A level on which every assist is on offer.</summary>
    private const int Level = 62;

    /// <summary>
    /// The list is built anew at each read, and building it touches no game state. Shots without
    /// Looks of their own are for looks 0, 1 and 2; the locked key count is only for 1 and 2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("assist-hints", ShowHints),
        new("assist-key-counts", ShowKeyCounts),
        new("assist-key-counts-locked", ShowLockedKeyCounts) { Looks = [1, 2] },
        new("assist-skip", game => Then(game, () => tanchuang.CreatPrefabsForName(Skiplevel.Name))),
        new("assist-bonus-none", game => Then(game, () => game.Tap("bonus"))),
        new("assist-bonus-words", ShowBonusWords),
        new("assist-definition-offer", game => Then(game, () => DictionaryBuy.Open("HORSE", [1, 3]))),
        new("assist-definition", game => Then(game, () => DictionaryPanl.Open("LIGHT", [3]))),
        new("assist-definition-missing", game => Then(game, () => DictionaryPanl.Open("QUILLMERE", []))),
        new("assist-frog", game => Then(game, () => Critters.StartFrog(Controller))),
        new("assist-saucer", ShowSaucer),
        new("tutorial-swipe", ShowSwipeTutorial),
        new("tutorial-hint", game => Then(game, () => hintyd.yd(hintyd.Hint))),
        new("tutorial-letter-hint", game => Then(game, () => hintyd.yd(hintyd.LetterHint))),
        new("tutorial-key-counts-1", ShowKeyCountTutorial),
        new("tutorial-key-counts-2", ShowKeyCountExplanation),
        new("tutorial-definition", ShowDefinitionGuide),
        new("tutorial-buttons", game => Then(game, () => tanchuang.CreatPrefabsForName(nameof(btnchangeYd), 0, false))),
        new("tutorial-critter", ShowCritterTutorial),
    ];

    /// <summary>
    /// The cast holds only while a play scene is the current one, so read this after Play has
    /// opened a level. The lambdas above do so, as Then calls them after Play.
    /// </summary>
    private static gameCtroP Controller => (gameCtroP)GameScene.single;

    private static void Play(Driver game, int level = Level)
    {
        // OpenLevel gets no number here, so the player's progress has to be set before it.
        LevelManager.SetLatestLevel(level);
        game.OpenLevel();
    }

    private static void Then(Driver game, Action act)
    {
        Play(game);
        act();
        game.Wait(1);
    }

    private static void ShowHints(Driver game)
    {
        Prefs.SetInt(AssistKeys.FreeHints, 3);
        Then(game, () => game.Tap("hint"));
        game.Tap("letter-hint");
        game.Wait(0.35f);
    }

    private static void ShowKeyCounts(Driver game)
    {
        Then(game, () => game.Tap("key-count"));
        // Leaves out the shortest word and swipes the others by rising length while more than two
        // are unfound. With six words and none found, four are swiped, and the shortest and the
        // longest stay open. Found is read again on each pass, so words that are already solved
        // are skipped.
        foreach (string word in game.Words.OrderBy(word => word.Length).Skip(1))
        {
            if (game.Words.Length - game.Found.Length > 2 && !game.Found.Contains(word))
            {
                game.Swipe(word);
            }
        }

        game.Wait(3);
    }

    private static void ShowLockedKeyCounts(Driver game)
    {
        // One level below the first with key counts, where the button goes by its locked name.
        Play(game, gameCtroP.FirstKeyCountLevel - 1);
        game.Tap("key-count locked");
        game.Wait(0.3f);
    }

    private static void ShowBonusWords(Driver game)
    {
        Play(game);
        // Hands up to seven bonus words straight to the checker instead of swiping them; a level
        // with fewer gives what it has.
        foreach (string word in Controller.Level.bonusWords.Take(7))
        {
            Controller.ep.containtype(word);
        }

        game.Tap("bonus");
        game.Wait(1);
    }

    private static void ShowSaucer(Driver game)
    {
        Play(game);
        // Starting the saucer yields the index of its word, and swiping that very word is what the
        // picture needs.
        game.Swipe(game.Words[Critters.StartSaucer(Controller).wordP.x]);
        game.Wait(1.8f);
    }

    private static void ShowSwipeTutorial(Driver game)
    {
        // An earlier shot in the same process may have left this key set, so it goes before the
        // level opens.
        Prefs.Delete(huaciYd.SeenKey);
        Play(game, 0);
    }

    private static void ShowKeyCountTutorial(Driver game)
    {
        Prefs.SetInt(AssistKeys.KeyCountsFrom, gameCtroP.FirstKeyCountLevel);
        Play(game, gameCtroP.FirstKeyCountLevel);
    }

    private static void ShowKeyCountExplanation(Driver game)
    {
        ShowKeyCountTutorial(game);
        game.Tap("key-count");
        game.Wait(2);
    }

    private static void ShowDefinitionGuide(Driver game)
    {
        Prefs.Delete(AssistKeys.DefinitionsSeen);
        Play(game, 12);
        game.Swipe(game.Words[0]);
        game.Wait(3.5f);
    }

    private static void ShowCritterTutorial(Driver game)
    {
        // Then has already waited a second after starting the frog when the guide opens over it.
        Then(game, () => Critters.StartFrog(Controller));
        Frogyd.Open();
        game.Wait(0.5f);
    }
}
