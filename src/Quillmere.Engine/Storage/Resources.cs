using System.Text;

namespace Quillmere.Engine.Storage;

/// <summary>The packed files, by path without extension; case and slash direction do not matter.</summary>
public static class Resources
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "packed");
    private static readonly Lazy<Dictionary<string, string>> Files = new(Index);

    /// <summary>What the player is told when a packed file is missing or damaged; a game may reword it.</summary>
    public static Func<string, string> DamageMessage { get; set; } = path =>
        $"The game's file \"{path}\" is missing or damaged. Please reinstall the game. Your progress is safe.";

    /// <summary>Ends the program at the start of the next frame, saying that a packed file is damaged.</summary>
    /// <remarks>A damaged install would otherwise leave a black or broken window up for good.</remarks>
    public static void ReportDamaged(string path)
    {
        Log.Error($"The packed file {path} is missing or damaged.");
        MainThread.Post(() => App.Fail(DamageMessage(path)));
    }

    /// <summary>A resource's content, or none when it is missing or cannot be read.</summary>
    public static byte[]? Bytes(string path)
    {
        var key = Key(path);
        foreach (var (replaced, replacement) in App.Options.Resources)
        {
            if (Key(replaced) == key)
            {
                return replacement;
            }
        }

        byte[]? content = null;
        // A pipe among the installed files would hold the game in its open for good.
        if (Files.Value.TryGetValue(key, out var file) && Entries.KindOf(Path.Combine(Root, file)) == EntryKind.File)
        {
            SafeFile.Try(() => content = File.ReadAllBytes(Path.Combine(Root, file)));
        }

        return content;
    }

    /// <summary>A resource's UTF-8 text, or none when it is missing or cannot be read.</summary>
    public static string? Text(string path) =>
        Bytes(path) is { } content ? Encoding.UTF8.GetString(content).TrimStart('\uFEFF') : null;

    /// <summary>The paths of the resources in a folder and below it, in ordinal order.</summary>
    public static string[] List(string folder)
    {
        var prefix = Key(folder).TrimEnd('/') + "/";
        var packed = Files.Value.Values.Select(file => Path.ChangeExtension(file, null).Replace('\\', '/'));
        var removed = App.Options.Resources.Where(entry => entry.Value == null).Select(entry => Key(entry.Key));
        return
        [
            .. packed.Concat(App.Options.Resources.Keys).ExceptBy(removed, Key)
                .Where(path => Key(path).StartsWith(prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];
    }

    internal static string Key(string path) => path.Replace('\\', '/').ToLowerInvariant();

    private static Dictionary<string, string> Index() => !Directory.Exists(Root) ? [] : Directory
        .EnumerateFiles(Root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Root, file))
        .GroupBy(file => Key(Path.ChangeExtension(file, null)))
        .ToDictionary(group => group.Key, group => group.First());
}
