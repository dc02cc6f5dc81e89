/*
 * Checks the level files, from unpacking and parsing to the lists and progress kept for a
 * language, and the word definitions that outlast a session. Parsing tests call LevelFiles and
 * SafetyUtils directly, while those that need saved data or a running game go through Fresh.Run,
 * whose second step sees what the first stored. ParseLevels yields two levels fewer than Levels is
 * asked to write, so a test passes a number two above the list it expects. ShareClass.languageNow
 * is shared state and has to be set before levels or progress are read.
 */
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Foundation;

public sealed class LevelDataTests
{
    [Theory]
    [InlineData(4814472)]
    [InlineData(0)]
    [InlineData(-77)]
    [InlineData(int.MinValue)]
    public void TheGeneratorAgreesWithTheRuntimesSeededOne(int seed)
    {
        // The fill-up order rests on this sequence, so one differing number would change which
        // levels are repeated. The seed int.MinValue has no positive counterpart and cannot simply
        // be negated.
        var (ours, reference) = (new SubtractiveRandom(seed), new Random(seed));
        for (int i = 0; i < 12000; i++)
        {
            Assert.Equal(reference.Next(), ours.Next());
        }
    }

    [Theory]
    [InlineData(150, 140, false)]
    [InlineData(150, 141, true)]
    [InlineData(100, 100, false)]
    public void TheFillUpRepeatsLaterLevelsInAFixedOrder(int count, int latest, bool grows)
    {
        var levels = LevelFiles.ParseLevels(Levels(count + 2), "test");
        LevelFiles.FillUp(levels, latest);

        var reference = new Random(4814472);
        // Draws whose remainder is below 100 are dropped, so the first hundred levels are not
        // repeated. With count 150 a draw of 250 gives 100 and is kept, and 249 gives 99 and is
        // dropped. With count 100 no remainder can pass, so that list keeps its length.
        var copies = Enumerable.Range(0, grows ? 12000 : 0).Select(_ => reference.Next() % count).Where(i => i >= 100);
        Assert.Equal(Enumerable.Range(0, count).Concat(copies), levels.Select(level => level.levelBean.r));
        // A copy keeps the r of its source but has a p[0] of its own, so copies must not share one
        // bean.
        Assert.Equal(levels.Count, levels.Select(level => level.levelBean.p[0]).Distinct().Count());
    }

    [Fact]
    public void WordLinesCountOnlyWhenNotEmptyAndGiveTheirSecondPart()
    {
        var levels = LevelFiles.ParseLevels(Levels(8), "test");
        // A lone \r ends a line too, and the number before the dash is ignored: the first line
        // that is not empty belongs to the first level, and so on. Thus "3-" and "3" each use up a
        // level and give it no words, "3-a;;b" keeps its empty middle word, and "3-a-b" gives only
        // "a".
        LevelFiles.ApplyBonusWords(levels, "3-cat;act\r\n\r\n3-\n3\r3-a;;b\n3-a-b\n");
        LevelFiles.ApplySpecialWords(levels, "0-cat\n\n1\n2-a-b\n3-unused\n4-unused\n");

        string[][] bonusWords = [["cat", "act"], [], [], ["a", "", "b"], ["a"], []];
        Assert.Equal(bonusWords, levels.Select(level => level.bonusWords));
        Assert.Equal(["cat", null, "a", null, null, null], levels.Select(level => level.specialWord));
    }

    [Fact]
    public void ADamagedContainerOrLevelFileIsNamed()
    {
        byte[] whole = Container("0-кот\n1-çay");
        Assert.Equal("0-кот\n1-çay", SafetyUtils.Unpack(whole, "xx_1"));

        foreach (byte[] bytes in new[] { [], whole[..8], whole[..^9], whole[8..] })
        {
            Assert.Equal("xx_1", Assert.Throws<LevelDataException>(() => SafetyUtils.Unpack(bytes, "xx_1")).Path);
        }

        foreach (string json in new[] { "", "null", "{}", Levels(5)[..^9], """{"LevelItems":[null,{},{}]}""" })
        {
            Assert.Equal("xx_1", Assert.Throws<LevelDataException>(() => LevelFiles.ParseLevels(json, "xx_1")).Path);
        }
    }

    [Fact]
    public void EachLanguageHasItsOwnListAndProgress() => Fresh.Run(() =>
    {
        var options = new RuntimeOptions { Resources = { ["cross/level/de_1"] = Container(Levels(4)) } };
        Boot(options: options);
        var provider = LevelManager.GetLevelProvider();
        var english = provider.GetLevel(0)!.levelBean.words;

        ShareClass.languageNow = 1;
        // Four written levels leave two to play, so the third step is refused and the stored
        // progress stays at 2, one past the last index.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => LevelManager.AddLatestLevel()));
        Assert.Null(provider.GetLevel(2));
        Assert.Equal(2, Prefs.GetInt("cross_model_manager_LevelManager_LatestLevel_de"));

        ShareClass.languageNow = 0;
        Assert.Equal((english, 0), (provider.GetLevel(0)!.levelBean.words, LevelManager.GetLatestLevel()));
        LevelManager.AddLatestLevel();
        Assert.Equal(1, Prefs.GetInt("cross_model_manager_LevelManager_LatestLevel_us"));
    });

