namespace Quillmere.Engine.Interface;

/// <summary>Clips everything below the node, for drawing and for the pointer, to its upright rectangle.</summary>
public sealed class Mask : Component, IDrawModifier
{
    void IDrawModifier.Modify(ref DrawState state) =>
        state.Clip = state.Clip.Intersect(Node.Bounds.Transformed(state.Transform));
}
