using System.Globalization;

namespace Quillmere.WordGame.Play.KeyCounts;

/// <summary>Shows the price of the key counts on its label.</summary>
public sealed class LetterPrice : Component
{
    /// <summary>Key counts cost what a letter hint costs on the smallest wheel.</summary>
    public static int Price => NewCelue.single.GetLetterHintsCoins(4);

    protected override void Start() => Node.Require<Label>().Text = Price.ToString(CultureInfo.InvariantCulture);
}
