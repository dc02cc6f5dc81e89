namespace Quillmere.WordGame.Foundation.State;

/// <summary>A notification that something was shown (true) or hidden (false).</summary>
public delegate void ActiveSet(bool shown);
