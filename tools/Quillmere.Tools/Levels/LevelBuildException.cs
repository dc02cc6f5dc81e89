namespace Quillmere.Tools.Levels;

/// <summary>A reason why levels cannot be built, worded for the person who ran the command.</summary>
public sealed class LevelBuildException(string message) : Exception(message);
