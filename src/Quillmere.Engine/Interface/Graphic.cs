namespace Quillmere.Engine.Interface;

/// <summary>A component that draws something in its node's space.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the node's rectangle keeps the pointer from what lies under it, even when clear.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the graphic adds its light to what lies under it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Adds the graphic to the frame.</summary>
    public abstract void Draw(DrawList list, in DrawState state);
}
