namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The button for reporting a purchase, whose press does nothing. No screen carries it at present.</summary>
public sealed class reportBuy : Button;
