namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="SpawnBombBonus"/> does.</summary>
public sealed class CSpawnBombBonus : SpawnBombBonus;
