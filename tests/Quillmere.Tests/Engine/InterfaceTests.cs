/*
 * Lays out canvases, sends them pointer and key input and compares the resulting places, clicks,
 * text and drawn quads. Most tests launch a small canvas scene and drive it through the game
 * object that Launch returns; the last one calls TextLayout directly. Expected numbers mix canvas
 * units with screen pixels, and the first test shows the scale between them: two units to a pixel.
 */
namespace Quillmere.Tests.Engine;

public class InterfaceTests
{
    [Fact]
    public void AnchorsLayoutAndReparentingPlaceThings() => Fresh.Run(() =>
    {
        Launch.Scene(() => new Node("canvas", new Canvas(),
            new Node("inset").Stretched(10, 20, 30, 40),
            new Node("corner").At(Anchor.TopRight, -100, -50).Sized(80).Scaled(2).Rotated(90),
            new Node("list", new StackLayout(10) { FitsContent = true, Padding = 5 },
                new Node("a").Sized(100), new Node("gone").Sized(100).Hidden(), new Node("b").Sized(50))));
        // The insets are left, top, right and bottom, halved on screen: 540 - 5 - 15 = 520 wide
        // and 960 - 10 - 20 = 930 high, starting at 5 and 20.
        Assert.Equal(new Rect(5, 20, 520, 930), Stage.Find("inset")!.ScreenBounds());
        // The hidden child takes neither room nor spacing: 5 + 100 + 10 + 50 + 5 = 170. The middle
        // of b lies 5 + 100 + 10 + 25 = 140 below the top, which is 85 - 140 = -55 from the
        // centre.
        Assert.Equal((170, -55), (Stage.Find("list")!.Height, Stage.Find("b")!.LocalPosition.Y));

        var inset = Stage.Find("inset")!;
        var before = inset.ScreenBounds();
        // The new parent is scaled and rotated, so keeping the place means undoing both; the
        // tolerance covers rounding.
        inset.SetParent(Stage.Find("corner"), keepWorldPlace: true);
        Assert.Equal(0, Vector2.Distance(before.Min, inset.ScreenBounds().Min), 0.01);
        Assert.Equal(0, Vector2.Distance(before.Max, inset.ScreenBounds().Max), 0.01);
    });

    [Fact]
    public void AnOverlayShieldsButtonsAndEveryQuickClickArrives() => Fresh.Run(() =>
    {
        var clicks = 0;
        var game = Launch.Scene(() => new Node("canvas", new Canvas(),
            new Node("under", new Button(() => clicks++)).Sized(200),
            new Node("overlay", new Image(null, Colour.Clear) { BlocksPointer = true },
                new Node("over", new Button()).At(0, 400).Sized(200)).Stretched()));
        game.Click(0.5f, 0.5f);
        Assert.Equal(["over"], game.Buttons);
        Assert.Equal(0, clicks);

        Stage.Find("overlay")!.Active = false;
        InputEvent[] click = [new(InputKind.PointerDown, Screen.Size / 2), new(InputKind.PointerUp, Screen.Size / 2)];
        // All 20 presses and releases go in together, and each pair must count. The drag after
        // them starts on the button but ends away from it, so it adds no click.
        game.Send([.. Enumerable.Repeat(click, 20).SelectMany(events => events)]);
        game.Drag(Screen.Size / 2, Vector2.Zero);
        Assert.Equal(20, clicks);
    });

    [Fact]
    public void BackspaceTakesTheWholeLastCharacterTyped() => Fresh.Run(() =>
    {
        var label = new Label("", new TextStyle(40, Colour.White));
        var input = new InputField(label);
        var game = Launch.Scene(() => new Node("canvas", new Canvas(), new Node("name", label, input).Sized(400)));
        game.Tap("name");
        // The frog takes two UTF-16 units, so removing a single char would leave half of it
        // behind.
        game.Type("a\U0001F438");
        game.Hold(Key.Backspace, 0);
        Assert.Equal("a", input.Text);

        // Both events arrive in one batch. Handled out of order, the Backspace would take the "a"
        // and leave "b".
        game.Send(new(InputKind.Character, Value: 'b'), new(InputKind.KeyDown, Value: (int)Key.Backspace));
        Assert.Equal("a", input.Text);
    });

    [Fact]
    public void AScrollViewDragsWithoutClickingGlidesAndDrawsOnlyWhatIsInView() => Fresh.Run(() =>
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 100)
            .Select(_ => new Node("row", new Image(), new Button(() => clicks++)).Sized(200));
        var content = new Node("content", new StackLayout { FitsContent = true }).With(rows);
        var view = new ScrollView(content);
        var game = Launch.Scene(() => new Node("canvas", new Canvas(),
            new Node("view", new Mask(), view, content).Sized(600)));
        game.Drag([.. Enumerable.Range(0, 6).Select(step => Screen.Size / 2 + new Vector2(0, 20 * step))]);
        game.Wait(3);
        // The drag covers 100 pixels, or 200 canvas units, so an offset of 400 or more needs the
        // glide after the release.
        Assert.InRange(view.Offset, 400, 2000);
        Assert.Equal(0, clicks);
        // A view 600 high shows three rows of 200, or four when the outer ones are cut.
        Assert.InRange(Runtime.Drawn.Quads.Length, 3, 4);

        game.Wheel(100);
        game.Wait(1);
        Assert.Equal(0, view.Offset);
    });

    [Fact]
    public void TextWrapsThenShrinksThenOwnsUpToOverflowing() => Fresh.Run(() =>
    {
        var style = new TextStyle(60, Colour.White);
        var wrapped = new TextLayout().Arrange("one <color=#ff0000>two</color> ★ Ə Й", style, new Rect(0, 0, 240, 200));
        // The size stays 60 and the height of 132 is two lines of 66, so wrapping is tried before
        // shrinking.
        Assert.Equal((60, 132, false), (wrapped.FontSize, wrapped.Size.Y, wrapped.LacksGlyphs));

        var shrunk = new TextLayout().Arrange("Einstellungen", style, new Rect(0, 0, 300, 200));
        // One word cannot wrap, so it shrinks, but only as far as the width of 300 demands.
        Assert.InRange(shrunk.Size.X, 280, 300);
        Assert.False(shrunk.Overflows);
        Assert.True(new TextLayout().Arrange("Einstellungen", style, new Rect(0, 0, 100, 200)).Overflows);
    });
}
