namespace Quillmere.Arcade.Common;

/// <summary>The colour of a raised thing of the arcade's interface.</summary>
public enum ArcadeTone
{
    Green,
    Amber,
    Blue,
    Red,
}
