using System.Globalization;

namespace Quillmere.Engine;

/// <summary>The log: "quillmere.log" in the data folder, and the console when verbose. Any thread may write.</summary>
/// <remarks>
/// The previous run's log is kept as "quillmere.log.1", so that the log of a crash is still there after the restart.
/// </remarks>
public static class Log
{
    /// <summary>The log file's name in the data folder.</summary>
    public const string FileName = "quillmere.log";

    /// <summary>The previous run's log.</summary>
    public const string PreviousName = FileName + ".1";

    private const long MaxFileBytes = 2_000_000;

    // The lines of the start, before the data folder is open, wait for the file up to this many.
    private const int MaxEarlyLines = 200;

    private static readonly Lock Gate = new();
    private static readonly List<string> Early = [];
    private static StreamWriter? file;
    private static bool opened;

    /// <summary>Raised with every line.</summary>
    public static event Action<string>? Written;

    /// <summary>Raised when a callback has failed.</summary>
    public static event Action<Exception>? Failed;

    /// <summary>Notes something of interest.</summary>
    public static void Info(string message) => Write("info", message);

    /// <summary>Notes something unexpected that has a fallback.</summary>
    public static void Warning(string message) => Write("warning", message);

    /// <summary>Notes something that went wrong and was handled.</summary>
    public static void Error(string message) => Write("error", message);

    /// <summary>Notes a fault in the program itself. The game goes on; tests and tools fail.</summary>
    public static void Failure(Exception exception)
    {
        Write("failure", exception.ToString());
        Failed?.Invoke(exception);
    }

    /// <summary>Runs a callback, logging its failure instead of passing it on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
        {
            Guard(callback, static action => action());
        }
    }

    /// <summary>Runs a callback on an argument, logging its failure instead of passing it on.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }

    /// <summary>Begins this run's file after keeping the last one; what is not a file there is set aside.</summary>
    internal static void Open()
    {
        DataFiles.MakeWay(FileName);
        DataFiles.MakeWay(PreviousName);
        lock (Gate)
        {
            opened = true;
            var path = DataFiles.PathOf(FileName);
            SafeFile.Try(() =>
            {
                if (File.Exists(path))
                {
                    File.Move(path, DataFiles.PathOf(PreviousName), overwrite: true);
                }

                // A new entry only: whatever came under the name since it was looked at is not opened.
                var stream = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Read);
                file = new StreamWriter(stream) { AutoFlush = true };
            });
            Early.ForEach(line => SafeFile.Try(() => file?.WriteLine(line)));
            Early.Clear();
        }
    }

    /// <summary>Closes the file; the lines that follow go to the console alone.</summary>
    public static void Close()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Write(string level, string message)
    {
        var line = Line(level, message);
        lock (Gate)
        {
            Written?.Invoke(line);
            if (App.Options.Verbose)
            {
                Console.Error.WriteLine(line);
            }

            if (!opened && Early.Count < MaxEarlyLines)
            {
                Early.Add(line);
            }

            if (file != null && !SafeFile.Try(() => Append(file, line)))
            {
                file = null;
            }
        }
    }

    private static string Line(string level, string message) =>
        string.Create(CultureInfo.InvariantCulture, $"{Time.RealElapsed,9:F2} {level}: {message}");

    private static void Append(StreamWriter writer, string line)
    {
        writer.WriteLine(line);
        if (writer.BaseStream.Position > MaxFileBytes)
        {
            KeepLaterHalf(writer.BaseStream);
            writer.WriteLine(Line("info", "The earlier lines of this run are dropped, at the log's size limit."));
        }
    }

    // At the cap the older half goes, and the lines that led up to now stay.
    private static void KeepLaterHalf(Stream stream)
    {
        var later = new byte[stream.Length / 2];
        stream.Position = stream.Length - later.Length;
        stream.ReadExactly(later);
        var start = Array.IndexOf(later, (byte)'\n') + 1;
        stream.Position = 0;
        stream.Write(later, start, later.Length - start);
        stream.SetLength(stream.Position);
    }
}