    [Fact]
    public void ALanguageReadAheadIsTheOneThatAppliesAndStillNamesADamagedFile() => Fresh.Run(() =>
    {
        const int German = 1, French = 3;
        var options = new RuntimeOptions
        {
            Resources = { ["cross/level/de_1"] = Container(Levels(4)), ["cross/level/fr_1"] = [1, 2, 3] },
        };
        Boot(options: options);
        var provider = LevelManager.GetLevelProvider();
        ShareClass.languageNow = German;
        var direct = (provider.GetTotalLevelCount(), provider.GetLevel(0)!.levelBean.words);
        ShareClass.languageNow = GameLanguages.English;

        // Another language read ahead and then a change to German, which reads its own.
        provider.Prefetch(French);
        provider.Prefetch(German);
        ShareClass.languageNow = German;
        Assert.Equal(direct, (provider.GetTotalLevelCount(), provider.GetLevel(0)!.levelBean.words));

        provider.Prefetch(French);
        ShareClass.languageNow = French;
        Assert.Contains("fr_1", App.FailureMessage);
    });

    /// <summary>
    /// The rows fit packs of 20 levels from pack 4 to 49 and of 40 after that: pack 49 starts at 35
    /// + 45 × 20 = 935, and pack 199 at 955 + 149 × 40 = 6915.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(1, 5, 5)]
    [InlineData(2, 10, 10)]
    [InlineData(3, 20, 15)]
    [InlineData(4, 35, 20)]
    [InlineData(49, 935, 20)]
    [InlineData(50, 955, 40)]
    [InlineData(199, 6915, 40)]
    public void APackHoldsItsLevelsAndEndsWithTheLast(int pack, int first, int size)
    {
        Assert.Equal([first, size], ReadChapter.packValue(pack));
        Assert.All(Enumerable.Range(first, size), level => Assert.Equal(pack, ReadChapter.PackOf(level)));
        Assert.Equal([first + size - 1], Enumerable.Range(first, size).Where(ReadChapter.packFinish));
    }

    [Fact]
    public void DefinitionsAreFoundInAnyCaseAndStayBought() => Fresh.Run(
        () =>
        {
            const string Entries = """
                [{"Word": "kit", "PartOfSpeechMeanings": [{"PartOfSpeech": "noun", "MeaningList": ["first"]}]},
                 {"Word": "kit", "PartOfSpeechMeanings": []}]
                """;
            Thread.CurrentThread.CurrentCulture = new("tr-TR");
            Launch.Scene(options: Packing(("cross/meaning/all_meaning", Entries)));
            var meanings = LevelManager.GetWordMeaningProvider();
            Assert.Equal("first", meanings.GetWordMeaning("KIT")!.PartOfSpeechMeanings[0].MeaningList[0]);
            meanings.AddWord("kit");
            meanings.AddWord("KIT");
            Assert.Equal(["KIT"], DataFiles.ReadLines("found_meaning"));

            // A folder in the file's place stands for a disk that refuses.
            File.Move(WordMeaningProvider.SavePath(), DataFiles.PathOf("kept"));
            var obstacle = Directory.CreateDirectory(WordMeaningProvider.SavePath());
            // OWL cannot be written here but has to stay in memory, so that the next successful
            // save brings it along in its order.
            meanings.AddWord("OWL");
            obstacle.Delete();
            File.Move(DataFiles.PathOf("kept"), WordMeaningProvider.SavePath());
            meanings.AddWord("ELK");
            Assert.Equal(["KIT", "OWL", "ELK"], DataFiles.ReadLines("found_meaning"));

            LevelManager.GetBonusWordProvider().AddBonusWord("ink");
            LevelManager.GetBonusWordProvider().SaveAndClearLatestBonusWord();
        },
        () =>
        {
            // Without the definitions a word has no meaning to show, yet it still counts as found.
            Launch.Scene(options: Packing(("cross/meaning/all_meaning", null)));
            Assert.Null(LevelManager.GetWordMeaningProvider().GetWordMeaning("KIT"));
            Assert.True(LevelManager.GetWordMeaningProvider().IsWordMeaningFound("KIT"));
            Assert.True(LevelManager.GetBonusWordProvider().IsBonusWordFound("INK"));
        });
}
