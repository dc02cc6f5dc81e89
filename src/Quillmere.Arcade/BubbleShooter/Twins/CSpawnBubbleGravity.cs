namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="SpawnBubbleGravity"/> does.</summary>
public sealed class CSpawnBubbleGravity : SpawnBubbleGravity;
