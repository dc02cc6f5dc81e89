using System.CommandLine;
using System.Diagnostics;
using Quillmere.Arcade.Common;
using Quillmere.Tools.Driving;
using Quillmere.WordGame;

namespace Quillmere.Tools;

/// <summary>What the commands that play the game share.</summary>
public static class Tool
{
    /// <summary>The <c>--arcade NAME</c> option.</summary>
    public static Option<string> ArcadeOption() =>
        new("--arcade") { Description = "Plays this arcade game instead of the word game.", HelpName = "name" };

    /// <summary>The arcade game of a name, or the word game without one.</summary>
    public static GameApp Game(string? arcade) => arcade == null
        ? new WordGameApp()
        : ArcadeGame.Find(arcade) ?? throw new DriveException($"There is no arcade game named '{arcade}'.");

    /// <summary>Runs a command's work with a scratch folder; a failure becomes a message and an exit code.</summary>
    public static int Run(Action<string> work)
    {
        var scratch = Directory.CreateTempSubdirectory("quillmere-");
        try
        {
            work(scratch.FullName);
            return 0;
        }
        catch (Exception exception)
            when (exception is DriveException or LaunchException || SafeFile.IsRefusal(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            SafeFile.Try(() => scratch.Delete(recursive: true));
        }
    }

    /// <summary>Describes a new process of a program that lies beside this one, such as "quillmere".</summary>
    public static ProcessStartInfo Sibling(string program, params IEnumerable<string> arguments)
    {
        // The runtime's folder is shared/Microsoft.NETCore.App/<version> below that of the dotnet command.
        var runtime = System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory();
        var host = Path.Combine(runtime, "..", "..", "..", OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        return new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments]);
    }

    /// <summary>Runs this program once for each list of arguments, side by side; says whether all succeeded.</summary>
    public static bool RunCopies(IEnumerable<string[]> argumentLists) => argumentLists.AsParallel().Count(arguments =>
    {
        using var copy = Process.Start(Sibling("Quillmere.Tools", arguments))!;
        copy.WaitForExit();
        return copy.ExitCode != 0;
    }) == 0;
}
