namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The platform on which the hero bounces in the menu.</summary>
public sealed class Menu_Platform : Bouncer;
