namespace Quillmere.Engine.Models;

/// <summary>Shows its node's children, which are interface nodes, facing the camera over the view.</summary>
public class Billboard : Visual3D
{
    /// <summary>How many of the children's units make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 100;

    protected internal override void DrawOver(Camera3D camera, DrawList list)
    {
        var point = camera.WorldToScreen(Node.WorldPosition);
        if (point.Z < camera.Near)
        {
            return;
        }

        var scale = camera.PixelsPerUnit(point.Z) * Node.WorldScale.Y / UnitsPerWorldUnit;
        var state = new DrawState(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.Xy()));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Shown)
            {
                Canvas.DrawTree(Node.Children[i], list, state);
            }
        }
    }
}
