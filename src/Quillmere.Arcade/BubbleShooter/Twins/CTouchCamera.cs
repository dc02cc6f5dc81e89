namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="TouchCamera"/> does.</summary>
public sealed class CTouchCamera : TouchCamera;
