using System.Text.Json;
using Quillmere.Tests.WordGame.Foundation;

namespace Quillmere.Tests.WordGame.Play;

/// <summary>
/// A game of 30 equal levels on the wheel CARTS. CAT crosses CART and has stars on its first two cells, and every
/// cell of RAT belongs to one of CART, ACT and TAR as well.
/// </summary>
internal static class SmallLevels
{
    public const int Count = 30;

    /// <summary>Starts the game, on a save or on what the folder holds, and opens a level or the latest.</summary>
    public static Driver Open(Save? save = null, int level = ShareClass.NoLevel)
    {
        var game = Launch.WordGame(save, Options());
        game.OpenLevel(level);
        return game;
    }

    public static RuntimeOptions Options() => Options(Cart);

    /// <summary>The same game, with another level in each place.</summary>
    public static RuntimeOptions Options(LevelBean level)
    {
        var file = new LevelFileBean { LevelItems = [.. Enumerable.Repeat(level, Count + 2)] };
        static byte[] ForEach(string line) =>
            Fixtures.Container(string.Join('\n', Enumerable.Range(0, Count + 2).Select(i => $"{i}-{line}")));

        return new RuntimeOptions
        {
            Resources =
            {
                ["cross/level/en_1"] = Fixtures.Container(JsonSerializer.Serialize(file)),
                ["cross/level/en_2"] = ForEach("ART;STAR"),
                ["cross/level/en_3"] = ForEach("cAt"),
            },
        };
    }

    /// <summary>A level of one word across, whose wheel holds just its letters.</summary>
    public static LevelBean OneWord(string word) =>
        new() { r = 1, c = word.Length, words = word, p = [new() { p = word }] };

    private static LevelBean Cart =>
        new()
        {
            r = 5,
            c = 3,
            words = "CARTS",
            p =
            [
                new() { p = "CAT" },
                new() { p = "CART", d = 1 },
                new() { p = "RAT", r = 2, d = 2 },
                new() { p = "ACT", r = 2, c = 1, d = 1 },
                new() { p = "TAR", r = 2, c = 2, d = 1 },
            ],
        };
}
