/*
 * Launches the game with one packed file replaced by unusable content, and checks that the failure
 * message names that file in the player's language.
 */
using static Quillmere.Tests.WordGame.Foundation.Fixtures;

namespace Quillmere.Tests.WordGame.Screens;

public class DamagedInstallTests
{
    /// <summary>
    /// The German row empties the language's own text file, yet the message must still come in
    /// German.
    /// </summary>
    [Theory]
    [InlineData("Localization/English/home", "[damaged", "en", "The game's file “Localization/English/home”")]
    [InlineData("Localization/German/home", "", "de", "Die Spieldatei „Localization/German/home“")]
    [InlineData("Sprite/logo", """<svg width="10" height="10"><g>""", "en", "“Sprite/logo” is missing or damaged")]
    [InlineData("Sprite/logo", "not a picture", "fr", "Le fichier du jeu « Sprite/logo »")]
    public void ADamagedPackedFileEndsTheLaunchWithWordsAndLeavesTheSavesAlone(
        string file, string content, string language, string words) => Fresh.Run(() =>
    {
        Boot(new { Totalcoin = 123 }, Packing((file, content)) with { Language = language }).Quit();

        Assert.Contains(words, App.FailureMessage);
        // Compared as raw text, so even rewriting the same value in another layout would fail.
        Assert.Equal("{\"Totalcoin\":123}", File.ReadAllText(PreferencesFile));
    });
}
