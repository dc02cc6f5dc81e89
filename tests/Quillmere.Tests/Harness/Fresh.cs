using System.Diagnostics;
using System.Text.Json.Nodes;
using Quillmere.Tools;

namespace Quillmere.Tests.Harness;

/// <summary>Runs test code in new processes, because the engine and the games keep static state.</summary>
public static class Fresh
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>The data folder of the test that this process runs.</summary>
    public static string DataFolder { get; internal set; } = "";

    /// <summary>Runs each action in a process of its own, one after another, on one new data folder.</summary>
    /// <remarks>Captured variables travel there and back as JSON. Ending without a quit is a crash.</remarks>
    public static void Run(params Action[] launches)
    {
        var scratch = Directory.CreateTempSubdirectory("quillmere-test-");
        try
        {
            Array.ForEach(launches, launch => RunOne(launch, scratch));
        }
        finally
        {
            SafeFile.Try(() => scratch.Delete(recursive: true));
        }
    }

    /// <summary>Runs a process to its end and gives its exit code and all that it printed.</summary>
    public static (int Code, string Output) Execute(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        using var deadline = new Timer(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output + errors.Result);
    }

    private static void RunOne(Action launch, DirectoryInfo scratch)
    {
        var parcelFile = Path.Combine(scratch.FullName, "launch.json");
        File.WriteAllText(parcelFile, Parcel.Pack(launch, typeof(Action))!.ToJsonString());
        var folder = scratch.CreateSubdirectory("data").FullName;
        var (code, output) = Execute(Tool.Sibling("Quillmere.Tests", folder, parcelFile));
        Assert.True(code == 0, output);
        Parcel.Unpack(JsonNode.Parse(File.ReadAllText(parcelFile)), typeof(Action), into: launch);
    }
}
