namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="UpdateVerts"/> does.</summary>
public sealed class CUpdateVerts : UpdateVerts;
