using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine.Bodies2D;

/// <summary>A shape in the 2D world. It belongs to the nearest <see cref="Body2D"/> above, if any.</summary>
public abstract partial class Collider2D : Component
{
    /// <summary>The layer of a collider that names none.</summary>
    public const string DefaultLayer = "Default";

    private static int enablings;

    /// <summary>Whether things pass through the collider, which only reports them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Whether the collider stops only what comes down on it from above.</summary>
    public bool OneWay { get; set; }

    /// <summary>The name by which queries pick the collider, and by which layers ignore one another.</summary>
    public string Layer { get; set; } = DefaultLayer;

    /// <summary>The shape's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it bounces.</summary>
    public float Bounce { get; init; }

    /// <summary>The body that moves the collider, if any.</summary>
    public Body2D? Body => Node.GetAbove<Body2D>() is { Running: true } body ? body : null;

    /// <summary>The upright box around the shape in the world.</summary>
    public Rect Bounds => Rect.Around(Offset, Extent).Transformed(Node.WorldMatrix.Flat());

    /// <summary>A number that is new each time the collider is enabled, so that its contacts begin afresh.</summary>
    internal int Serial { get; private set; }

    /// <summary>The size of the box around the shape in the node's space.</summary>
    private protected abstract Vector2 Extent { get; }

    protected internal override void OnEnable()
    {
        Serial = ++enablings;
        Physics2D.Add(this);
    }

    protected internal override void OnDisable()
    {
        Detach();
        Physics2D.Remove(this);
    }

    /// <summary>Makes the shape, given the transformation from a space with the origin at its centre.</summary>
    private protected abstract Shape MakeShape(Matrix3x2 toBody);
}
