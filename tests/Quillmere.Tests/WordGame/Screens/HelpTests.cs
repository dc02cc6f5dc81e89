/*
 * Checks the help pages: turning them by arrow and swipe, and the hand that spells a word in the
 * preview. Both tests reach help through the settings and read the nodes' state after each wait.
 */
using Quillmere.WordGame.Screens.Help;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class HelpTests
{
    [Fact]
    public void ArrowsAndSwipesTurnOnePageAndTheStripSlidesBackAtItsEnds() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(3));
        game.Choose("settings", "help");
        var help = Stage.Find<helpParent>()!;
        var middle = Screen.Size / 2;
        // Passes through a point halfway, so the pointer is seen moving and doesn't just jump to
        // the end.
        void Swipe(float x) => game.Drag(middle, middle + new Vector2(x / 2, 0), middle + new Vector2(x, 0));

        (Action Do, int Page)[] steps =
        [
            (() => Swipe(300), 0), (() => game.Tap("next"), 1), (() => game.Click(middle), 1), (() => Swipe(-300), 2),
            (() => Swipe(-300), 2), (() => game.Tap("previous"), 1), (() => Swipe(60), 0),
        ];
        // Each step starts from the page the last one left. Swiping beyond either end stays there,
        // a click in the middle turns nothing, and a swipe of 60 is already enough.
        foreach (var (step, page) in steps)
        {
            step();
            game.Wait(0.5f);
            // Pages are 800 wide, so page 2 puts the strip at -1600.
            Assert.Equal(-800 * page, help.rect.Position.X, 0.01);
            Assert.Equal([page], Enumerable.Range(0, 3).Where(dot => help.dian[dot].Sprite == help.im[1]));
            Assert.Equal((page > 0, page < 2), (game.Buttons.Contains("previous"), game.Buttons.Contains("next")));
        }
    });

    [Theory, InlineData(0), InlineData(1)]
    public void TheHandSpellsTheWordLetterByLetterAgainAndAgain(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(3, look));
        game.Choose("settings", "help");
        // Only one look has GHelp; the other shows its letters through theme_help.
        var preview = Stage.Find<GHelp>()?.Text ?? [.. Stage.Find<theme_help>()!.value.Select(letter => letter.Node)];
        List<int> counts = [0];
        // Thirteen seconds in tenths, long enough for two full rounds. Only changes are recorded,
        // so a skipped letter or a wrong order shows up in the list.
        for (int tenth = 0; tenth < 130; tenth++)
        {
            game.Wait(0.1f);
            int shown = preview.Count(letter => letter.Shown);
            if (shown != counts[^1])
            {
                counts.Add(shown);
            }
        }

        Assert.Equal([0, 1, 2, 3, 4, 0, 1, 2, 3, 4, 0], counts);
    });
}
