using System.Globalization;
using Quillmere.WordGame.Foundation.Localization;

namespace Quillmere.Tools.Driving;

/// <summary>The steps of a <c>drive</c> script, one a line. A line that starts with # is a comment.</summary>
public static class Script
{
    /// <summary>Plays one line.</summary>
    public static void Play(Driver game, string line)
    {
        Action step = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) switch
        {
            [] or [['#', ..], ..] => () => game.Frames(0),
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["tap", _, ..] and var words => () => game.Tap(string.Join(' ', words[1..])),
            ["click", var x, var y] => () => game.Click(Number(x), Number(y)),
            ["swipe", var word] => () => game.Swipe(Texts.Upper(word)),
            ["solve"] => game.Solve,
            ["back"] => game.Back,
            ["hold", var key, var seconds] => () => game.Hold(KeyNamed(key), Number(seconds)),
            ["minimise"] => game.Minimise,
            ["restore"] => game.Restore,
            ["shot", _, ..] and var words => () => game.Shot(string.Join(' ', words[1..])),
            ["state"] => () => Console.WriteLine(game.State()),
            _ => throw new DriveException("This is not a step."),
        };
        step();
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriveException($"'{text}' is not a number.");

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(char.IsAsciiDigit(name[0]) ? "D" + name : name, ignoreCase: true, out var key)
            ? key
            : throw new DriveException($"There is no key '{name}'.");
}
