using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Trials;

/// <summary>A run of the real program in its window, played with the desktop's own input.</summary>
public sealed class TrialGame : IDisposable
{
    /// <summary>A picture of fewer colours than this is blank, whatever is on it.</summary>
    public const int LeastColours = 200;

    /// <summary>The window's height in pixels, which a message box never reaches.</summary>
    public const int Height = 720;

    private const string Size = "405x720";
    private static readonly TimeSpan WindowWait = TimeSpan.FromSeconds(40);

    private readonly Process process;
    private readonly StringBuilder console = new();

    private TrialGame(Process process) => this.process = process;

    /// <summary>The window's id and size, once it has opened.</summary>
    public (string Id, int Width, int Height) Window { get; private set; }

    public bool Ended => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>What the program wrote on its console.</summary>
    public string Console
    {
        get
        {
            lock (console)
            {
                return console.ToString();
            }
        }
    }

    /// <summary>The console line that says best why the program failed: its exception's, else its last.</summary>
    public string Why
    {
        get
        {
            var lines = Console.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var line = lines.FirstOrDefault(line => line.Contains("xception", StringComparison.Ordinal))
                ?? lines.LastOrDefault();
            return line?.Trim() ?? "(nothing on the console)";
        }
    }

    /// <summary>Starts the program on a data folder; no window is waited for.</summary>
    /// <param name="fullDisk">Whether the disk is full to the program until <see cref="FreeSpace"/>.</param>
    public static TrialGame Start(string program, string folder, bool fullDisk = false)
    {
        string[] arguments = ["--data-dir", folder, "--size", Size];
        var start = new ProcessStartInfo(fullDisk ? "prlimit" : program, fullDisk
            ? ["--fsize=0:unlimited", "--", program, .. arguments]
            : arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // A file-size limit of nothing fails every write to a file as a full disk does. The runtime's own code
        // would otherwise live in a file that it sizes at the start, which no such limit lets it begin with.
        if (fullDisk)
        {
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }

        var game = new TrialGame(Process.Start(start) ?? throw new DriveException($"{program} did not start."));
        game.process.OutputDataReceived += (_, line) => game.Note(line.Data);
        game.process.ErrorDataReceived += (_, line) => game.Note(line.Data);
        game.process.BeginOutputReadLine();
        game.process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Waits for the window; says whether one opened before the program ended or the wait ran out.</summary>
    public bool AwaitWindow() => AwaitWindow(WindowWait);

    /// <summary>Waits for a window of the program's own, for at most a given time.</summary>
    public bool AwaitWindow(TimeSpan wait)
    {
        var clock = Stopwatch.StartNew();
        string? id = null;
        while (id == null && !Ended && clock.Elapsed < wait)
        {
            id = Run("xdotool", WindowWait, "search", "--onlyvisible", "--pid", $"{process.Id}")
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            Thread.Sleep(id == null ? 250 : 0);
        }

        if (id == null || Ended)
        {
            return false;
        }

        var geometry = Run("xdotool", WindowWait, "getwindowgeometry", "--shell", id).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        // A window that closes as it is found, such as a message box, has no geometry left to give.
        if (!geometry.TryGetValue("WIDTH", out var width) || !geometry.TryGetValue("HEIGHT", out var height))
        {
            return false;
        }

        Window = (id, int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
        Run("xdotool", WindowWait, "windowfocus", id);
        return true;
    }

    /// <summary>The number of colours in the window's picture now.</summary>
    public int Colours()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"quillmere-trial-{process.Id}.png");
        try
        {
            Run("import", WindowWait, "-silent", "-window", Window.Id, shot);
            var count = Run("identify", WindowWait, "-format", "%k", shot);
            return int.TryParse(count, CultureInfo.InvariantCulture, out var colours) ? colours : 0;
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>Waits up to ten seconds for a picture that is not blank.</summary>
    public bool ShowsPicture()
    {
        for (var tries = 0; tries < 20 && !Ended; tries++)
        {
            if (Colours() > LeastColours)
            {
                return true;
            }

            Thread.Sleep(500);
        }

        return false;
    }

    /// <summary>A press and release at a place given from 0 to 1 from the top left.</summary>
    public void Click(float x, float y) => Xdotool(["mousemove", "--window", Window.Id, X(x), Y(y), "click", "1"]);

    /// <summary>A press, a drag through the places and a release, as a finger swipes the wheel.</summary>
    public void Drag(IReadOnlyList<(float X, float Y)> places)
    {
        List<string> steps = ["mousemove", "--window", Window.Id, X(places[0].X), Y(places[0].Y), "mousedown", "1"];
        foreach (var (x, y) in places.Skip(1))
        {
            steps.AddRange(["sleep", "0.08", "mousemove", "--window", Window.Id, X(x), Y(y)]);
        }

        steps.AddRange(["sleep", "0.05", "mouseup", "1"]);
        Xdotool(steps);
    }

    /// <summary>The back key.</summary>
    public void Back() => Xdotool(["key", "--window", Window.Id, "Escape"]);

    /// <summary>Space comes back to a program that was started on a full disk.</summary>
    public void FreeSpace() => Run("prlimit", WindowWait, "--pid", $"{process.Id}", "--fsize=unlimited");

    /// <summary>Stops the process where it stands, so that its files can be read as they are.</summary>
    public void Freeze() => Run("kill", WindowWait, "-STOP", $"{process.Id}");

    /// <summary>Ends the process at once, as a crash or a flat battery would.</summary>
    public void Kill()
    {
        // A message box may live in a process of its own that the program forked.
        process.Kill(entireProcessTree: true);
        process.WaitForExit(WindowWait);
    }

    /// <summary>Waits for the program to end by itself; says whether it did.</summary>
    public bool AwaitEnd(TimeSpan wait)
    {
        return process.WaitForExit(wait);
    }

    /// <summary>Asks the program to quit as a closed window does; says whether it ended in time.</summary>
    public bool Quit(TimeSpan wait)
    {
        if (!Ended)
        {
            Run("kill", WindowWait, "-TERM", $"{process.Id}");
        }

        if (process.WaitForExit(wait))
        {
            return true;
        }

        Kill();
        return false;
    }

    public void Dispose()
    {
        if (!Ended)
        {
            Kill();
        }

        process.Dispose();
    }

    /// <summary>Runs a program of the desktop and gives what it printed.</summary>
    public static string RunTool(string tool, params string[] arguments) => Run(tool, WindowWait, arguments);

    private static string Run(string tool, TimeSpan wait, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start) ?? throw new DriveException($"{tool} did not start.");
        var output = run.StandardOutput.ReadToEndAsync();
        _ = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(wait))
        {
            run.Kill();
        }

        run.WaitForExit();
        return output.Result.Trim();
    }

    private void Xdotool(IEnumerable<string> arguments)
    {
        if (!Ended)
        {
            Run("xdotool", WindowWait, [.. arguments]);
        }
    }

    private string X(float share) => $"{(int)(Window.Width * Math.Clamp(share, 0, 0.999f))}";

    private string Y(float share) => $"{(int)(Window.Height * Math.Clamp(share, 0, 0.999f))}";

    private void Note(string? line)
    {
        if (line != null)
        {
            lock (console)
            {
                console.AppendLine(line);
            }
        }
    }
}
