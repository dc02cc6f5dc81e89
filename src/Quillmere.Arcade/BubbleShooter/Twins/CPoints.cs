namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>A <see cref="Points"/> that never registers, so bubbles need a plain one beside it.</summary>
public sealed class CPoints : Points
{
    /// <summary>Always empty.</summary>
    public static new Points? Instance => null;

    protected override bool Registers => false;
}
