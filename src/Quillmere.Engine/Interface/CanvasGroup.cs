namespace Quillmere.Engine.Interface;

/// <summary>Fades, or switches the pointer off for, a node and everything below it.</summary>
public sealed class CanvasGroup : Component, IDrawModifier
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses on the group are swallowed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    void IDrawModifier.Modify(ref DrawState state) => state.Tint = state.Tint.WithAlpha(state.Tint.A * Alpha);
}
