namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>A pointer button with nothing but its listeners.</summary>
public sealed class btnOnclick : buttonevent;
