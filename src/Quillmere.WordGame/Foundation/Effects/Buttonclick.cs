namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Swaps a button's picture while it is held.</summary>
public sealed class Buttonclick : buttonevent
{
    /// <summary>The pressed picture.</summary>
    public required Node ying { get; init; }

    /// <summary>The picture at rest.</summary>
    public required Node normal { get; init; }

    /// <summary>Whether the dim overlay keeps the button from looking pressed; false for buttons on popups.</summary>
    public bool z { get; init; } = true;

    /// <summary>Whether the button looks pressed even while the bonus-word panel is open.</summary>
    public bool e { get; init; }

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        bool covered = (z && ShareClass.IsOverlayShown) || (!e && ShareClass.Epanlf);
        if (!covered && Interactable)
        {
            ShowPressed(true);
        }
    }

    public override void OnPointerUp()
    {
        base.OnPointerUp();
        ShowPressed(false);
    }

    protected override void Start()
    {
        if (Node.Get<Button>() is null)
        {
            testEvent.Gaevent("GET btn 失败");
        }
    }

    private void ShowPressed(bool pressed) => (ying.Active, normal.Active) = (pressed, !pressed);
}
