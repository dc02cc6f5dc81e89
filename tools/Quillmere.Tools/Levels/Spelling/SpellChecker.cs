namespace Quillmere.Tools.Levels.Spelling;

/// <summary>An opened spelling source, for one thread.</summary>
/// <param name="accepts">Judges a lower-case word.</param>
/// <param name="close">Frees what the checker holds.</param>
public sealed class SpellChecker(Func<string, bool> accepts, Action? close = null) : IDisposable
{
    /// <summary>Whether a lower-case word exists.</summary>
    public bool Accepts(string word) => accepts(word);

    /// <inheritdoc />
    public void Dispose() => close?.Invoke();
}
