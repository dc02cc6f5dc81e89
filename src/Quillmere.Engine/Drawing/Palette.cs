using System.Text.RegularExpressions;

namespace Quillmere.Engine.Drawing;

/// <summary>Named colours for the <c>var(--name)</c> places of a picture, so one file serves every look.</summary>
public sealed partial class Palette : Dictionary<string, Colour>
{
    internal string Apply(string svg) => Variable().Replace(svg, match => this[match.Groups[1].Value].ToHex());

    [GeneratedRegex(@"var\(--([\w-]+)\)")]
    private static partial Regex Variable();
}
