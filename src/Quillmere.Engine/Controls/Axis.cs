namespace Quillmere.Engine.Controls;

/// <summary>The keys behind a named axis or button.</summary>
/// <param name="Positive">The keys that give 1; a button has only these.</param>
/// <param name="Negative">The keys that give -1.</param>
public sealed record Axis(Key[] Positive, params Key[] Negative)
{
    /// <summary>Whether the pointer counts as one of the positive keys.</summary>
    public bool WithPointer { get; init; }

    internal float Value => (Held ? 1 : 0) - (Any(Negative, Keyboard.Held) ? 1 : 0);

    internal bool Held => Any(Positive, Keyboard.Held) || (WithPointer && Pointer.Held);

    internal bool WentDown => Any(Positive, Keyboard.WentDown) || (WithPointer && Pointer.WentDown);

    private static bool Any(Key[] keys, Predicate<Key> test) => Array.Exists(keys, test);
}
