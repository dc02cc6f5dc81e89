/*
 * Checks what the player is told when the game can't write its save, and that the unsaved change
 * still reaches the disk once it can. One test blocks the data folder in a running game and then
 * launches again to read the result; the other maps exceptions to problems and checks their
 * wording in the game's languages.
 */
using Quillmere.Tests.Engine;
using Quillmere.WordGame.Foundation.Localization;
using Quillmere.WordGame.Screens.Saving;

namespace Quillmere.Tests.WordGame.Screens;

public class SaveNoticeTests
{
    [Theory]
    [InlineData("full", "de", "Der Datenträger ist voll")]
    [InlineData("file", "fr", "ceci est un fichier, pas un dossier")]
    public void ARefusedSaveIsToldOnceInTheWindowAndTheNextSaveStillCounts(
        string obstruction, string language, string words) => Fresh.Run(
        () =>
        {
            // The language is fixed so that the expected words can be matched.
            var options = new RuntimeOptions { Language = language };
            if (obstruction == "file")
            {
                // Deletes without recursion, so the folder must still be empty; this case
                // therefore comes before the launch and gives it no save. A plain file then takes
                // the folder's place, and nothing can be written below it.
                Directory.Delete(Fresh.DataFolder);
                File.WriteAllText(Fresh.DataFolder, "");
            }

            var game = Launch.WordGame(obstruction == "file" ? null : Saves.AtLevel(12), options);
            // The disk fills up only after the launch, so the save handed to the launch is written
            // first.
            using var full = obstruction == "full" ? new FullDisk() : null;

            Prefs.SetInt("Totalcoin", 150);
            game.Wait(3);
            var notice = Assert.Single(Stage.FindAll<SaveNotice>());
            var text = notice.Node.GetBelow<Label>().Single().Text;
            Assert.Contains(words, text);
            Assert.EndsWith("\n" + Fresh.DataFolder, text);

            // The second change is refused too, but the notice was already shown and must not
            // return.
            game.Tap("dismiss");
            Prefs.SetInt("Totalcoin", 160);
            game.Wait(3);
            Assert.Empty(Stage.FindAll<SaveNotice>());

            // Space comes back.
            if (full != null)
            {
                // The using declaration disposes it again at the end of the run, so FullDisk has
                // to accept a second call.
                full.Dispose();
            }
            else
            {
                File.Delete(Fresh.DataFolder);
            }

            // Nothing is changed after the obstruction goes, so the 160 that the next launch reads
            // must come from a new attempt at the refused save.
            game.Wait(3);
        },
        () => Assert.Equal(160, Launch.WordGame().Coins));

    [Fact]
    public void TheNoticeNamesWhatIsWrong() => Fresh.Run(() =>
    {
        Launch.Scene();
        var folder = Fresh.DataFolder;
        (Exception Error, SaveProblem Problem)[] cases =
        [
            (new UnauthorizedAccessException(), SaveProblem.NotAllowed),
            (new IOException("read-only", 30), SaveProblem.NotAllowed),
            (new IOException("no space", 28), SaveProblem.DiskFull),
            (new IOException("quota", 122), SaveProblem.DiskFull),
            (new IOException("file too large", 27), SaveProblem.DiskFull),
            (new IOException("odd", 5), SaveProblem.Other),
        ];
        // IOException keeps its second argument as HResult: 30 counts as not allowed, 28, 122 and
        // 27 as a full disk, and 5 as none of these.
        Assert.All(cases, row => Assert.Equal(row.Problem, SaveRefusal.Of(folder, row.Error).Problem));

        // Every language has words for every problem.
        for (var language = 0; language < GameLanguages.Count; language++)
        {
            ShareClass.languageNow = language;
            foreach (var problem in Enum.GetValues<SaveProblem>())
            {
                var text = SaveNotice.TextOf(new SaveRefusal(folder, problem, ""));
                // Asks for over 20 characters besides the folder, so a missing or empty wording
                // fails.
                Assert.True(text.Length > folder.Length + 20 && text.EndsWith(folder, StringComparison.Ordinal), text);
            }
        }
    });
}
