/*
 * Plays platform-jumper with HopperPilot climbing and falling, and checks scores, platforms, the
 * saved record, the scoreboard dialogue and sharing. The network is replaced by a handler that
 * gives one fixed answer, and the record is checked both in Data_Manager and in the file Info.SKH.
 * The helpers at the end start the game, submit names and look for labels by their text.
 */
using System.Net;
using System.Text;
using Quillmere.Arcade.PlatformJumper;
using Quillmere.Services.Links;
using Quillmere.WordGame.Kit;

namespace Quillmere.Tests.Arcade.PlatformJumper;

public sealed class PlatformJumperTests
{
    private const string Jumper = "platform-jumper";

    private static Game_Controller Run => Game_Controller.Find<Game_Controller>();

    private static Node Hero => Stage.Find("Hopper")!;

    /// <summary>
    /// The three saved fields as one tuple, so that a single comparison covers the whole record.
    /// </summary>
    private static (string, string, int) Record =>
        (Data_Manager.Player_Name, Data_Manager.Player_Hash, Data_Manager.High_Score);

    [Fact]
    public void TheBestScoreAndTheNameOutlastAWorseRunAndARestart()
    {
        // Declared outside both actions so that the one after the restart can compare with the
        // score reached before it.
        var best = 0;
        Fresh.Run(
            () =>
            {
                var game = Play(WithScoreboard(HttpStatusCode.InternalServerError));
                HopperPilot.Climb(game, 3000);
                HopperPilot.Fall(game);
                best = Run.Score;
                Assert.True(best >= 3000, $"The climb ended at {best}.");
                game.Wait(4);
                Assert.Empty(Stage.FindAll<Platform>());

                game.Tap("change");
                // The server answers with an error, yet the name must still be saved. Its ë also
                // shows that the text survives the file's encoding.
                Submit(game, "Zoë B", "server error");
                game.Tap("cancel");
                game.Tap("play");
                HopperPilot.Fall(game);
                // Falling at once gives a lower score, so the file must go on holding the earlier
                // best.
                Assert.InRange(Run.Score, 0, best - 1);
                Assert.Equal(Line($"Zoë B|Your hash|{best}"), DataFiles.ReadText("Info.SKH"));
            },
            () =>
            {
                var game = Launch.Arcade(Jumper, WithScoreboard(HttpStatusCode.InternalServerError));
                Assert.Equal(("Zoë B", "Your hash", best), Record);
                game.Tap("scores");
                game.Frames(2);
                Assert.True(Shows("server error") && !Shows("Loading..."));
                Assert.Equal(["menu"], game.Buttons);
            });
    }

    [Fact]
    public void EachKindOfPlatformThrowsTheHeroAsItShould() => Fresh.Run(() =>
    {
        var game = Launch.Arcade(Jumper);
        (Func<Node> Build, float Peak, bool Lasts)[] kinds =
        [
            (Pieces.Plain, 0, true), (Pieces.OneBounce, 0, false), (Pieces.Breaking, 0, false),
            (Pieces.Spring, 9, true), (Pieces.Trampoline, 20, true), (Pieces.PropellerCap, 118, false),
        ];
        // Peak is the height the hero should reach, within 1.5 units, and lasts tells whether the
        // piece can be landed on again. A spring, for example, throws him to between 7.5 and 10.5
        // and stays solid.
        foreach (var (build, peak, lasts) in kinds)
        {
            game.Open(PlatformJumperGame.PlayScene);
            // The scene's own platforms must be gone at once, or the hero could bounce on one of
            // them instead of the piece under test.
            Array.ForEach(Stage.FindTagged("Object"), platform => platform.DestroyNow());
            var piece = build().At(0, -7.6f);
            piece.SetParent(null);
            var body = Hero.Require<Body2D>();
            game.WaitUntil(() => body.Velocity.Y > 0, 1);
            Assert.Equal(lasts, piece.Require<Collider2D>().Enabled);
            // Falling faster than 1 means the top has just been passed, so the height is still
            // close to the peak.
            game.WaitUntil(() => body.Velocity.Y < -1, 4);
            Assert.InRange(body.Position.Y, peak - 1.5f, peak + 1.5f);
            Assert.Empty(Hero.Children);
        }
    });

    [Fact]
    public void OnlyMainPlatformsAreReplacedAndTheHeroWraps() => Fresh.Run(() =>
    {
        var game = Play();
        var generator = Game_Controller.Find<Platform_Generator>();
        // A piece put at -11 is removed whatever its kind. A one-bounce or moving one makes the
        // generator add another 2 to 5 units higher up, while a breaking one or a spring leaves
        // Current_Y alone.
        foreach (var (piece, replaced) in ((Node, bool)[])[
            (Pieces.Breaking(), false), (Pieces.Spring(), false), (Pieces.OneBounce(), true), (Pieces.Moving(), true)])
        {
            var top = generator.Current_Y;
            piece.At(0, -11).SetParent(null);
            game.Frames(4);
            Assert.False(piece.IsAlive());
            Assert.InRange(generator.Current_Y - top, replaced ? 2 : 0, replaced ? 5 : 0);
        }

        // Beyond the right edge the hero must come back in at the left.
        Hero.At(6.2f, 0);
        game.Frames(2);
        Assert.Equal(-6.125f, Hero.Position.X, 0.01f);
    });

