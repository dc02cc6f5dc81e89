namespace Quillmere.Tools.Driving;

/// <summary>A step that could not be played, or a failure of the game while it was.</summary>
public sealed class DriveException(string message, Exception? cause = null) : Exception(message, cause);
