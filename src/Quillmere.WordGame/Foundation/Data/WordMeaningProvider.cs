using System.Text.Json;

namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The dictionary definitions, and the words whose definition the player has bought.</summary>
public sealed class WordMeaningProvider
{
    /// <summary>Resource path of the definitions, which all languages share.</summary>
    public const string All_MEANING_PATH = "cross/meaning/all_meaning";

    /// <summary>The file of bought words in the data folder.</summary>
    public const string FOUND_MEANING_PATH = "found_meaning";

    private readonly Dictionary<string, WordMeaningBean> wordMeanings = [];
    private readonly List<string> unsaved = [];
    private HashSet<string> wordFound = [];
    private bool loaded;

    /// <summary>Whether a bought word is still to be written; one that the disk refused goes with the next.</summary>
    private bool hasChanged => unsaved.Count > 0;

    public static string SavePath() => DataFiles.PathOf(FOUND_MEANING_PATH);

    /// <summary>Loads the definitions and the bought words, once.</summary>
    public void PreLoad()
    {
        if (loaded)
        {
            return;
        }

        loaded = true;
        wordFound = [.. DataFiles.ReadLines(FOUND_MEANING_PATH)];
        if (Resources.Text(All_MEANING_PATH) is { } json)
        {
            AddDefinitions(json);
        }
    }

    /// <summary>Adds the entries of a JSON array. Of two entries for one word the first holds.</summary>
    private void AddDefinitions(string json)
    {
        try
        {
            foreach (var entry in JSONHelper.FromJson<WordMeaningBean?>(json, true).OfType<WordMeaningBean>())
            {
                if (!wordMeanings.TryAdd(entry.Word, entry))
                {
                    Log.Warning($"Duplicate definition : {entry.Word}");
                }
            }
        }
        catch (JsonException error)
        {
            Log.Warning($"The definitions file \"{All_MEANING_PATH}\" is damaged: {error.Message}");
        }
    }

    public WordMeaningBean? GetWordMeaning(string word)
    {
        PreLoad();
        return wordMeanings.GetValueOrDefault(word.ToLowerInvariant());
    }

    /// <summary>Whether the definition of this upper-case word was bought.</summary>
    public bool IsWordMeaningFound(string word)
    {
        PreLoad();
        return wordFound.Contains(word);
    }

    /// <summary>Marks a word's definition as bought, for good.</summary>
    public void AddWord(string? word)
    {
        if (string.IsNullOrEmpty(word))
        {
            return;
        }

        PreLoad();
        word = word.ToUpperInvariant();
        if (wordFound.Add(word))
        {
            unsaved.Add(word);
        }

        if (hasChanged && DataFiles.AppendLine(FOUND_MEANING_PATH, string.Join(Environment.NewLine, unsaved)))
        {
            unsaved.Clear();
        }
    }
}
