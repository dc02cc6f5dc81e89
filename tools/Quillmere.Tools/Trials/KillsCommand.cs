/*
 * Defines the command line for both kinds of trial and turns their rows into a result. The action
 * checks that the program exists, runs either the damage trials or the kill trials in the scratch
 * folder, prints the rows, and throws if any row failed.
 */
using System.CommandLine;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Trials;

/// <summary><c>kills</c>: kills the real program at random moments, or damages its files; tells what is lost.</summary>
public static class KillsCommand
{
    /// <summary>
    /// Relative to the current directory, so the default works only from the folder that holds src.
    /// </summary>
    private const string BuiltProgram = "src/Quillmere.Desktop/bin/Release/net10.0/quillmere";

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "The number of kills.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the random play.",
            DefaultValueFactory = _ => 1,
        };
        var perPlayer = new Option<int>("--kills-per-player")
        {
            Description = "Kills before the next player, on a new folder: new and returning players take turns.",
            DefaultValueFactory = _ => 5,
        };
        var damage = new Option<bool>("--damage") { Description = "Damages each file in each way instead of killing." };
        var program = new Option<string>("--program")
        {
            Description = "The program to try, built with dotnet build -c Release.",
            DefaultValueFactory = _ => BuiltProgram,
        };
        var command = new Command("kills",
            "Plays the real program in the window of the current display, kills it at random moments and starts it "
            + "again on the same folder, and reports coins, levels and rewards lost. Give it a display (xvfb-run), "
            + "xdotool and ImageMagick.")
        {
            kills, seed, perPlayer, damage, program,
        };
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            var path = Path.GetFullPath(parsed.GetRequiredValue(program));
            if (!File.Exists(path))
            {
                throw new DriveException($"There is no program at {path}: build it with dotnet build -c Release.");
            }

            // Zero and negative counts become 1; with no kills per player, the loop over players
            // in KillTrials would never advance. The defaults of 30 and 5 give six players.
            var (random, rounds, each) =
                (parsed.GetValue(seed), Math.Max(parsed.GetValue(kills), 1), Math.Max(parsed.GetValue(perPlayer), 1));
            // Damage trials use only the seed; the two kill counts are ignored.
            var rows = parsed.GetValue(damage)
                ? new DamageTrials(path, random).Run(scratch)
                : new KillTrials(path, random).Run(scratch, rounds, each);
            // Printed before the throw, so the failed rows can be read.
            TrialRow.Print(rows);
            if (rows.Any(row => !row.Passed))
            {
                throw new DriveException("Something was lost: see the rows that failed.");
            }
        }));
        return command;
    }
}
