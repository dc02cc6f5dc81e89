namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="SelfRotate"/> does.</summary>
public sealed class CSelfRotate : SelfRotate;
