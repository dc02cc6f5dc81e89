using System.Runtime.InteropServices;
using System.Text;

namespace Quillmere.Tools.Levels.Spelling;

/// <summary>Hunspell dictionaries; a word exists when any of them accepts it.</summary>
public class HunspellSource(string packages, params string[] dictionaries) : SpellingSource
{
    private const string Hunspell = "libhunspell-1.7.so.0";

    /// <summary>Whether the dictionary knows nouns only with a capital, as the German one does.</summary>
    public bool CapitalisesNouns { get; init; }

    /// <inheritdoc />
    protected override string Packages => $"libhunspell-1.7-0 {packages}";

    /// <inheritdoc />
    protected override IEnumerable<string> Files =>
        dictionaries.SelectMany(name => new[] { $"hunspell/{name}.aff", $"hunspell/{name}.dic" });

    /// <inheritdoc />
    protected override string Library => Hunspell;

    /// <inheritdoc />
    public override SpellChecker Open(string systemData)
    {
        var opened = Array.ConvertAll(dictionaries, name => Load(Path.Combine(systemData, "hunspell", name)));
        return new SpellChecker(
            word => Spellings(word).Any(spelling => opened.Any(checker => checker.Accepts(spelling))),
            () => Array.ForEach(opened, checker => checker.Dispose()));
    }

    private static SpellChecker Load(string path)
    {
        var handle = Create(path + ".aff", path + ".dic");
        var name = Marshal.PtrToStringUTF8(GetEncoding(handle))!.Replace("ISO8859", "ISO-8859");
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding(name) ?? Encoding.GetEncoding(name);
        return new SpellChecker(word => Spell(handle, encoding.GetBytes(word + '\0')) != 0, () => Destroy(handle));
    }

    /// <summary>The ways in which a dictionary may write a wheel's word.</summary>
    private IEnumerable<string> Spellings(string word)
    {
        // Hunspell accepts any word with a capital first letter, so this one spelling covers both cases.
        yield return CapitalisesNouns ? char.ToUpperInvariant(word[0]) + word[1..] : word;

        for (var index = word.IndexOf('е'); index >= 0; index = word.IndexOf('е', index + 1))
        {
            yield return word[..index] + 'ё' + word[(index + 1)..];
        }
    }

    [DllImport(Hunspell, EntryPoint = "Hunspell_create")]
    private static extern nint Create(string affixPath, string dictionaryPath);

    [DllImport(Hunspell, EntryPoint = "Hunspell_get_dic_encoding")]
    private static extern nint GetEncoding(nint handle);

    [DllImport(Hunspell, EntryPoint = "Hunspell_spell")]
    private static extern int Spell(nint handle, byte[] word);

    [DllImport(Hunspell, EntryPoint = "Hunspell_destroy")]
    private static extern void Destroy(nint handle);
}
