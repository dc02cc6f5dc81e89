using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Engine.Scenes;

/// <summary>Chained setters that let a builder read like the screen it makes.</summary>
public static class Building
{
    /// <summary>Names a part of a nested expression, for wiring.</summary>
    public static T As<T>(this T part, out T named)
        where T : SceneObject => named = part;

    /// <summary>Whether the object exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? part) => part is { Destroyed: false };

    /// <summary>Sets the anchored position.</summary>
    public static Node At(this Node node, float x, float y, float z = 0)
    {
        (node.Position, node.Z) = (new Vector2(x, y), z);
        return node;
    }

    /// <summary>Anchors the node to a point of its parent and sets its position from there.</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        return node.At(x, y);
    }

    /// <summary>Sets the size (beyond the anchors' span, if the node stretches).</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Makes the node a square.</summary>
    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Makes the node fill its parent, less a margin all round.</summary>
    public static Node Stretched(this Node node, float margin = 0) => node.Stretched(margin, margin, margin, margin);

    /// <summary>Makes the node fill its parent, less a margin on each side. Set the pivot first.</summary>
    public static Node Stretched(this Node node, float left, float top, float right, float bottom)
    {
        node.Spanning(Vector2.Zero, Vector2.One).Sized(-left - right, -top - bottom);
        node.Position = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    /// <summary>Sets both anchors.</summary>
    public static Node Spanning(this Node node, Vector2 anchorMin, Vector2 anchorMax)
    {
        (node.AnchorMin, node.AnchorMax) = (anchorMin, anchorMax);
        return node;
    }

    /// <summary>Sets the pivot.</summary>
    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Sets the same scale on every axis.</summary>
    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector3(scale);
        return node;
    }

    /// <summary>Sets the anticlockwise angle in degrees.</summary>
    public static Node Rotated(this Node node, float angle)
    {
        node.Angle = angle;
        return node;
    }

    /// <summary>Sets the tag.</summary>
    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>Makes the node start hidden.</summary>
    public static Node Hidden(this Node node, bool hidden = true)
    {
        node.Active = !hidden;
        return node;
    }
}
