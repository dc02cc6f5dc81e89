namespace Quillmere.WordGame.Foundation.Popups;

/// <summary>The base of the game's own pointer buttons: relays the five pointer events to their listeners.</summary>
public class buttonevent : Component, IPointerHandler
{
    public event Action? onPointerDown;

    public event Action? onPointerUp;

    public event Action? onPointerEnter;

    public event Action? onPointerClick;

    public event Action? onPointerExit;

    /// <summary>Whether a press would do anything now.</summary>
    public virtual bool Interactable => Node.Get<Button>()?.Interactable ?? true;

    /// <summary>Removes every listener.</summary>
    public void ClearEvent() => onPointerDown = onPointerUp = onPointerEnter = onPointerClick = onPointerExit = null;

    public virtual void OnPointerDown() => onPointerDown?.Invoke();

    public virtual void OnPointerUp() => onPointerUp?.Invoke();

    public virtual void OnPointerEnter() => onPointerEnter?.Invoke();

    public virtual void OnPointerClick() => onPointerClick?.Invoke();

    public virtual void OnPointerExit() => onPointerExit?.Invoke();
}
