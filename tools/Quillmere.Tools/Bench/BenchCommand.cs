using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary><c>bench</c>: measures speed and memory. Build it in Release; most figures need a display.</summary>
public static class BenchCommand
{
    private const string Peak = "peak_mb";

    private static readonly Dictionary<string, Action<Figures, string>> Trials = new()
    {
        ["levels"] = HeadlessTrials.ParseLevels,
        ["play"] = HeadlessTrials.Play,
        ["popups"] = WindowTrials.OpenEverything,
        ["open"] = WindowTrials.OpenLevel,
        ["changes"] = ChangeTrials.Change,
        ["idle"] = WindowTrials.Idle,
        ["drawing"] = WindowTrials.Draw,
        ["memory"] = WindowTrials.PlayLong,
        ["start"] = WindowTrials.Start,
        ["minimised"] = WindowTrials.Minimise,
        ["arcade"] = ArcadeTrials.PlayEach,
    };

    // The trials whose process opens no window; the start trial's window is that of another process.
    private static readonly HashSet<string> Windowless = ["levels", "play", "start"];

    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Hidden = true };
        var into = new Option<string>("--into") { Hidden = true };
        var arcade = new Option<string>("--arcade") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory.") { trial, into, arcade };
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            if (parsed.GetValue(trial) is { } name)
            {
                var figures = new Figures(name, parsed.GetValue(arcade));
                Trials[name](figures, scratch);
                if (!Windowless.Contains(name))
                {
                    figures[Peak] = Math.Max(figures.GetValueOrDefault(Peak), Figures.PeakMegabytes());
                }

                var result = new Result(figures, figures.LongFrames);
                File.WriteAllText(parsed.GetValue(into)!, JsonSerializer.Serialize(result));
            }
            else
            {
                var results = Trials.Keys.Select(each => (each, Result: Measure(each, Path.Combine(scratch, each))));
                Print([.. results]);
            }
        }));
        return command;
    }

    /// <summary>Runs a trial in a new process, which has the machine to itself, and reads what it measured.</summary>
    internal static Result Measure(string trial, string file, params string[] more) =>
        Tool.RunCopies([["bench", "--trial", trial, "--into", file, .. more]])
            ? JsonSerializer.Deserialize<Result>(File.ReadAllText(file))!
            : throw new DriveException($"The trial '{trial} {string.Join(' ', more)}' failed.");

    // The long frames come first, by trial, then each figure beside its aim. Each window trial's peak memory is
    // shown under its own name, and the highest of them is the figure.
    private static void Print((string Trial, Result Result)[] results)
    {
        foreach (var line in LongFrame.Lines(results.SelectMany(each => each.Result.LongFrames)))
        {
            Console.WriteLine(line);
        }

        var figures = results.SelectMany(each => each.Result.Figures.Select(figure =>
            (Name: figure.Key == Peak ? $"{each.Trial}_{Peak}" : figure.Key, figure.Value))).ToDictionary();
        figures[Peak] = results.Max(each => each.Result.Figures.GetValueOrDefault(Peak));

        foreach (var (name, value) in figures)
        {
            figures[name] = Math.Round(value, 2);
            var aim = Figures.Aims.GetValueOrDefault(name);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24}{value,10:0.##}   {aim}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    /// <summary>What a trial's process hands back.</summary>
    internal sealed record Result(Dictionary<string, double> Figures, List<LongFrame> LongFrames);
}
