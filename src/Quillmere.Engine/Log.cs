using System.Globalization;

namespace Quillmere.Engine;

/// <summary>The log: "quillmere.log" in the data folder, and the console when verbose. Any thread may write.</summary>
public static class Log
{
    private const int MaxFileCharacters = 2_000_000;
    private static readonly Lock Gate = new();
    private static StreamWriter? file;
    private static int written;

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

    internal static void Open(string path) =>
        SafeFile.Try(() => file = new StreamWriter(path) { AutoFlush = true });

    private static void Write(string level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{Time.RealElapsed,9:F2} {level}: {message}");
        lock (Gate)
        {
            Written?.Invoke(line);
            if (App.Options.Verbose)
            {
                Console.Error.WriteLine(line);
            }

            if (file != null && !SafeFile.Try(() => Append(file, line)))
            {
                file = null;
            }
        }
    }

    private static void Append(StreamWriter writer, string line)
    {
        written += line.Length;
        if (written > MaxFileCharacters)
        {
            writer.BaseStream.SetLength(0);
            written = line.Length;
        }

        writer.WriteLine(line);
    }
}
