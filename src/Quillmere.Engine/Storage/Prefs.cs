using System.Text.Json;

namespace Quillmere.Engine.Storage;

/// <summary>The key-value store, "preferences.json". It saves itself within a second, on pause and on quit.</summary>
public static class Prefs
{
    private const string FileName = "preferences.json";
    private const string CopyName = "preferences.last-good.json";
    private const double SaveDelay = 0.75;

    private static Dictionary<string, object> values = [];
    private static double? saveAt;
    private static Task copying = Task.CompletedTask;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The whole number under a key, or the fallback when there is none.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The number under a key, or the fallback when there is none.</summary>
    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float number => number,
        int whole => whole,
        _ => fallback,
    };

    /// <summary>The text under a key, or the fallback when there is none.</summary>
    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            SaveSoon();
        }
    }

    /// <summary>Deletes every key.</summary>
    public static void DeleteAll() => values.Keys.ToList().ForEach(Delete);

    /// <summary>Writes any changes to disk now. If the disk refuses, it is tried again shortly.</summary>
    public static void Save()
    {
        if (saveAt == null || App.FailureMessage != null)
        {
            return;
        }

        var content = Serialise();
        if (!DataFiles.WriteBytes(FileName, content))
        {
            saveAt = Time.RealElapsed + SaveDelay;
            return;
        }

        // The copy follows at once, so that damage to either file costs nothing, but no frame waits for it.
        saveAt = null;
        copying = copying.ContinueWith(_ => DataFiles.WriteBytes(CopyName, content), TaskScheduler.Default);
    }

    /// <summary>Saves, and waits until the copy is on disk too.</summary>
    internal static void SaveForGood()
    {
        Save();
        copying.Wait();
    }

    internal static void SaveIfDue()
    {
        if (Time.RealElapsed >= saveAt)
        {
            Save();
        }
    }

    internal static void Load()
    {
        var (file, fileDamaged) = PrefsFile.Read(FileName);
        var (copy, copyDamaged) = PrefsFile.Read(CopyName);
        values = file ?? copy ?? [];

        // The copy was written just after the file's last save, so what damage took from the file it still holds.
        if (fileDamaged && file != null && copy != null)
        {
            foreach (var (key, value) in copy)
            {
                values.TryAdd(key, value);
            }
        }

        if (values.Count > 0 && (file == null || copy == null || fileDamaged || copyDamaged))
        {
            SaveSoon();
        }
    }

    private static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            SaveSoon();
        }
    }

    private static void SaveSoon() => saveAt ??= Time.RealElapsed + SaveDelay;

    private static byte[] Serialise()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is string text)
                {
                    writer.WriteString(key, text);
                }
                else if (value is int whole)
                {
                    writer.WriteNumber(key, whole);
                }
                else
                {
                    writer.WriteNumber(key, (float)value);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