    [Fact]
    public void AFileThatCannotBeDecodedGivesTheEmptyRecord() => Fresh.Run(() =>
    {
        Launch.Arcade(Jumper);
        // In turn: nothing at all, text that is not Base64, too few fields, too many, a score that
        // is no number, one too large for an int, and a sound record with a second line end.
        string[] damaged =
            ["", "?!\n", Line("a|1"), Line("a|b|c|1"), Line("a|b|x"), Line("a|b|9999999999"), Line("a|b|1") + "\n"];
        foreach (var content in damaged)
        {
            // A good record is loaded before each damaged one, so the empty result can't be left
            // over from the start. It also shows that a score may be negative and have spaces
            // around it.
            Assert.Equal(("Ann", "h", -12), Read(Line("Ann|h| -12 ")));
            Assert.Equal(("", "", 0), Read(content));
        }

        // Goes through the real file and returns the game's static record, as loading itself
        // returns nothing used here.
        static (string, string, int) Read(string content)
        {
            DataFiles.WriteText("Info.SKH", content);
            File_Manager.Get_Info();
            return Record;
        }
    });

    [Fact]
    public void OnlyASoundNameIsSentAndAnAnswerFreesTheScreen() => Fresh.Run(() =>
    {
        var server = new Scoreboard(HttpStatusCode.OK);
        var game = Play(WithScoreboard(server));
        HopperPilot.Fall(game);
        // The bar is refused because it parts the fields of the saved record. For the accepted
        // name, the text to wait for is the name itself.
        foreach (var (name, complaint) in ((string, string)[])[
            ("  ", "enter your name"), ("O'Hare", "enter correct name"), ("a|b", "enter correct name"), ("Ann", "Ann")])
        {
            game.Tap("change");
            Submit(game, name, complaint);
            // The cancel button must be back before it is tapped, as the screen is not free until
            // the answer has come.
            game.WaitUntil(() => game.Buttons.Contains("cancel"));
            Assert.False(Shows("server error"));
            game.Tap("cancel");
        }

        // Four submissions but one request: the three refused names never reached the server.
        Assert.Equal(["POST https://scores.test/YourWebPage"], server.Requests);
        game.Tap("menu");
        game.Tap("scores");
        game.WaitUntil(() => !Shows("Loading..."));
        Assert.False(Shows("server error"));
    });

    [Fact]
    public void TheShareWritesThePictureOfItsCard() => Fresh.Run(() =>
    {
        var game = Play();
        // The bytes are "card" just while the card's text is on the screen, so the file's content
        // proves that the capture happened at the right moment.
        Screen.Capture = () => Shows("Can you beat my score?") ? "card"u8.ToArray() : [];
        HopperPilot.Fall(game);
        game.Tap("share");
        Assert.Empty(game.Buttons);
        game.Wait(1.5f);
        Assert.Equal("card", DataFiles.ReadText("SkyHopper_Score.png"));
        Assert.Contains("share", game.Buttons);
    });

    [Fact]
    public void WithoutAScoreboardOrAWayToShareTheButtonsSaySoAndTheScreenStays() => Fresh.Run(() =>
    {
        var game = Launch.Arcade(Jumper);
        var line = Stage.Find("notice")!.Everything<NoticeLine>().Single();
        game.Tap("scores");
        game.Frames(2);
        Assert.Equal((Texts.Get(Notices.NoScoreboard), false), (line.Showing, Shows("Loading...")));
        Assert.Contains("play", game.Buttons);

        game.Tap("play");
        HopperPilot.Fall(game);
        ((DesktopLinks)Phone.Links).Opener = _ => false;
        // The play scene has a notice line of its own, so the one found in the menu is no longer
        // the one to read.
        line = Stage.Find("notice")!.Everything<NoticeLine>().Single();
        (string Button, string Key)[] presses = [("change", Notices.NoScoreboard), ("share", Notices.NoSharing)];
        foreach (var (button, key) in presses)
        {
            game.Tap(button);
            game.Wait(0.5f);
            Assert.Equal(Texts.Get(key), line.Showing);
            Assert.Contains("share", game.Buttons);
            Assert.False(Shows("Can you beat my score?") || Shows("Submit your best score as"));
        }

        // If a missing text came back as its own key, the comparisons above would still pass; this
        // rules that out.
        Assert.NotEqual(Notices.NoSharing, Texts.Get(Notices.NoSharing));
    });

    private static RuntimeOptions WithScoreboard(HttpStatusCode answer) => WithScoreboard(new Scoreboard(answer));

    private static RuntimeOptions WithScoreboard(Scoreboard server)
    {
        // The host must be set before the launch. Callers pass this method's result as an argument
        // to the launch, so it has run by then.
        BuildSettings.Current = BuildSettings.Current with { ScoreboardHost = "scores.test" };
        return new RuntimeOptions { Http = server };
    }

    private static Driver Play(RuntimeOptions? options = null)
    {
        var game = Launch.Arcade(Jumper, options);
        game.Tap("play");
        return game;
    }

    /// <summary>
    /// The expected text may be a complaint, the server error or the accepted name; the wait fails
    /// the test if it does not appear in time.
    /// </summary>
    private static void Submit(Driver game, string name, string expectedText)
    {
        game.Type(name);
        game.Tap("submit");
        game.WaitUntil(() => Shows(expectedText), 1);
    }

    /// <summary>
    /// Compares a label's whole text, so a label that merely contains the words doesn't count.
    /// </summary>
    private static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text);

    /// <summary>
    /// Builds a record as the file holds it: the fields joined by bars, as UTF-8 in Base64, with
    /// one line end.
    /// </summary>
    private static string Line(string fields) => Convert.ToBase64String(Encoding.UTF8.GetBytes(fields)) + "\n";

    /// <summary>
    /// Answers each request with the same status without touching the network, and notes method and
    /// address so that tests can count what was sent.
    /// </summary>
    private sealed class Scoreboard(HttpStatusCode answer) : HttpMessageHandler
    {
        public List<string> Requests { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Requests.Add($"{request.Method} {request.RequestUri}");
            return Task.FromResult(new HttpResponseMessage(answer));
        }
    }
}
