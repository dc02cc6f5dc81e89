namespace Quillmere.Engine.Input;

/// <summary>Something that the player did.</summary>
/// <param name="Position">The pointer's place in screen pixels.</param>
/// <param name="Value">The key, the character, the wheel's notches upward, or the number of fingers.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int Value = 0);
