/*
 * Turns random draws into short runs of script steps, given as text. InWordGame and InArcade draw
 * from 0 to 99 and try their bounds from the top, so a case's share is the gap between its bound
 * and the one before it. TowardPlay draws from 0 to 9 and favours the onward button; without one,
 * its share falls to "back", which then covers 0 to 6. The class keeps no changing state: a result
 * rests on the Random passed in and on what the game offers at the moment of the call.
 */
using System.Globalization;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Monkey;

/// <summary>What the monkey does next, as script steps.</summary>
internal static class Whims
{
    /// <summary>
    /// A repeated entry weighs the draw: 0.4 and 1 each hold two of the nine places.
    /// </summary>
    private static readonly string[] Pauses = ["0.05", "0.1", "0.2", "0.4", "0.4", "1", "1", "2", "5"];
    private static readonly string[] Jumps = ["600", "4000", "86400", "86400", "260000", "-4000", "-90000"];
    private static readonly string[] Outcomes = ["Succeed", "Succeed", "FailToLoad", "FailToPresent"];

    private static readonly string[] ArcadeKeys =
    [
        "Left", "Right", "Right", "Up", "Down", "Space", "Space", "Enter", "LeftControl", "LeftShift",
        .. "WASDEQIJKLPXC".Select(letter => $"{letter}"),
    ];

    /// <summary>
    /// While the game can't take a swipe, the first case fails its guard and its share falls to the
    /// single tap, which then covers 0 to 61 instead of 35 to 61.
    /// </summary>
    public static string[] InWordGame(Driver game, Random chance) => chance.Next(100) switch
    {
        < 35 when game.CanSwipe => [Swipe(game, chance), Pause(chance)],
        < 62 => [Tap(game, chance), Pause(chance)],
        < 72 => Twice(Tap(game, chance), chance),
        < 77 => [Tap(game, chance), "back", Pause(chance)],
        < 83 => ["back", Pause(chance)],
        < 85 => Twice("back", chance),
        < 89 => [$"click {Place(chance)}"],
        < 92 => [$"drag {Place(chance)} {Place(chance)}"],
        < 94 => ["minimise", $"jump {chance.Pick(Jumps)}", "wait 0.2", "restore", Pause(chance)],
        < 95 => [$"jump {chance.Pick(Jumps)}"],
        < 97 => [$"ads {chance.Pick(Outcomes)}", $"payments {chance.Pick(["fail", "succeed"])}"],
        _ => ["wait 6"],
    };

    public static string[] InArcade(Driver game, Random chance) => chance.Next(100) switch
    {
        < 25 => [$"hold {chance.Pick(ArcadeKeys)} {chance.Pick(Pauses)}"],
        < 50 => [$"{chance.Pick(["press", "release"])} {chance.Pick(ArcadeKeys)}", Pause(chance)],
        < 70 => [$"click {Place(chance)}", Pause(chance)],
        < 80 => [$"drag {Place(chance)} {Place(chance)}"],
        < 92 => [Tap(game, chance), Pause(chance)],
        < 97 => Twice(Tap(game, chance), chance),
        < 99 => ["minimise", "wait 0.2", "restore"],
        _ => ["back"],
    };

    /// <summary>A step that a player who wants to get on with the game might take.</summary>
    public static string TowardPlay(Driver game, Random chance) => chance.Next(10) switch
    {
        < 6 when game.OnwardButton is { } name => $"tap {name}",
        < 7 => "back",
        _ => Tap(game, chance),
    };

    // Buttons are clicked by place, since many share a name and a second click may find its button gone.
    private static string Tap(Driver game, Random chance)
    {
        // Grouping by name first lets ten buttons that share a name count as one kind, so they
        // don't crowd out a button with a name of its own.
        var kinds = Driver.Tappable().GroupBy(node => node.TapName).ToArray();
        if (kinds.Length == 0)
        {
            return "wait 0.5";
        }

        var button = chance.Pick([.. chance.Pick(kinds)]);
        var place = Driver.ReachablePoint(button)!.Value / Screen.Size;
        // The place is a fraction of the screen with its y axis turned over: 0.25 of the height is
        // written as 0.7500. The invariant culture keeps the decimal separator a point.
        return string.Create(CultureInfo.InvariantCulture, $"click {place.X:F4} {1 - place.Y:F4} # {button.TapName}");
    }

    private static string Swipe(Driver game, Random chance)
    {
        var longest = game.Words.MaxBy(word => word.Length)!.ToCharArray();
        chance.Shuffle(longest);
        // The bonus case adds the first word so that its pool isn't empty when there are no bonus
        // words. The last case takes between one and all of the longest word's shuffled letters.
        return "swipe " + chance.Next(10) switch
        {
            < 6 => game.Words.Except(game.Found).First(),
            < 7 => chance.Pick(game.Words),
            < 8 => chance.Pick([.. game.BonusWords, game.Words[0]]),
            _ => new string(longest, 0, chance.Next(longest.Length) + 1),
        };
    }

    /// <summary>
    /// The step is finished text by now, so a doubled tap clicks the same place twice, even if the
    /// first click changed the screen.
    /// </summary>
    private static string[] Twice(string step, Random chance) =>
        [step, $"wait {chance.Pick(["0", "0.1", "0.25"])}", step, Pause(chance)];

    private static string Pause(Random chance) => $"wait {chance.Pick(Pauses)}";

    /// <summary>
    /// Two digits keep the fraction right: 7 becomes 0.07, not 0.7, and the range is 0.00 to 0.99.
    /// </summary>
    private static string Place(Random chance) => $"0.{chance.Next(100):00} 0.{chance.Next(100):00}";
}
