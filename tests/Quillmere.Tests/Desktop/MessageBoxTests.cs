using System.Diagnostics;
using Quillmere.Desktop.Windowing;
using Quillmere.Tools;

namespace Quillmere.Tests.Desktop;

/// <summary>The box that says why the program stops, shown on a display of the test's own.</summary>
public sealed class MessageBoxTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A second copy is refused before it holds anything; a damaged install stops once it holds the lock and the log.
    [Theory]
    [InlineData("already running")]
    [InlineData("damaged install")]
    public void ABoxEndsWithItsProgramAndHoldsNoFileOfTheFolder(string why)
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb"))
        {
            return;
        }

        var scratch = Directory.CreateTempSubdirectory("quillmere-box-");
        try
        {
            var folder = scratch.CreateSubdirectory("data").FullName;
            using var display = new Xvfb();
            using var held = why == "already running"
                ? File.Open(Path.Combine(folder, "quillmere.lock"), FileMode.Create, FileAccess.Write, FileShare.None)
                : null;
            var start = Tool.Sibling("quillmere", "--data-dir", folder);
            if (why == "damaged install")
            {
                start.ArgumentList[0] = Path.Combine(DamagedInstall(scratch.FullName), "quillmere.dll");
            }

            start.Environment["DISPLAY"] = display.Name;
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var program = Process.Start(start)!;
            try
            {
                var box = 0;
                Assert.True(SpinWait.SpinUntil(() => (box = Box(program.Id)) != 0, Patience), "no box");
                Thread.Sleep(1000);
                Assert.Empty(Holders(folder));

                using (var signal = Process.Start("kill", ["-TERM", $"{program.Id}"]))
                {
                    signal.WaitForExit();
                }

                Assert.True(program.WaitForExit(TimeSpan.FromSeconds(5)), "the signal did not end the program");
                Assert.False(Directory.Exists($"/proc/{box}"), "the box outlived its program");
                Assert.Empty(Holders(folder));
            }
            finally
            {
                Array.ForEach(
                    ChildProcesses.Of(program.Id), child => SafeFile.Try(() => Process.GetProcessById(child).Kill()));
                SafeFile.Try(() => program.Kill());
            }
        }
        finally
        {
            SafeFile.Try(() => scratch.Delete(recursive: true));
        }
    }

    // A copy of the program without the packed file that the word game reads first.
    private static string DamagedInstall(string scratch)
    {
        var copy = Path.Combine(scratch, "install");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        File.Delete(Path.Combine(copy, "packed", "LocalizationConfig.json"));
        return copy;
    }

    // The box is shown from a copy of the program, forked without a new one. The window library also forks such a
    // copy to start a message bus, but only for the moment until it runs another program or ends, so the box is the
    // copy that is still there a little later.
    private static int Box(int program)
    {
        var copies = ChildProcesses.CopiesOf(program);
        if (copies.Length == 0)
        {
            return 0;
        }

        Thread.Sleep(250);
        return copies.Intersect(ChildProcesses.CopiesOf(program)).SingleOrDefault();
    }

    // The processes other than this one that have a file of the folder open.
    private static string[] Holders(string folder) =>
    [
        .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).OfType<string>()
            .Where(name => name.All(char.IsAsciiDigit) && name != $"{Environment.ProcessId}")
            .Where(name => OpenFiles(name).Any(path => path.StartsWith(folder, StringComparison.Ordinal))),
    ];

    private static IEnumerable<string> OpenFiles(string pid)
    {
        string[] open = [];
        SafeFile.Try(() => open = Directory.GetFileSystemEntries($"/proc/{pid}/fd"));
        return open.Select(fd =>
        {
            string? target = null;
            SafeFile.Try(() => target = new FileInfo(fd).LinkTarget);
            return target ?? "";
        });
    }

    /// <summary>A display server of the test's own, ended with it.</summary>
    private sealed class Xvfb : IDisposable
    {
        private readonly Process server = Process.Start(
            new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "800x600x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;

        /// <summary>The display's name, once the server is ready.</summary>
        public string Name => field ??= ":" + server.StandardOutput.ReadLine();

        public void Dispose()
        {
            SafeFile.Try(() => server.Kill());
            server.WaitForExit();
            server.Dispose();
        }
    }
}
