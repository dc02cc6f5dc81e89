namespace Quillmere.Services.Native;

/// <summary>Called by member name: a class or object on the phone's side, or a listener given to it.</summary>
public interface INativeObject
{
    /// <exception cref="MissingMethodException">There is no such member.</exception>
    object? Call(string member, params object?[] arguments);
}
