/*
 * Opens the two chapter lists, "Page" and "Page2", and the two level lists, "Guan" and "Guan2",
 * and checks where they scroll to, what can be chosen and how their rows line up. Progress and
 * pack are static state that a list reads for its starting place, so tests set them before opening
 * the scene and then wait for it to settle. Checks go through List, the nodes on the stage and the
 * driver's button names. Levels count from 0 in code, while button names count from 1.
 */
using Quillmere.WordGame.Kit;
using Quillmere.WordGame.Screens.Browser;
using Quillmere.WordGame.Screens.Browser.Classic;
using Quillmere.WordGame.Screens.Browser.Themed;
using static Quillmere.Tests.WordGame.Screens.Menus;

namespace Quillmere.Tests.WordGame.Screens;

public sealed class BrowserTests
{
    /// <summary>
    /// Searched for at each use, because opening another scene replaces the screen.
    /// </summary>
    private static BrowserScreen List => Stage.Find<BrowserScreen>()!;

    [Fact]
    public void EachListOpensAtThePlayersPlace() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0));
        (string Scene, int Latest, float Offset, float Height)[] cases =
        [
            ("Page", 0, 20, 52770), ("Page", 37, 630, 52770), ("Page", 75, 1680, 52770),
            ("Page2", 0, 0, 50790), ("Page2", 75, 1660, 50790), ("Page2", 9000, 50790 - 1590, 50790),
            ("Guan", 3, 0, 1150), ("Guan", 37, 460, 4600), ("Guan", 54, 4600 - 1590, 4600),
            ("Guan2", 3, 0, 1020), ("Guan2", 21, 360, 2820), ("Guan2", 45, 1980, 3570), ("Guan2", 979, 4410, 7170),
        ];
        // An offset can't pass the content's height less 1590. Guan at level 54 therefore stops at
        // 4600 - 1590 = 3010, and Guan2 at 45 stops at 3570 - 1590 = 1980.
        foreach (var (scene, latest, offset, height) in cases)
        {
            LevelManager.SetLatestLevel(latest);
            ReadChapter.packNow(latest);
            game.Open(scene);
            game.Wait(0.2f);
            // Scene and level stand on both sides only so that a failure names its case.
            Assert.Equal((scene, latest, offset, height), (scene, latest, List.cont.Position.Y, List.cont.Height));
        }
    });

    [Theory, InlineData(0, "Page", "Start", "Game"), InlineData(1, "Page2", "Start2", "Game2")]
    [InlineData(0, "Page2", "Start2", "Game")]
    public void OnlyWhatIsReachedOpensAndTheWayLeadsBack(int look, string chapters, string home, string play) =>
        Fresh.Run(() =>
        {
            var game = Launch.WordGame(Saves.AtLevel(7, look));
            game.Open(chapters);
            game.Wait(0.2f);
            Assert.Equal(["back", "chapter1", "chapter2"], game.Buttons.Order());
            // Keeps what follows the last '>' of each text, which removes markup. That is why the
            // counter of "Page" is expected as "/5" alone, and that of "Page2" as "2/5".
            string[] tile = [.. TextsOn(Stage.Find("chapter2")).Select(text => text.Split('>')[^1])];
            var levels = LevelManager.GetLevelProvider();
            // Chapter 2 holds levels 5 to 9, and its tile names the largest wheel among them.
            int wheel = Enumerable.Range(5, 5).Max(i => levels.GetLevel(i)!.levelBean.words.Length);
            Assert.Equal(["Chapter 2", $"{wheel} Letter Max", chapters == "Page" ? "/5" : "2/5"], tile);

            game.Choose("chapter2");
            // With level 7 as the latest, the chapter offers indices 5, 6 and 7, shown as level6
            // to level8. The remaining two are closed, and "Page" leads to a list that writes
            // "Locked" on them.
            Assert.Equal(["back", "level6", "level7", "level8"], game.Buttons.Order());
            Assert.Equal(chapters == "Page" ? 2 : 0, TextsOn(List.cont).Count(text => text == "Locked"));
            game.GoBack();
            game.Choose("back");
            Assert.Equal(home, Stage.SceneName);

            game.Open(chapters);
            game.Wait(0.2f);
            game.Choose("chapter1", "level3");
            // Choosing level3 plays index 2 but leaves the latest level at 7: replaying an old
            // level must not set progress back.
            Assert.Equal((play, 2, 7), (Stage.SceneName, ShareClass.guan, LevelManager.GetLatestLevel()));
        });

    [Theory, InlineData("Page"), InlineData("Page2")]
    public void TheChaptersScrollToTheirEndOverLockedTilesAndShowOnlyWhatIsInView(string scene) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0));
        game.Open(scene);
        game.Wait(0.2f);
        // Tiles exist only around the visible part, so their names are gathered along the way and
        // counted at the end.
        var seen = Stage.FindAll<ChapterTile>().Select(tile => tile.Node.Name).ToHashSet();
        var locked = Stage.Find("chapter4")!.ScreenBounds().Centre;
        // The drag begins on a locked tile, which must neither swallow the movement nor open
        // anything.
        game.Drag(locked, locked + new Vector2(0, 100), locked + new Vector2(0, 400));
        Assert.Equal(scene, Stage.SceneName);
        Assert.True(List.cont.Position.Y >= 400);

        for (int turn = 0; turn < 90; turn++)
        {
            game.Wheel(-3);
            game.Frames(4);
            // Holds at each step of the way, so the number of panels doesn't grow with the
            // distance scrolled.
            Assert.InRange(Stage.FindAll<GroupPanel>().Length, 2, 4);
            seen.UnionWith(Stage.FindAll<ChapterTile>().Select(tile => tile.Node.Name));
        }

        // A chapter skipped while scrolling would be missing from the set, even if the list did
        // reach its end.
        Assert.Equal(ShareClass.Packnum, seen.Count);
        // Hidden tiles are left out, because the last panel may have more tiles than chapters left
        // to show.
        Assert.Equal([198, 199], Stage.FindAll<GroupPanel>()[^1].pagel.Where(t => t.Node.Shown).Select(t => t.page));
    });

    [Theory, InlineData("Guan"), InlineData("Guan2")]
    public void TheRowsOfALevelListLineUpAndTheirTextsFit(string scene) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(0));
        foreach (var (latest, pack) in ((int, int)[])[(0, 0), (2, 0), (40, 0), (0, 2), (27, 3)])
        {
            Open(game, scene, latest, pack);
            AssertLinedUp($"{latest} {pack}");
        }

        // Text faults are gathered over all languages and windows and reported together, so one
        // run shows the whole list. Misaligned rows fail at once instead.
        var faults = new SortedSet<string>();
        foreach (string language in Drawn.EveryLanguage())
        {
            Open(game, scene, 0, 0);
            foreach (var window in Drawn.Windows)
            {
                Screen.Resize(window);
                game.Frames(2);
                AssertLinedUp($"{language} {window}");
                faults.UnionWith(Drawn.TextFaults(List.cont).Select(fault => $"{language} {window}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    /// <summary>A row that comes up under the tap that opened its list swells only once the pointer moves onto it.
    /// </summary>
    [Theory, InlineData(0, "Page"), InlineData(1, "Page2"), InlineData(2, "Page2")]
    public void NoRowIsDrawnLargerUnderThePointerThatOpenedTheList(int look, string chapters) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2, look));
        game.Open(chapters);
        game.Wait(0.6f);
        game.Tap("chapter1");
        game.Wait(1);
        var rows = Stage.FindAll<Button>()
            .Where(button => button.Node.Name.StartsWith("level", StringComparison.Ordinal)).ToArray();
        // Makes sure that a row really lies under the pointer left over from the tap; without one,
        // the check below would prove nothing.
        Assert.Contains(rows, row => row.Node.ScreenBounds().Contains(Pointer.Position));
        Assert.All(rows, row => Assert.Equal((row.Node.Name, 1f), (row.Node.Name, DrawnScale(row))));

        var second = rows.Single(row => row.Node.Name == "level2");
        // An actual move onto the row is what makes it swell, by more than two percent after half
        // a second.
        game.MoveTo(second.Node.ScreenBounds().Centre);
        game.Wait(0.5f);
        Assert.True(DrawnScale(second) > 1.02f);
        game.Tap("level2");
        Assert.Equal(1, ShareClass.guan);
    });

    /// <summary>How much larger than its place a button draws itself.</summary>
    private static float DrawnScale(Button button)
    {
        // The modifier starts from an identity transform, so the matrix's M11 is the horizontal
        // scale it applied: 1 for a button at rest.
        var state = new DrawState(Matrix3x2.Identity);
        ((IDrawModifier)button).Modify(ref state);
        return state.Transform.M11;
    }

    private static void Open(Driver game, string scene, int latest, int pack)
    {
        // Both values have to be in place before the scene opens, since the list is built from
        // them.
        LevelManager.SetLatestLevel(latest);
        ShareClass.Pack = pack;
        game.Open(scene);
        game.Wait(0.5f);
    }

    /// <summary>Asserts that the rows' frames, marks and names begin and end alike.</summary>
    private static void AssertLinedUp(string where)
    {
        // Gathers the rows of both looks; a kind that the scene doesn't have adds nothing. Frames
        // that are hidden are skipped, as their bounds don't matter to the player.
        var frames = Stage.FindAll<theme_gL>().SelectMany(row => (Node[])[row.xian, row.dangqIm])
            .Concat(Stage.FindAll<Guanlevel>().Select(button => button.Node))
            .Where(frame => frame.Shown).Select(frame => Across(frame.ScreenBounds())).ToArray();
        var marks = Stage.FindAll<theme_gL>().Select(row => (row.fzhuangtai.Node, row.levelT))
            .Concat(Stage.FindAll<Guanlevel>().Select(button => (button.state.Node, button.levelT)))
            .Select(row => (Across(row.Node.ScreenBounds()).Centre, Across(Drawn.Ink(row.levelT)).Left)).ToArray();
        // With fewer than two entries the comparisons with the first one would pass without
        // comparing anything.
        Assert.True(frames.Length > 1 && marks.Length > 1);
        Assert.All(frames, frame => Assert.Equal((where, frames[0]), (where, frame)));
        Assert.All(marks, mark => Assert.Equal((where, marks[0]), (where, mark)));
    }

    /// <summary>A rectangle's left edge, right edge and middle, to a tenth of a pixel.</summary>
    private static (float Left, float Right, float Centre) Across(Rect box) =>
        (MathF.Round(box.Min.X, 1), MathF.Round(box.Max.X, 1), MathF.Round(box.Centre.X, 1));
}
