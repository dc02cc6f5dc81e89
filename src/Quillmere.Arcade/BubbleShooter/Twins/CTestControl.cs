namespace Quillmere.Arcade.BubbleShooter.Twins;

/// <summary>A <see cref="TestControl"/> that never registers, so bubbles need a plain one beside it.</summary>
public sealed class CTestControl : TestControl
{
    /// <summary>Always empty.</summary>
    public static new TestControl? Instance => null;

    protected override bool Registers => false;
}
