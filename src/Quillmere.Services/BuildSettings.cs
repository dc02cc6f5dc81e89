using System.Text.Json;

namespace Quillmere.Services;

/// <summary>
/// The hosts, links, identifiers and keys of this build, from settings.json beside the program. An empty host or link
/// switches off whatever would use it.
/// </summary>
public sealed partial record BuildSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static BuildSettings Current
    {
        get => field ??= Load(Path.Combine(AppContext.BaseDirectory, FileName));
        set;
    }

    /// <summary>The version as players see it.</summary>
    public static string AppVersion { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    /// <summary>Serves the remote configuration.</summary>
    public string ConfigHost { get; init; } = "";

    /// <summary>Receives the cloud-save upload.</summary>
    public string CloudSaveHost { get; init; } = "";

    /// <summary>Serves the store's web pages.</summary>
    public string StoreHost { get; init; } = "";

    /// <summary>The game's identifier in the store, unless the remote configuration names another.</summary>
    public string PackageId { get; init; } = "";

    public string PrivacyPolicyLink { get; init; } = "";

    /// <summary>The short link to the game that follows a shared text.</summary>
    public string ShareLink { get; init; } = "";

    /// <summary>The web page that the diamond game's menu links to.</summary>
    public string OfficialSiteLink { get; init; } = "";

    /// <summary>Serves the platform jumper's top ten.</summary>
    public string ScoreboardHost { get; init; } = "";

    public string SupportMailbox { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    /// <summary>The eight digits with which packed texts are encrypted.</summary>
    public string CipherPassword { get; init; } = "";

    /// <summary>Reads a settings file. Without a readable one every setting is empty.</summary>
    public static BuildSettings Load(string path)
    {
        try
        {
            // A pipe would hold the start in its open for good, and a device would be read without end.
            if (Entries.KindOf(path) is EntryKind.Pipe or EntryKind.Device)
            {
                throw new IOException("It is a pipe or a device, not a file.");
            }

            return JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Options) ?? new BuildSettings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The settings in {path} cannot be read, so none apply: {error.Message}");
            return new BuildSettings();
        }
    }

    /// <summary>A path's address on a host, over https unless the host names a scheme; empty without one.</summary>
    public static string UrlOf(string host, string pathAndQuery)
    {
        if (string.IsNullOrWhiteSpace(host))
        {
            return "";
        }

        string scheme = host.Contains("://", StringComparison.Ordinal) ? "" : "https://";
        return $"{scheme}{host.Trim().TrimEnd('/')}/{pathAndQuery.TrimStart('/')}";
    }

    /// <summary>Keeps the keys and the password out of any log.</summary>
    public override string ToString() => nameof(BuildSettings);
}
