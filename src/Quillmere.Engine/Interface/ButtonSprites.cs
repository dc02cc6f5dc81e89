namespace Quillmere.Engine.Interface;

/// <summary>The sprites that a button's image shows in each state.</summary>
public sealed record ButtonSprites(Image Target, Sprite Normal, Sprite? Pressed = null, Sprite? Disabled = null);
