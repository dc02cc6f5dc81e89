/*
 * Defines the shared command-line options, checks their text and turns a parse result into
 * RuntimeOptions. AddTo puts the option objects on a command, and Read later looks up values by
 * those same objects, so both calls must be made on one instance. Bad input is reported through
 * AddError while parsing, by validators for the two codes and by custom parsers for the seed and
 * the size. Options that were not given come out of Read as null, apart from the data folder,
 * which has fallbacks, and the verbose flag.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Quillmere.WordGame.Foundation.State;

namespace Quillmere.Desktop;

/// <summary>The command-line options that the game and the tools that play it share.</summary>
public sealed class GameOptions
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    private readonly Option<string> language = Language();
    private readonly Option<string> country = Code("--country", "The country, such as de; else the system's.");
    private readonly Option<DirectoryInfo> dataFolder = new("--data-dir") { Description = "Where saves are kept." };
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "The seed of the random draws.",
        HelpName = "number",
        CustomParser = ParseSeed,
    };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Shows the log on the console." };

    private readonly Option<Vector2?> size = new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "540x960",
        CustomParser = ParseSize,
    };

    /// <summary>The user's data folder for the game, by the system's convention.</summary>
    public static string UserFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "quillmere");

    /// <summary>Offers the options on a command and on those below it.</summary>
    public void AddTo(Command command)
    {
        // A new option has to be listed here as well as in Read, or the command line will not know
        // it.
        foreach (var option in new Option[] { language, country, dataFolder, size, seed, verbose })
        {
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    /// <summary>The options that were given; the data folder is the fallback, or the user's, when none was.</summary>
    public RuntimeOptions Read(ParseResult parsed, string? fallbackFolder = null) => new()
    {
        Language = parsed.GetValue(language)?.ToLowerInvariant(),
        Country = parsed.GetValue(country)?.ToLowerInvariant(),
        DataFolder = parsed.GetValue(dataFolder)?.FullName ?? fallbackFolder ?? UserFolder,
        WindowSize = parsed.GetValue(size),
        Seed = parsed.GetValue(seed),
        Verbose = parsed.GetValue(verbose),
    };

    private static Option<string> Code(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "code" };
        // Checks the form alone: "de" and "DE" pass, "deu" and "d1" do not. Read lowers the case
        // afterwards.
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => token.Value.Length != 2 || !token.Value.All(char.IsAsciiLetter)))
            {
                result.AddError($"{name} takes a code of two letters.");
            }
        });
        return option;
    }

    private static Option<string> Language()
    {
        var option = Code("--language", "The language, such as de; else the system's.");
        // Runs in addition to the check that Code has added. Looking at two-character values alone
        // leaves those of another length to that check, so that "deu" gets one message, not two.
        option.Validators.Add(result =>
        {
            var unknown = result.Tokens
                .FirstOrDefault(token => token.Value.Length == 2 && !IsGameLanguage(token.Value));
            if (unknown != null)
            {
                result.AddError($"The game has no language '{unknown.Value}'. "
                    + $"The languages are: {string.Join(", ", GameLanguages.Codes)}.");
            }
        });
        return option;
    }

    /// <summary>
    /// An index of English counts as "not found" unless the code is "en" itself. Case is ignored
    /// because the value has not been lowered yet, so "EN" must pass too.
    /// </summary>
    private static bool IsGameLanguage(string code) =>
        GameLanguages.IndexOf(code) != GameLanguages.English || code.Equals("en", StringComparison.OrdinalIgnoreCase);

    private static int? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // A leading minus is allowed, but spaces, group separators and numbers beyond the range of
        // an int are refused, in the same way under any system culture.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
        {
            return seed;
        }

        // The error is what tells a bad seed from an absent one, as both yield null.
        result.AddError($"--seed takes a whole number, such as 42, not '{text}'.");
        return null;
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        // A side that is not a number becomes 0, which the range check below turns away, so "540x"
        // fails there as 540 and 0. The split wants a small x: "540X960" stays in one piece and
        // fails on the count.
        var sides = result.Tokens[0].Value.Split('x')
            .Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0).ToArray();
        // Both limits are included and hold for each side: 120x8192 passes, 119x960 does not.
        if (sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide))
        {
            return new Vector2(sides[0], sides[1]);
        }

        result.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }
}
