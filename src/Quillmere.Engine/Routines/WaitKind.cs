namespace Quillmere.Engine.Routines;

/// <summary>The kinds of <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Nested,
    Condition,
}
