namespace Quillmere.Engine.Interface;

/// <summary>A rectangle that can be clicked. It swells under the pointer and sinks when pressed.</summary>
public class Button(Action? onClick = null) : Component, IPointerHandler, IDrawModifier
{
    private const float FeelSpeed = 0.9f;

    private bool hovered;
    private bool held;
    private float swell;

    /// <summary>Raised by a click while the button is interactable.</summary>
    public event Action? Clicked = onClick;

    /// <summary>When false the button is greyed and swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button changes its look by itself; off for a plain area that takes clicks.</summary>
    public bool Animated { get; set; } = true;

    /// <summary>An image whose sprite follows the button's state.</summary>
    public ButtonSprites? Sprites { get; set; }

    private bool Sunk => held && hovered && Interactable;

    void IPointerHandler.OnPointerDown() => held = true;

    void IPointerHandler.OnPointerUp() => held = false;

    void IPointerHandler.OnPointerEnter() => hovered = true;

    void IPointerHandler.OnPointerExit() => hovered = false;

    void IPointerHandler.OnPointerClick()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    void IDrawModifier.Modify(ref DrawState state)
    {
        if (Animated && (swell != 0 || !Interactable))
        {
            var shade = !Interactable && Sprites?.Disabled == null ? 0.62f : Math.Min(1 + 2 * swell, 1);
            state.Transform = Matrix3x2.CreateScale(1 + swell, Node.Bounds.Centre) * state.Transform;
            state.Tint *= new Colour(shade, shade, shade);
        }
    }

    /// <summary>Answers a click.</summary>
    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void Update()
    {
        var aim = Sunk ? -0.05f : hovered && Interactable ? 0.03f : 0;
        swell = Maths.MoveTowards(swell, aim, FeelSpeed * Time.RealDelta);
        Sprites?.Target.Sprite = (Interactable ? Sunk ? Sprites.Pressed : null : Sprites.Disabled) ?? Sprites.Normal;
    }

    protected internal override void OnDisable() => (hovered, held, swell) = (false, false, 0);
}
