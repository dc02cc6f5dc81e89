namespace Quillmere.WordGame.Foundation.Diagnostics;

/// <summary>Builds the developers' panels. No scene of the game carries them; add one to a canvas to use it.</summary>
public static class DebugPanels
{
    private static readonly Colour Slate = Colour.Rgb(0x141a2b, 0.92f);
    private static readonly Colour Blue = Colour.Rgb(0x2f5fc4);
    private static readonly TextStyle Plain = new(40, Colour.White);

    /// <summary>The event log, along the top of the screen.</summary>
    public static Node EventLog() =>
        new Node("event log", new testEvent { prb = new Template(LogPanel) }).At(Anchor.Top, 0, -220);

    /// <summary>The box for typing a level, an amount of coins or a country.</summary>
    public static Node TestBox()
    {
        var typed = new Label("", Plain with { Align = Anchor.Left });
        var hint = Caption(new Label("level, coins or country", Plain with { Colour = Colour.Rgb(0xaab3c8) }));
        var box = new cheluetest { t = new InputField(typed) { Placeholder = hint } };
        return new Node("test box", box, new testobj(),
            new Node("input", Backing(Slate), box.t, hint, Caption(typed)).At(-130, 0).Sized(620, 100),
            PlainButton("confirm", new Label("OK", Plain), box.button).At(320, 0)).At(Anchor.Bottom, 0, 220);
    }

    /// <summary>A dot that flies to the middle of the screen, with its trail.</summary>
    public static Node PathTest()
    {
        var trail = new LineRenderer(10) { Colour = Blue, Enabled = false };
        return new Node("path test", new testobj(), trail,
            new Node("dot", new Image(Sprite.Disc), new test { rend = trail }).At(-400, -400));
    }

    private static Node LogPanel()
    {
        var lines = new Label("", Plain with { Align = Anchor.TopLeft });
        var folding = new Node("lines", Backing(Slate), Caption(lines)).Pivoted(Anchor.Top).At(0, -70).Sized(880, 520);
        var caption = new Label(cheshiEvent.ExpandCaption, Plain);
        var panel = new cheshiEvent { panl = folding, content = lines, zk = caption };
        return new Node("panel", panel, folding.Hidden(),
            PlainButton("fold", panel.zk, panel.zhank).At(-320, 0),
            PlainButton("clear", new Label("Clear", Plain), panel.clear).At(-60, 0));
    }

    private static Node PlainButton(string name, Label label, Action click) =>
        new Node(name, Backing(Blue), new Button(click), Caption(label)).Sized(240, 100);

    private static Image Backing(Colour colour) => new(Sprite.RoundedBox, colour) { SliceScale = 0.6f };

    private static Node Caption(Label label) => new Node("text", label).Stretched(24);
}
