namespace Quillmere.Desktop.Windowing;

/// <summary>The processes that a process has started, as the system's process table shows them (Linux).</summary>
public static class ChildProcesses
{
    /// <summary>The children of a process.</summary>
    public static int[] Of(int parent) =>
    [
        .. Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).OfType<string>()
            .Where(name => name.All(char.IsAsciiDigit) && ParentOf(name) == parent)
            .Select(int.Parse),
    ];

    /// <summary>The children of a process that run its own program: copies of it, forked without a new one.</summary>
    public static int[] CopiesOf(int parent)
    {
        var program = ProgramOf($"{parent}");
        return [.. Of(parent).Where(child => program != null && ProgramOf($"{child}") == program)];
    }

    private static int? ParentOf(string pid)
    {
        string? status = null;
        SafeFile.Try(() => status = File.ReadAllText($"/proc/{pid}/stat"));

        // "pid (name) state parent …", where the name may hold spaces and brackets.
        var fields = status?[(status.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields is [_, var parent, ..] && int.TryParse(parent, out var number) ? number : null;
    }

    private static string? ProgramOf(string pid)
    {
        string? target = null;
        SafeFile.Try(() => target = new FileInfo($"/proc/{pid}/exe").LinkTarget);
        return target;
    }
}
