/*
 * Builds a language in one pass: check its spelling source, load its word lists, lay out grids,
 * find bonus words, pack, then save. The grids come first because the bonus words, the packed
 * files and the English definitions all derive from them. Results stay in memory until the save,
 * so a failure before it leaves that language's old files untouched. Languages are built one after
 * another, and a failure stops the run but keeps those already saved.
 */
using System.CommandLine;
using Quillmere.Tools.Levels.Meanings;

namespace Quillmere.Tools.Levels;

/// <summary>The command <c>levels [CODE]</c>: builds the level files of one language, or of all.</summary>
public static class LevelsCommand
{
    /// <summary>The command as the command line offers it.</summary>
    public static Command Create()
    {
        var code = new Argument<string?>("CODE")
        {
            Description = $"One of {LevelLanguage.Codes}; every language when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("levels", "Builds a language's level files.") { code };
        command.SetAction(parsed => Run(parsed.GetValue(code), LevelPaths.Locate(), Console.Out, Console.Error));
        return command;
    }

    /// <summary>Builds the language, or all when the code is null, and answers the exit code.</summary>
    public static int Run(string? code, LevelPaths paths, TextWriter output, TextWriter error)
    {
        try
        {
            foreach (var language in code is null ? LevelLanguage.All : [LevelLanguage.Find(code)])
            {
                Build(language, paths, message => output.WriteLine($"{language.Code}: {message}"));
            }

            return 0;
        }
        catch (Exception failure) when (failure is LevelBuildException || SafeFile.IsRefusal(failure))
        {
            error.WriteLine($"levels: {failure.Message}");
            return 1;
        }
    }

    private static void Build(LevelLanguage language, LevelPaths paths, Action<string> report)
    {
        // Checked before anything is read, so a missing package stops the build at once with the
        // install command in the message.
        language.Spelling.RequireInstalled(paths.SystemData);
        var vocabulary = Vocabulary.Load(language, paths, report);
        var levels = new LevelGenerator(vocabulary).Generate(language.PlayableLevels + LevelPacker.UnplayedLevels);
        var gridWords = levels.SelectMany(level => level.Grid.Words).Select(placed => placed.Word).ToHashSet();
        report($"{levels.Count} grids laid out with {gridWords.Count} different words");

        var bonusWords = new BonusWordFinder(language, vocabulary, paths).Find(levels, report);
        // Position decides the file: index 0 becomes number 1, the levels, index 1 the bonus
        // words. The order in which Pack returns its arrays must therefore match LevelFile.
        var files = LevelPacker.Pack(levels, bonusWords)
            .Select((bytes, index) => (Path: paths.LevelFile(language, index + 1), Bytes: bytes))
            .ToList();
        if (language.Code == "en")
        {
            // Build throws when a grid word has no definition, and it runs before Save, so an
            // undefined word keeps the English level files from being replaced too.
            var sources = Directory.GetFiles(paths.MeaningSources, "*.txt").SelectMany(Vocabulary.Read);
            files.Add((paths.MeaningFile, MeaningFile.Build(sources, gridWords)));
        }

        Save(files);
        report($"wrote {language.PlayableLevels} playable levels, {bonusWords.Sum(words => words.Count)} bonus words");
    }

    /// <summary>The files belong together, so none replaces its old version until all are on the disk.</summary>
    private static void Save(List<(string Path, byte[] Bytes)> files)
    {
        try
        {
            foreach (var (path, bytes) in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                // The stream is disposed at the end of each turn of the loop, so no temporary file
                // is still open when the moves begin.
                using var stream = File.Create(path + ".tmp");
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            files.ForEach(file => File.Move(file.Path + ".tmp", file.Path, overwrite: true));
        }
        finally
        {
            // Successful moves leave no temporary files, so this finds some only after a failure.
            foreach (var leftOver in files.Select(file => file.Path + ".tmp").Where(File.Exists))
            {
                File.Delete(leftOver);
            }
        }
    }
}
