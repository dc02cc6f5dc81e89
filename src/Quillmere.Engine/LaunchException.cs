namespace Quillmere.Engine;

/// <summary>A reason why the program cannot start, in words for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
