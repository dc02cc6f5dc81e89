namespace Quillmere.Engine.Controls;

/// <summary>A finger on the screen, at a place in screen pixels.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase, int TapCount);
