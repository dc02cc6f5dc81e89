/*
 * Runs the level generator against a temporary tree and checks its exit code, its messages and the
 * files it leaves. Write fills the tree with just the word lists a case needs, and Shipped points
 * at the repository's own files for comparison. The last two tests call the letter folding and the
 * definition parser directly, without the tree.
 */
using Quillmere.Tools.Levels;
using Quillmere.Tools.Levels.Meanings;

namespace Quillmere.Tests.Tools.Levels;

/// <summary>The generator, run in a scratch tree on a machine without word packages.</summary>
public sealed class LevelsCommandTests : IDisposable
{
    private static readonly LevelPaths Shipped = LevelPaths.Locate();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, which Dispose
    /// deletes afterwards.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quillmere-levels").FullName;

    /// <summary>
    /// Nothing creates "share", so the generator finds no installed dictionaries, whatever the
    /// machine has.
    /// </summary>
    private LevelPaths Scratch => new(folder, SystemData: Path.Combine(folder, "share"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("xx", "\"xx\" is not a language code. Use one of en, de,")]
    [InlineData("en", "apt-get install scowl")]
    [InlineData("de", "apt-get install libhunspell-1.7-0 hunspell-de-de")]
    [InlineData("az", "az.txt is missing")]
    [InlineData("ms", "runs out at level 2")]
    public void A_failure_is_explained_and_leaves_the_old_files(string code, string message)
    {
        var oldFiles = LevelLanguage.All.Select(language => Scratch.LevelFile(language, 1)).ToList();
        oldFiles.ForEach(path => Write(path, "old"));
        var malay = LevelLanguage.Find("ms");
        // Malay alone gets word lists, which is why Azerbaijani fails on a missing file. The two
        // words here share the same three letters, enough for one level but not for a second.
        Write(Scratch.WordList(malay, ""), "air\nria\n");
        Write(Scratch.WordList(malay, ".offensive"), "");
        Write(Scratch.WordList(malay, ".bonus"), "");
        var error = new StringWriter();

        Assert.Equal(1, LevelsCommand.Run(code, Scratch, TextWriter.Null, error));

        Assert.Contains(message, error.ToString());
        // The count catches leftovers, such as a new level file written before the failure; the
        // next check catches overwritten ones.
        Assert.Equal(oldFiles.Count, Directory.GetFiles(Path.GetDirectoryName(oldFiles[0])!).Length);
        Assert.All(oldFiles, path => Assert.Equal("old", File.ReadAllText(path)));
    }

    /// <summary>Azerbaijani needs no installed source, and has the hardest casing.</summary>
    [Fact]
    public void The_committed_lists_give_the_shipped_levels()
    {
        var language = LevelLanguage.Find("az");
        // The same three kinds of list that the generator reads are copied, so its result depends
        // on committed files alone.
        foreach (var kind in new[] { "", ".offensive", ".bonus" })
        {
            Write(Scratch.WordList(language, kind), File.ReadAllText(Shipped.WordList(language, kind)));
        }

        Assert.Equal(0, LevelsCommand.Run("az", Scratch, TextWriter.Null, TextWriter.Null));

        // Compared unpacked: another runtime's compressor may pack the same text differently.
        Assert.All([1, 2, 3], number => Assert.Equal(
            Unpack(Shipped.LevelFile(language, number)),
            Unpack(Scratch.LevelFile(language, number))));
    }

    /// <summary>
    /// Casing must follow the language and keep one character to a key: "ß" becomes the single
    /// capital "ẞ" instead of "SS", and Turkish keeps dotted and dotless i apart. In the Russian
    /// row, four characters become three keys, because "ё" folds to "Е" and "и" joins its combining
    /// breve as "Й".
    /// </summary>
    [Theory]
    [InlineData("de", "größe", "GRÖẞE")]
    [InlineData("tr", "ılgili", "ILGİLİ")]
    [InlineData("fi", "ilmiö", "ILMIÖ")]
    [InlineData("ru", "ёжи\u0306", "ЕЖЙ")]
    public void Each_letter_becomes_one_key(string code, string listed, string keys) =>
        Assert.Equal(keys, LevelLanguage.Find(code).ToUpper(LevelLanguage.Fold(listed)));

    /// <summary>
    /// The vocabulary is the one word CATS. The rows leave it out, repeat "cat" inside "catches",
    /// omit the part of speech, and give four meanings spread over two parts of speech.
    /// </summary>
    [Theory]
    [InlineData("cat | n. a pet", "no definition: cats")]
    [InlineData("cat cats | n. a pet that catches mice", "gives away \"cat\"")]
    [InlineData("cat cats | a pet", "needs one of n. v.")]
    [InlineData("cat cats | n. one; two | v. three; four", "needs 1 to 3 meanings")]
    public void A_faulty_definition_is_refused(string line, string message) =>
        Assert.Contains(message, Assert.Throws<LevelBuildException>(() => MeaningFile.Build([line], ["CATS"])).Message);

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static string Unpack(string path) => SafetyUtils.Unpack(File.ReadAllBytes(path), path);
}
