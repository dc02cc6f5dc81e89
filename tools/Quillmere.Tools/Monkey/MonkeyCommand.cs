/*
 * Plays several seeds in parallel, with each launch in a child process that runs this same command
 * with the hidden diary option. The parent writes a seed's diary, waits for the child, and reads
 * back what the child saved, until the simulated seconds run out. A failed launch ends its seed,
 * and one failed seed is enough to fail the command.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Monkey;

/// <summary><c>monkey</c>: plays at random, restarts included, and fails on what a player should never meet.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "The number of seeds.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes")
        {
            Description = "The simulated minutes for each seed.",
            DefaultValueFactory = _ => 5,
        };
        var arcade = Tool.ArcadeOption();
        var diary = new Option<string>("--diary") { Hidden = true };
        var command = new Command("monkey", "Plays at random.") { seed, seeds, minutes, arcade, diary };
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            // With a diary file this process is the child: it plays one launch and ignores the
            // other options.
            if (parsed.GetValue(diary) is { } file)
            {
                Life.Play(file);
                return;
            }

            var (name, seconds) = (parsed.GetValue(arcade), parsed.GetValue(minutes) * 60);
            _ = Tool.Game(name);
            // From seed 5, three seeds play 5, 6 and 7. Each has a folder named after it, so
            // parallel runs do not share saves or diaries.
            var failed = Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(seeds)).AsParallel()
                .Count(each => !PlaySeed(Diary.Begin(each, name, seconds, Path.Combine(scratch, $"{each}"))));
            if (failed > 0)
            {
                throw new DriveException($"{failed} of {parsed.GetValue(seeds)} seeds failed.");
            }
        }));
        return command;
    }

    // Every launch is a process of its own, and the diary carries the run from one to the next.
    private static bool PlaySeed(Diary diary)
    {
        for (; diary.SecondsLeft > 0; diary = Diary.Read(diary.File))
        {
            // The file is the only link between the processes, so it must be written before the
            // child starts and read again only after the child succeeds.
            diary.Write();
            if (!Tool.RunCopies([["monkey", "--diary", diary.File]]))
            {
                return false;
            }
        }

        var summary = diary.Arcade ?? $"{diary.Language}, {diary.LevelsSolved} levels solved";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Seed {diary.Seed} passed: {summary}, {diary.Steps} steps in {diary.Launches} launches."));
        Console.WriteLine($"  It met {string.Join(' ', diary.Met)}.");
        return true;
    }
}
