namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>A <see cref="Bubble"/>; it too lists itself and scores with the plain singletons.</summary>
public sealed class CBubble : Bubble;
