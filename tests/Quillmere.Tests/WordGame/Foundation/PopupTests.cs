/*
 * Drives popups in a small scene with clicks and the back key, and checks the stack of open names,
 * the overlay and the template cache. Start registers two popups, lower and upper, whose buttons
 * close them, and puts a BackKey on the canvas that records when the key reaches the scene itself.
 * Each of these popups carries a Probe, which notes its back and close calls in Events for the
 * tests to compare.
 */
namespace Quillmere.Tests.WordGame.Foundation;

public sealed class PopupTests
{
    /// <summary>
    /// Compared as a whole, so entries left by an earlier test would break the next.
    /// </summary>
    private static readonly List<string> Events = [];

    [Fact]
    public void APopupClosesBackToTheOneBeneathAndTheOverlayGoesWithTheLast() => Fresh.Run(() =>
    {
        var game = Start();
        var lower = tanchuang.CreatPrefabsForName("lower", 0, false);
        Assert.Equal(1, lower.Node.Scale.X);
        // The 0.5 is a delay in seconds: after 0.4 the popup still has scale 0, and at 0.9 it
        // takes presses while the one beneath does not.
        var upper = tanchuang.CreatPrefabsForName("upper", 0.5f);
        game.Wait(0.4f);
        Assert.Equal(0, upper.Node.Scale.X);
        game.Wait(0.5f);
        Assert.Equal(["upper"], game.Buttons);
        Assert.Equal(["lower", "upper"], tanchuang.tcNamelist);

        game.Back();
        game.Wait(0.4f);
        Assert.Equal(["lower"], game.Buttons);
        Assert.Equal((true, "lower", true), (upper.Destroyed, tanchuang.tcName, ShareClass.IsOverlayShown));

        game.Tap("lower");
        game.Wait(0.4f);
        game.Back();
        // The back key goes through tyback before callback, a tap on the button goes straight to
        // Close, and only with no popup left does the key reach the scene.
        Assert.Equal(["back upper", "closed upper", "closed lower", "scene"], Events);
        Assert.Equal((false, 0), (ShareClass.IsOverlayShown, ShareClass.zhepanl.Children.Count));
    });

    [Fact]
    public void AClosingPopupTakesNeitherPressesNorTheBackKey() => Fresh.Run(() =>
    {
        var game = Start();
        tanchuang.CreatPrefabsForName("lower", 0, false);
        var upper = tanchuang.CreatPrefabsForName("upper", 0, false);
        game.Tap("upper");
        // From the press on, neither the closing popup nor the one beneath offers a button. The
        // key and the direct backAction below must then add no further entry and must not close
        // lower.
        Assert.Empty(game.Buttons);
        game.Back();
        upper.backAction(upper.Node);
        game.Wait(1);

        Assert.Equal(["closed upper"], Events);
    });

    /// <param name="frames">The frames between the clicks; none when both reach the game in the same frame.</param>
    [Theory, InlineData(null, false), InlineData(0, false), InlineData(6, false), InlineData(12, false)]
    [InlineData(6, true)]
    public void TheSecondClickOfADoubleClickDoesNotActOnThePopupThatTheFirstOpened(int? frames, bool grows) =>
        Fresh.Run(() =>
        {
            var game = Start();
            var opener = ShareClass.zhepanl.Parent!.Add(new Node(
                "opener", new Button(() => tanchuang.CreatPrefabsForName("upper", 0, appaction: grows))));
            // Placed exactly where the button of upper will appear, so a second click that came
            // through would close the new popup.
            opener.At(0, 200).Sized(200).SendToBack();
            var place = opener.ScreenBounds().Centre;

            if (frames is int between)
            {
                game.Click(place);
                game.Frames(between);
                game.Click(place);
            }
            else
            {
                // All four events arrive in one batch, so no frame runs between the first release
                // and the second press.
                InputKind[] kinds =
                    [InputKind.PointerDown, InputKind.PointerUp, InputKind.PointerDown, InputKind.PointerUp];
                game.Send([.. kinds.Select(kind => new InputEvent(kind, place))]);
            }

            game.Wait(0.5f);
            Assert.Equal(["upper"], tanchuang.tcNamelist);
            Assert.Empty(Events);
            // The protection is brief: half a second later the same place responds again.
            game.Click(place);
            game.Wait(0.5f);
            Assert.Equal(["closed upper"], Events);
        });

    [Fact]
    public void TheNamesStayAlignedWhateverClosesFirst() => Fresh.Run(() =>
    {
        var game = Start();
        // With clearflag false, Dismiss leaves the panel in place and the name of the open popup
        // untouched.
        var panel = ShareClass.zhepanl.Parent!.Add(new Node("panel", new Probe { clearflag = false }));
        var lower = tanchuang.CreatPrefabsForName("lower");
        var upper = tanchuang.CreatPrefabsForName("upper");
        lower.Dismiss();
        Assert.Equal((null, upper), (tanchuang.getfotName("lower"), tanchuang.getfotName("upper")));

        // A popup that opens its successor in the frame in which the overlay went must not come back with it.
        ShareClass.zhepanlset(false);
        tanchuang.CreatPrefabsForName("lower");
        Assert.Equal(["lower"], tanchuang.tcNamelist);

        panel.Require<Probe>().Dismiss();
        game.Frames(2);
        Assert.Equal((false, "lower"), (panel.Destroyed, tanchuang.tcName));
        game.Open("Test");
        Assert.False(tanchuang.ishaveNowPopup());
    });

    [Fact]
    public void TheCacheServesTheCurrentLookAndForgetsAScenesTemplates() => Fresh.Run(() =>
    {
        var game = Start();
        PopupTemplates.Register("both", () => new Node("classic"), () => new Node("themed"));
        var cache = PreLoading.instance;
        cache.ScenePreAdd("both");
        cache.GlobalandTimeAdd("lower");
        game.Frames(2);
        Assert.Equal(["both", "lower"], cache.Cached.Order());
        Assert.Equal("themed", cache.gettranForname("both")!.Build().Name);

        cache.SceneClear();
        Assert.Equal(["lower"], cache.Cached);
        cache.ScenePreAdd("both");
        game.Frames(2);
        // The cache was filled under the other theme, so the lookup has to notice the change
        // rather than serve the themed template.
        ShareClass.Theme = 0;
        Assert.Equal("classic", cache.gettranForname("both")!.Build().Name);
    });

    private static Driver Start()
    {
        PopupTemplates.Register("lower", () => Popup("lower", -200));
        PopupTemplates.Register("upper", () => Popup("upper", 200));
        return Launch.Scene(() => new Node("canvas", new Canvas(), new BackKey(() => Events.Add("scene")),
            ShareClass.zhepanl = new Node("overlay", new Image { BlocksPointer = true }).Stretched().Hidden()));
    }

    /// <summary>
    /// As hands out the probe before the button is built: arguments are evaluated from left to
    /// right, and the button needs popup.Close.
    /// </summary>
    private static Node Popup(string name, float y) => new(name + " popup",
        new Probe().As(out var popup),
        new Node(name, new Button(popup.Close)).At(0, y).Sized(200));

    private sealed class Probe : tanchuang
    {
        public override void tyback()
        {
            Events.Add("back " + TemplateName);
            Close();
        }

        public override void callback()
        {
            Events.Add("closed " + TemplateName);
            Dismiss();
        }
    }
}
