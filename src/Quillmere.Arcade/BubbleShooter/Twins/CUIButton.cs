namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>Behaves as <see cref="UIButton"/> does.</summary>
public sealed class CUIButton : UIButton;
