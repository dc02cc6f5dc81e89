namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="Cannon"/> does.</summary>
public sealed class CCannon : Cannon;
