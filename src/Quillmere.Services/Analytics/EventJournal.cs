using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.Services.Analytics;

/// <summary>The file in the data folder where the stand-ins record their events, one JSON object a line.</summary>
public static class EventJournal
{
    public const string FileName = "events.jsonl";

    /// <summary>Beyond this size in bytes the older half of the file is dropped.</summary>
    public const int SizeLimit = 128 * 1024;

    private static readonly Lock Gate = new();

    /// <summary>Records one event of a service; safe on any thread.</summary>
    public static void Append<T>(string service, string name, IReadOnlyDictionary<string, T>? parameters)
    {
        var line = new JsonObject
        {
            ["time"] = Clock.Now.ToString("s", CultureInfo.InvariantCulture),
            ["service"] = service,
            ["event"] = name,
        };
        if (parameters is not null)
        {
            line["parameters"] = JsonSerializer.SerializeToNode(parameters);
        }

        lock (Gate)
        {
            // A folder or a pipe in the file's place would swallow the events or wait for good.
            DataFiles.MakeWay(FileName);
            DropOldEvents();

            // Like the log, the journal is not worth making a frame wait for the disk.
            SafeFile.Try(() => File.AppendAllText(DataFiles.PathOf(FileName), line.ToJsonString() + "\n"));
        }
    }

    private static void DropOldEvents()
    {
        var file = new FileInfo(DataFiles.PathOf(FileName));
        if (file is { Exists: true, Length: > SizeLimit } && DataFiles.ReadText(FileName) is { } text)
        {
            DataFiles.WriteText(FileName, text[(text.IndexOf('\n', text.Length / 2) + 1)..]);
        }
    }
}
