namespace Quillmere.Engine.World2D;

/// <summary>Shows its node's children (labels, images, particles) in a 2D world, 100 of their units to one.</summary>
public sealed class WorldCanvas : Renderer2D
{
    public WorldCanvas(int order = 0, SortingLayer layer = SortingLayer.Foreground) =>
        (SortingOrder, SortingLayer) = (order, layer);

    public override void Draw(DrawList list, in DrawState state)
    {
        var inner = new DrawState(Matrix3x2.CreateScale(1 / PixelsPerUnit) * state.Transform) { Tint = Colour };
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Shown)
            {
                Canvas.DrawTree(Node.Children[i], list, inner);
            }
        }
    }
}
