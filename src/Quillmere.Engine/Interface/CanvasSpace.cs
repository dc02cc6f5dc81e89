namespace Quillmere.Engine.Interface;

/// <summary>Conversions between screen pixels and the spaces of nodes on a canvas.</summary>
public static class CanvasSpace
{
    /// <summary>From the node's own space to screen pixels.</summary>
    public static Matrix3x2 ScreenMatrix(this Node node) =>
        node.WorldMatrix.Flat() * (node.GetAbove<Canvas>()?.ToScreen ?? Matrix3x2.Identity);

    /// <summary>Where a screen point lies in the node's own space.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screenPoint) =>
        Matrix3x2.Invert(node.ScreenMatrix(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    /// <summary>Where a screen point lies in the world of the node's canvas.</summary>
    public static Vector3 ScreenToWorld(this Node node, Vector2 screenPoint) =>
        node.ToWorld(node.ScreenToLocal(screenPoint).WithZ());

    /// <summary>The node's rectangle in screen pixels.</summary>
    public static Rect ScreenBounds(this Node node) => node.Bounds.Transformed(node.ScreenMatrix());
}
