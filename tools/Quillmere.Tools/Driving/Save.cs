using System.Text.Json;

namespace Quillmere.Tools.Driving;

/// <summary>Preferences to start the word game from.</summary>
public sealed class Save : Dictionary<string, object>
{
    /// <summary>The same save with one more value: a whole number or a text.</summary>
    public Save With(string key, object value)
    {
        this[key] = value;
        return this;
    }

    /// <summary>The same save without some keys.</summary>
    public Save Without(params string[] keys)
    {
        Array.ForEach(keys, key => Remove(key));
        return this;
    }

    /// <summary>Writes the save into a data folder before the game starts.</summary>
    public void WriteTo(string folder) =>
        File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(this));

    /// <summary>Makes the running game's preferences exactly these.</summary>
    public void Apply()
    {
        Prefs.DeleteAll();
        foreach (var (key, value) in this)
        {
            if (value is int whole)
            {
                Prefs.SetInt(key, whole);
            }
            else
            {
                Prefs.SetString(key, (string)value);
            }
        }
    }
}
