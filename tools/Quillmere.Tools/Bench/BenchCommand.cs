using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary><c>bench</c>: measures speed and memory. Build it in Release; most figures need a display.</summary>
public static class BenchCommand
{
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
    };

    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Hidden = true };
        var into = new Option<string>("--into") { Hidden = true };
        var command = new Command("bench", "Measures speed and memory.") { trial, into };
        command.SetAction(parsed => Tool.Run(scratch =>
        {
            if (parsed.GetValue(trial) is { } name)
            {
                Figures figures = [];
                Trials[name](figures, scratch);
                File.WriteAllText(parsed.GetValue(into)!, JsonSerializer.Serialize(figures));
            }
            else
            {
                Print(Trials.Keys.SelectMany(each => Measure(each, Path.Combine(scratch, each))).ToDictionary());
            }
        }));
        return command;
    }

    // Each trial has a new process and the machine to itself.
    private static Figures Measure(string trial, string file) =>
        Tool.RunCopies([["bench", "--trial", trial, "--into", file]])
            ? JsonSerializer.Deserialize<Figures>(File.ReadAllText(file))!
            : throw new DriveException($"The trial '{trial}' failed.");

    private static void Print(Dictionary<string, double> figures)
    {
        foreach (var (name, value) in figures)
        {
            figures[name] = Math.Round(value, 2);
            var aim = Figures.Aims.GetValueOrDefault(name);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24}{value,10:0.##}   {aim}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
