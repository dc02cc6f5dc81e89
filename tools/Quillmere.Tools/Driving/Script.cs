/*
 * Translates one line of text into one call on the Driver. Play splits the line into words, picks
 * an action by their number and first word, and runs it; the helpers below turn words into
 * numbers, screen points and enum values. Whatever cannot be read becomes a DriveException, to
 * which the drive command adds the line number.
 */
using System.Globalization;
using Quillmere.Services.Scripting;

namespace Quillmere.Tools.Driving;

/// <summary>The steps of a <c>drive</c> script, one a line. A # on its own begins a comment.</summary>
public static class Script
{
    /// <summary>Plays one line.</summary>
    public static void Play(Driver game, string line)
    {
        // A trailing comment needs a space on both sides of its #, so "tap a#b" keeps its name
        // whole. Names of several words are joined again with single spaces.
        Action step = line.Split(" # ")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries) switch
        {
            [] or [['#', ..], ..] => () => game.Frames(0),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["tap", _, ..] and var words => () => game.Tap(string.Join(' ', words[1..])),
            ["click", var x, var y] => () => game.Click(Point(x, y)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Point(x, y), Point(toX, toY)),
            ["swipe", var word] => () => game.Swipe(Texts.Upper(word)),
            ["solve"] => game.Solve,
            ["back"] => game.Back,
            ["hold", var key, var seconds] => () => game.Hold(KeyNamed(key), Number(seconds)),
            ["press", var key] => () => game.SetKey(KeyNamed(key), held: true),
            ["release", var key] => () => game.SetKey(KeyNamed(key), held: false),
            ["jump", var seconds] => () => game.Clock.Now += TimeSpan.FromSeconds(Number(seconds)),
            ["ads", var outcome] => () => StandIns.SetAds(Named<Outcome>(outcome)),
            ["payments", "fail" or "succeed"] and var words => () => StandIns.PaymentsFail = words[1] == "fail",
            ["minimise"] => game.Minimise,
            ["restore"] => game.Restore,
            ["shot", _, ..] and var words => () => game.Shot(string.Join(' ', words[1..])),
            ["state"] => () => Console.WriteLine(game.State()),
            _ => throw new DriveException("This is not a step."),
        };
        // Numbers and key names are read only now, inside the chosen action, but still before the
        // game gets any event from it.
        step();
    }

    /// <summary>
    /// The invariant culture makes 0.5 read alike on every machine; NaN and infinity parse but are
    /// refused.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{text}' is not a number.");

    /// <summary>
    /// Scripts measure y from the top, the screen from the bottom: 0.25 0.1 on 400 by 800 pixels
    /// gives (100, 720).
    /// </summary>
    private static Vector2 Point(string x, string y) => new Vector2(Number(x), 1 - Number(y)) * Screen.Size;

    /// <summary>
    /// Enum names cannot start with a digit, so 7 becomes D7; otherwise it would be parsed as the
    /// enum's numeric value.
    /// </summary>
    private static Key KeyNamed(string name) => Named<Key>(char.IsAsciiDigit(name[0]) ? "D" + name : name);

    private static T Named<T>(string name)
        where T : struct, Enum => Enum.TryParse<T>(name, ignoreCase: true, out var value)
            ? value
            : throw new DriveException($"'{name}' is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
