/*
 * Plays a level with a frog or a saucer sitting on a cell, and checks how it is caught, moves on
 * and leaves. Filling the critter's cell, by a hint or by swiping its word, counts as a catch,
 * after which it takes an empty cell elsewhere. The count is static in FrogAndUFO, while wordP
 * tells where the critter sits.
 */
using Quillmere.WordGame.Play.Board;
using Quillmere.WordGame.Play.Critter;
using Quillmere.WordGame.Play.Hints;
using static Quillmere.Tests.WordGame.Play.Assists.AtTheBoard;

namespace Quillmere.Tests.WordGame.Play.Assists;

public sealed class CritterTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void ACritterMovesOnAfterEveryCatchAndLeavesWithTheLastWord(bool frog) => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel));
        FrogAndUFO critter = frog ? Critters.StartFrog(Board) : Critters.StartSaucer(Board);
        // wordP holds the word's index in x and the letter's in y; it is read afresh because the
        // critter moves.
        ValueParent Seat() => Board.valuearr[critter.wordP.x][critter.wordP.y];

        // The hint fills the critter's own cell, which makes the first catch; hence catches starts
        // at 1.
        Mulhint.single.hint(critter.wordP);
        int catches = 1;
        for (; !Board.sucflag; catches++)
        {
            // Gives the critter time to land before its seat and position are compared.
            game.Wait(4);
            Assert.Equal(catches, FrogAndUFO.catchnum);
            Assert.False(Seat().IsFilled);
            Assert.InRange(Vector3.Distance(critter.Node.WorldPosition, Seat().Node.WorldPosition), 0, 20);
            game.Swipe(game.Words[critter.wordP.x]);
        }

        game.Wait(1);
        Assert.Equal(catches, FrogAndUFO.catchnum);
        Assert.True(critter.Destroyed);
        game.WaitUntil(() => FrogAndUFO.catchnum == 0);
    });

    [Fact]
    public void ASkipRemovesTheCritter() => Fresh.Run(() =>
    {
        var game = Start(Saves.AtLevel(FullLevel));
        var frog = Critters.StartFrog(Board);
        Board.skiplevel();
        game.Wait(1);
        Assert.True(frog.Destroyed);
        game.Solve();
    });

    /// <summary>
    /// A run is made of neighbours: CART between CAT and ACT leaves three runs of one. Of equal
    /// runs the later wins, and its words come back last first.
    /// </summary>
    [Theory]
    [InlineData("CAT ACT CART TRAC", "", "TRAC CART")]
    [InlineData("CAT ACT CART TRAC", "CART", "ACT CAT")]
    [InlineData("CAT CART ACT", "", "ACT")]
    public void ItPrefersTheLongestRunOfUnfoundWordsOfOneLength(string words, string found, string expected) =>
        Assert.Equal(expected.Split(' '), FrogAndUFO.getSlect(words.Split(' '), [found]));
}
