using System.Text;
using Quillmere.Tools.Levels.Spelling;

namespace Quillmere.Tools.Levels;

/// <summary>A language that has levels: its letters, their casing and what decides that a word exists.</summary>
/// <param name="Code">The code in the names of its files.</param>
/// <param name="Alphabet">Its lower-case letters, each of which has a picture in the game's letter set.</param>
/// <param name="Spelling">The judge of its bonus words.</param>
/// <param name="PlayableLevels">How many levels the player gets.</param>
public sealed record LevelLanguage(string Code, string Alphabet, SpellingSource Spelling, int PlayableLevels = 955)
{
    private const string Latin = "abcdefghijklmnopqrstuvwxyz";
    private const string Vowels = "aeiouyàáâäåæãąèéêëęěəìíîïıòóôöøõőœùúûüůűýаеиоуыэюя";

    /// <summary>Every language, in the order of the game's language index.</summary>
    public static IReadOnlyList<LevelLanguage> All { get; } =
    [
        new("en", Latin, new ScowlSource(), PlayableLevels: 2035),
        new("de", Latin + "äöüß", new HunspellSource("hunspell-de-de", "de_DE") { CapitalisesNouns = true }),
        new("es", Latin + "áéíñóúü", new HunspellSource("hunspell-es", "es_ES")),
        new("fr", Latin + "àâæçèéêëîïôœùûü", new HunspellSource("hunspell-fr-classical", "fr")),
        new("it", Latin + "àèéìòóù", new HunspellSource("hunspell-it", "it_IT")),
        new("pt", Latin + "àáâãçéêíóôõúü", new HunspellSource("hunspell-pt-br hunspell-pt-pt", "pt_BR", "pt_PT")),
        new("cs", Latin + "áčďéěíňóřšťúůýž", new HunspellSource("hunspell-cs", "cs_CZ")),
        new("da", Latin + "æøåé", new DanishSource()),
        new("fi", Latin + "äöåšž", new VoikkoSource()),
        new("hu", Latin + "áéíóöőúüű", new HunspellSource("hunspell-hu", "hu_HU")),
        new("id", Latin, new HunspellSource("hunspell-id", "id_ID")),
        new("ms", Latin, new ListedWordsOnly(), PlayableLevels: 435),
        new("nl", Latin + "èéêëïöü", new HunspellSource("hunspell-nl", "nl")),
        new("no", Latin + "æøåé", new HunspellSource("hunspell-no", "nb_NO")),
        new("pl", Latin + "ąćęłńóśźż", new HunspellSource("hunspell-pl", "pl_PL")),
        new("ru", "абвгдежзийклмнопрстуфхцчшщъыьэюя", new HunspellSource("hunspell-ru", "ru_RU")),
        new("sv", Latin + "åäöé", new HunspellSource("hunspell-sv", "sv_SE")),
        new("tr", "abcçdefgğhıijklmnoöprsştuüvyzâîû", new HunspellSource("hunspell-tr", "tr_TR")),
        new("az", "abcçdeəfgğhxıijkqlmnoöprsştuüvyz", new ListedWordsOnly(), PlayableLevels: 435),
    ];

    /// <summary>All codes, for messages.</summary>
    public static string Codes => string.Join(", ", All.Select(language => language.Code));

    /// <summary>The language of a code.</summary>
    public static LevelLanguage Find(string code) =>
        All.FirstOrDefault(language => language.Code == code)
        ?? throw new LevelBuildException($"\"{code}\" is not a language code. Use one of {Codes}.");

    /// <summary>A listed word as the wheel spells it: one character a letter, and ё as е.</summary>
    public static string Fold(string word) => word.Normalize(NormalizationForm.FormC).Replace('ё', 'е');

    /// <summary>Whether a lower-case word has a wheel's length and only this language's letters.</summary>
    public bool FitsWheel(string word) =>
        word.Length is >= Letters.ShortestWord and <= Letters.LargestWheel && word.All(Alphabet.Contains);

    /// <summary>Whether the letters can form a syllable, which in Czech an r or an l does alone.</summary>
    public bool CanBeSpoken(string letters) =>
        letters.Any(letter => Vowels.Contains(letter) || (Code == "cs" && letter is 'r' or 'l'));

    /// <summary>The word in the wheel's capitals, one character for each of its letters.</summary>
    public string ToUpper(string word) => string.Concat(word.Select(letter => letter switch
    {
        'ß' => 'ẞ',
        'ı' => 'I',
        'i' when Alphabet.Contains('ı') => 'İ',
        _ => char.ToUpperInvariant(letter),
    }));
}
