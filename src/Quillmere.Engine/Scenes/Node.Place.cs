namespace Quillmere.Engine.Scenes;

// Position, rotation, scale and the anchored rectangle. Under a canvas the world is that canvas's units.
public sealed partial class Node
{
    private Quaternion rotation = Quaternion.Identity;
    private Vector3? euler = Vector3.Zero;

    /// <summary>The anchored position: from the anchor in the parent's rectangle to this node's pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The local depth. The interface ignores it.</summary>
    public float Z { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>The upper right anchor. Where the two differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of its rectangle, as a fraction, at which the node is placed, turned and scaled.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The rectangle's size.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size - Pivot * size);
        }
    }

    /// <summary>The position from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + Position, Z);
        set => (Position, Z) = (value.Xy() - AnchorPoint, value.Z);
    }

    /// <summary>The rotation within the parent.</summary>
    public Quaternion Rotation
    {
        get => rotation;
        set => (rotation, euler) = (value, null);
    }

    /// <summary>The rotation in degrees about each axis. Angles read back as they were set, beyond 360 too.</summary>
    public Vector3 Euler
    {
        get => euler ??= Maths.ToEuler(rotation);
        set => (rotation, euler) = (Maths.FromEuler(value), value);
    }

    /// <summary>The anticlockwise rotation about the view axis, in degrees.</summary>
    public float Angle
    {
        get => Euler.Z;
        set => Euler = Euler with { Z = value };
    }

    public Vector3 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent == null ? rotation : Parent.WorldRotation * rotation;
        set => Rotation = Parent == null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    /// <summary>The product of this node's scale and those above it.</summary>
    public Vector3 WorldScale => Parent == null ? SolidScale : Parent.WorldScale * SolidScale;

    /// <summary>From the node's own space to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(SolidScale);
            if (!rotation.IsIdentity)
            {
                matrix *= Matrix4x4.CreateFromQuaternion(rotation);
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From the node's own space to its parent's, within the x-y plane.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            var origin = AnchorPoint + Position;
            return rotation.IsIdentity ? new Matrix3x2(Scale.X, 0, 0, Scale.Y, origin.X, origin.Y) : LocalMatrix.Flat();
        }
    }

    /// <summary>From the node's own space to the world.</summary>
    public Matrix4x4 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    // Flat things are often given no depth scale, which must not make their matrix singular.
    private Vector3 SolidScale => Scale.Z == 0 ? Scale with { Z = 1 } : Scale;

    private Vector2 AnchorSpan =>
        Parent == null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return Parent == null || anchor == Parent.Pivot ? Vector2.Zero : Parent.Bounds.PointAt(anchor);
        }
    }

    /// <summary>Where a point of the node's own space lies in the world.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>Where a world point lies in the node's own space; the origin if the node's scale is 0.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    private WorldPlace CaptureWorldPlace() => new(WorldPosition, WorldRotation, WorldScale, Size);

    private void RestoreWorldPlace(WorldPlace place)
    {
        var above = Parent?.WorldScale ?? Vector3.One;
        if (above.X != 0 && above.Y != 0)
        {
            Scale = place.Scale / above;
        }

        if (WorldRotation != place.Rotation)
        {
            WorldRotation = place.Rotation;
        }

        Size = place.Size;
        WorldPosition = place.Position;
    }

    private readonly record struct WorldPlace(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 Size);
}
