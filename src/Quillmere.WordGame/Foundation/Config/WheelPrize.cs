namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The prizes of the lucky wheel.</summary>
public static class WheelPrize
{
    public const int Definition = 0;
    public const int Coins30 = 1;
    public const int Coins100 = 2;
    public const int Hint = 3;
    public const int LetterHint = 4;
}
