/*
 * Place measures the active children along one axis, fits the node to them if asked, then walks a
 * cursor from the top or left edge of the centred row.
 */
namespace Quillmere.Engine.Interface;

/// <summary>Lines the children up from top to bottom, or from left to right.</summary>
public sealed class StackLayout(float spacing = 0) : LayoutGroup
{
    public bool Horizontal { get; init; }

    protected override void Place()
    {
        // Starting one gap short leaves gaps only between children: lengths 30 and 50 with spacing
        // 10 make 90.
        var length = -spacing;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            length += Node.Children[i].Active ? LengthOf(Node.Children[i]) + spacing : 0;
        }

        if (FitsContent)
        {
            var fitted = Math.Max(length, 0) + 2 * Padding;
            Node.Size = Horizontal ? Node.Size with { X = fitted } : Node.Size with { Y = fitted };
        }

        var along = Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        // Bounds are read after the resize, which may have moved the centre.
        var cursor = Node.Bounds.Centre - along * length / 2;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                Centre(child, cursor + along * LengthOf(child) / 2);
                cursor += along * (LengthOf(child) + spacing);
            }
        }
    }

    private float LengthOf(Node child) => Horizontal ? child.Width : child.Height;
}
