using System.Globalization;

namespace Quillmere.WordGame.Kit;

/// <summary>What a label says. A bare string is the key of an interface text, and follows the language.</summary>
public readonly record struct Words(string Value, bool IsKey)
{
    /// <summary>Nothing yet: for a label that its component fills in.</summary>
    public static Words None => Plain("");

    public static implicit operator Words(string key) => new(key, IsKey: true);

    public static implicit operator Words(int number) => Plain(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Text that is shown as it stands.</summary>
    public static Words Plain(string text) => new(text, IsKey: false);
}
