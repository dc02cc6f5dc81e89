namespace Quillmere.Engine.Immediate;

/// <summary>One reusable widget of the immediate-mode interface.</summary>
internal sealed class GuiSlot
{
    private bool clicked;

    public GuiSlot(Node canvas) => Node = canvas.Add(new Node("widget",
        Image = new Image(),
        Label = new Label("", Gui.Skin.ButtonText),
        Button = new Button(() => clicked = true)).At(Anchor.TopLeft, 0, 0));

    public Node Node { get; }

    public Image Image { get; }

    public Label Label { get; }

    public Button Button { get; }

    /// <summary>Says whether the widget was clicked since this was last asked.</summary>
    public bool TakeClick()
    {
        var wasClicked = clicked;
        clicked = false;
        return wasClicked;
    }
}
