/*
 * Tests looking up a word's meaning: buying it, using a free one, the guide that introduces it and
 * the wording of the meaning. LookUpFirstWord taps a cell of the first word to open the offer, and
 * "buy" then pays and shows the dictionary. Until a word is found, the texts may show it only as
 * Masked gives it. The tests compare coins and free definitions before and after, since both could
 * be spent.
 */
using Quillmere.WordGame.Play.Definitions;
using Quillmere.WordGame.Play.Hints;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play.Assists;

public sealed class DefinitionTests
{
    [Theory, InlineData(0), InlineData(1)]
    public void ADefinitionIsBoughtOnceAndNeverGivesTheWordAway(int look) => Fresh.Run(
        () =>
        {
            var game = Start(Saves.AtLevel(FullLevel, look, coins: 500).With(AssistKeys.FreeDefinitions, 1));
            // Fills the first letter, which is why Masked leaves that letter readable.
            game.TapAndWait("hint");
            LookUpFirstWord(game);
            Assert.Contains(ShownTexts, text => text.Contains($"\"{Masked(game)}\""));

            game.Tap("buy");
            // A second click on the same spot and a Back while the popup is changing must neither
            // charge twice nor close the dictionary.
            game.Click(Pointer.Position);
            game.Back();
            game.Wait(1);
            Assert.Equal([DictionaryPanl.Name], game.Popups);
            // 500 less 50 for the hint is 450. The price is asked for the word's length less the
            // one letter already filled.
            Assert.Equal(450 - NewCelue.single.GetDefinition(game.Words[0].Length - 1), game.Coins);
            Assert.Equal(1, Prefs.GetInt(AssistKeys.FreeDefinitions));
        },
        () =>
        {
            // The second run shows that the purchase was kept: the meaning appears without another
            // buy.
            var game = Start();
            LookUpFirstWord(game);
            var meaning = LevelManager.GetWordMeaningProvider().GetWordMeaning(game.Words[0])!;
            Assert.Contains(Masked(game), ShownTexts);
            Assert.Contains(wordtype.Textchuli(meaning.PartOfSpeechMeanings[0].MeaningList[0]), ShownTexts);
        });

    [Fact]
    public void WithoutCoinsOnlyAFoundWordCanUseAFreeDefinition() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel, coins: 0).With(AssistKeys.FreeDefinitions, 2).With("spelevel", 99));
        LookUpFirstWord(game);
        // The word is not found yet, so the free definitions do not help and the store opens
        // instead.
        game.TapAndWait("buy");
        game.LeaveStore();

        DictionaryBuy.Open("QUILLMERE", []);
        game.Wait(1);
        game.TapAndWait("buy");
        Assert.Empty(game.Popups);

        game.Swipe(game.Words[0]);
        LookUpFirstWord(game);
        Assert.Contains("x 1", ShownTexts);
        game.TapAndWait("buy");
        Assert.Contains(game.Words[0], ShownTexts);
        // Two free definitions became one, so in all these steps only the look at the found word
        // used one.
        Assert.Equal((0, 1), (game.Coins, Prefs.GetInt(AssistKeys.FreeDefinitions)));
    });

    [Theory, InlineData(0), InlineData(1)]
    public void TheGuideComesOnceAndGivesAFreeLookThatKeepsACrossingWordHidden(int look) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel, look).Without(AssistKeys.DefinitionsSeen));
        game.Swipe(game.Words[0]);
        // Back arrives before the guide has opened and must not stop it from coming.
        game.Back();
        Assert.Empty(game.Popups);
        game.WaitUntil(() => game.Popups is [Dicyd.Name]);
        game.Frames(2);

        var crossing = Board.valuearr[0].First(cell => cell.belongWord.Count > 1);
        // The cell now counts only for the word that crosses the first one. That word is still
        // unfound, so its definition must show stars.
        crossing.belongWord.Remove(0);
        int coins = game.Coins;
        game.Tap(crossing.Node);
        game.Wait(1);
        Assert.Equal([DictionaryPanl.Name], game.Popups);
        Assert.Contains(ShownTexts, text => text.Contains('★'));
        // With the dictionary open, the cells must hang under the board's own panel again.
        Assert.All(Cells, cell => Assert.Same(Board.vkarry.valuePanl, cell.Node.Parent));
        Assert.Equal(coins, game.Coins);

        game.TapAndWait("close");
        game.Solve();
    });

    /// <summary>
    /// Spaces around hyphens and slashes close up, the first letter is raised and a full stop
    /// follows a final letter. An ending in a bracket, a digit or a full stop gets none, and empty
    /// stays empty.
    /// </summary>
    [Theory]
    [InlineData("a well - known and / or old thing", "A well-known and/or old thing.")]
    [InlineData("a boat (small)", "A boat (small)")]
    [InlineData("the number 3", "The number 3")]
    [InlineData("it ends.", "It ends.")]
    [InlineData("", "")]
    public void MeaningsReadAsSentences(string stored, string shown) => Assert.Equal(shown, wordtype.Textchuli(stored));

    /// <summary>
    /// CART becomes C★★★.
    /// </summary>
    private static string Masked(Driver game) => game.Words[0][..1].PadRight(game.Words[0].Length, '★');

    private static void LookUpFirstWord(Driver game)
    {
        // A cell shared by two words could open the other one, so one that belongs to a single
        // word is tapped.
        game.Tap(Board.valuearr[0].First(cell => cell.belongWord.Count == 1).Node);
        game.Wait(1);
    }
}
