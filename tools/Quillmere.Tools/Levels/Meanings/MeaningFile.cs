using System.Text;
using System.Text.Json;

namespace Quillmere.Tools.Levels.Meanings;

/// <summary>
/// Builds the game's definitions from source lines such as
/// <c>bark barks | n. the outer layer of a tree; the sound a dog makes</c>:
/// a word and its inflected forms, then each part of speech with its meanings.
/// </summary>
public static class MeaningFile
{
    private const int MostMeanings = 3;

    private static readonly Dictionary<string, string> PartsOfSpeech = new()
    {
        ["n."] = "noun",
        ["v."] = "verb",
        ["adj."] = "adjective",
        ["adv."] = "adverb",
        ["prep."] = "preposition",
        ["conj."] = "conjunction",
        ["pron."] = "pronoun",
        ["interj."] = "interjection",
        ["det."] = "determiner",
    };

    /// <summary>The JSON that defines exactly these grid words, one word a line.</summary>
    public static byte[] Build(IEnumerable<string> sourceLines, IEnumerable<string> gridWords)
    {
        var senses = Parse(sourceLines);
        var words = gridWords.Select(word => word.ToLowerInvariant()).Order(StringComparer.Ordinal).ToList();
        if (words.FindAll(word => !senses.ContainsKey(word)) is [_, ..] undefined)
        {
            throw new LevelBuildException($"These grid words have no definition: {string.Join(", ", undefined)}.");
        }

        var records = words
            .Select(word => new WordMeaningBean { Word = word, PartOfSpeechMeanings = senses[word] })
            .Select(entry => JsonSerializer.Serialize(entry, LevelPacker.Json));
        return Encoding.UTF8.GetBytes($"[\n{string.Join(",\n", records)}\n]\n");
    }

    private static Dictionary<string, List<PartOfSpeechMeaningBean>> Parse(IEnumerable<string> sourceLines)
    {
        var sensesByWord = new Dictionary<string, List<PartOfSpeechMeaningBean>>();
        foreach (var line in sourceLines)
        {
            var parts = line.Split('|', StringSplitOptions.TrimEntries);
            var senses = parts[1..].Select(part => ParseSense(part, line)).ToList();
            var meanings = senses.SelectMany(sense => sense.MeaningList).ToList();
            if (meanings.Count is 0 or > MostMeanings)
            {
                throw Faulty(line, $"needs 1 to {MostMeanings} meanings");
            }

            foreach (var form in parts[0].Split(' '))
            {
                // The panel hides the letters not found yet, so a meaning must not show them, even inside a word.
                if (meanings.Exists(meaning => meaning.Contains(form, StringComparison.OrdinalIgnoreCase)))
                {
                    throw Faulty(line, $"gives away \"{form}\"");
                }

                if (!sensesByWord.TryAdd(form, senses))
                {
                    throw Faulty(line, $"defines \"{form}\" a second time");
                }
            }
        }

        return sensesByWord;
    }

    private static PartOfSpeechMeaningBean ParseSense(string part, string line) =>
        part.Split(' ', 2) is [var label, var meanings] && PartsOfSpeech.TryGetValue(label, out var name)
            ? new() { PartOfSpeech = name, MeaningList = [.. meanings.Split(';', StringSplitOptions.TrimEntries)] }
            : throw Faulty(line, $"needs one of {string.Join(' ', PartsOfSpeech.Keys)} and a meaning after each |");

    private static LevelBuildException Faulty(string line, string fault) => new($"This definition {fault}: {line}");
}
