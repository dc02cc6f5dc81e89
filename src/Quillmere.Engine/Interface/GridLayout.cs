/*
 * Counts the active children, derives the grid's extent from that, and centres the grid in the
 * node's bounds.
 */
namespace Quillmere.Engine.Interface;

/// <summary>Gives the children one size and lays them out in rows, from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 spacing = default) : LayoutGroup
{
    protected override void Place()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            count += Node.Children[i].Active ? 1 : 0;
        }

        var step = cell + spacing;
        // The division rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. The last row
        // and column have no spacing after them.
        var extent = new Vector2(columns, (count + columns - 1) / columns) * step - spacing;
        if (FitsContent)
        {
            Node.Height = Math.Max(extent.Y, 0) + 2 * Padding;
        }

        // Read after the height is set, since the bounds depend on it.
        var first = Node.Bounds.Centre + (extent - cell) / 2 * new Vector2(-1, 1);
        for (int i = 0, place = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } child)
            {
                child.Size = cell;
                Centre(child, first + new Vector2(place % columns, -(place / columns)) * step);
                place++;
            }
        }
    }
}
