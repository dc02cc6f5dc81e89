namespace Quillmere.Engine.Bodies2D;

/// <summary>A collision, as one of its two sides sees it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Normal">The direction in which the other pushes this side.</param>
/// <param name="RelativeVelocity">This side's velocity less the other's, before they met.</param>
public readonly record struct Contact2D(Collider2D Other, Vector2 Normal, Vector2 RelativeVelocity);
