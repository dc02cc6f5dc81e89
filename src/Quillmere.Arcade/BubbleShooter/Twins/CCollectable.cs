namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="Collectable"/> does.</summary>
public sealed class CCollectable : Collectable;
