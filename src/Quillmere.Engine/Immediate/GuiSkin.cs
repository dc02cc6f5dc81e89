namespace Quillmere.Engine.Immediate;

/// <summary>How immediate-mode buttons look and sound.</summary>
public sealed record GuiSkin(Sprite Button, Colour ButtonColour, TextStyle ButtonText, string? ClickSound = null);
