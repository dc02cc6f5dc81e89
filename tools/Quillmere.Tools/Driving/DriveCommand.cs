/*
 * Wires up the drive command, whose action opens the script or standard input, starts one Driver
 * and passes the input to Script.Play a line at a time. Create only declares arguments and
 * options, so no game starts before the action runs. The first step that fails ends the script.
 */
using System.CommandLine;
using Quillmere.Desktop;

namespace Quillmere.Tools.Driving;

/// <summary><c>drive SCRIPT</c>: plays a script.</summary>
public static class DriveCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "The script's file, or - for standard input." };
        var arcade = Tool.ArcadeOption();
        var now = new Option<DateTime?>("--now") { Description = "When the clock starts, such as 2027-01-31T09:00." };
        var window = new Option<bool>("--window") { Description = "Opens a window, which shots need." };
        var command = new Command("drive", "Plays a script through real input events.") { script, arcade, now, window };
        var options = new GameOptions();
        options.AddTo(command);
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            var file = parsed.GetRequiredValue(script);
            using var lines = file == "-" ? Console.In : File.OpenText(file);
            var app = Tool.Game(parsed.GetValue(arcade));
            Play(new Driver(app, options.Read(parsed, scratch), parsed.GetValue(now), parsed.GetValue(window)), lines);
        }));
        return command;
    }

    private static void Play(Driver game, TextReader lines)
    {
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                Script.Play(game, line);
            }
            catch (DriveException exception)
            {
                // Blank and comment lines are counted too, so the number matches the script's own
                // lines.
                throw new DriveException($"Line {number}, '{line}': {exception.Message}");
            }
        }

        // Quitting comes before the check, so that a failure while the game shuts down also fails
        // the command.
        game.Quit();
        if (App.FailureMessage is { } message)
        {
            throw new DriveException(message);
        }
    }
}
