namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Makes a platform good for one bounce only.</summary>
public sealed class Platform_White : Component
{
    /// <summary>Lets everything fall through from now on.</summary>
    public void Deactive() => Node.Require<EdgeCollider2D>().Enabled = false;
}
