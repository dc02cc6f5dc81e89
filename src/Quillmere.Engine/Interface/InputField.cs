using System.Text;

namespace Quillmere.Engine.Interface;

/// <summary>One line of typed text. A click begins typing; Enter or a click elsewhere ends it.</summary>
public sealed class InputField(Label label) : Component, IPointerHandler
{
    private const string LitCaret = "|";
    private const string DarkCaret = "<color=#00000000>|</color>";

    private (string Text, string Caret)? shown;

    public string Text { get; set; } = "";

    public int MaxLength { get; init; } = 40;

    /// <summary>What is shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; init; }

    public bool Interactable { get; set; } = true;

    public bool Focused { get; private set; }

    /// <summary>Begins typing, as a click does.</summary>
    public void Select() => Focused = Interactable && Running;

    void IPointerHandler.OnPointerClick() => Select();

    protected internal override void Update()
    {
        if (Focused)
        {
            Edit();
        }

        var caret = !Focused ? "" : Time.RealElapsed % 1 < 0.5 ? LitCaret : DarkCaret;
        if (shown != (Text, caret))
        {
            shown = (Text, caret);
            label.Text = Text + caret;
            Placeholder?.Active = label.Text.Length == 0;
        }
    }

    protected internal override void OnDisable() => Focused = false;

    private void Edit()
    {
        if (Text.Length + Keyboard.Typed.Length <= MaxLength)
        {
            Text += Keyboard.Typed;
        }

        // A key press ends its frame's input, so it follows whatever was typed. An emoji is two units long.
        if (Keyboard.WentDown(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Text, out _, out var length);
            Text = Text[..^length];
        }

        if (!Interactable || Keyboard.WentDown(Key.Enter)
            || (Pointer.WentDown && PointerRouter.TargetAt(Pointer.Position) != Node))
        {
            Focused = false;
        }
    }
}
