namespace Quillmere.WordGame.Ads;

/// <summary>The ad manager: decides when ads appear and what happens after them.</summary>
public sealed partial class AD : Component;
