namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Makes a platform break and fall after its one bounce.</summary>
public sealed class Platform_Brown : Component
{
    private const float FallStep = 0.15f;

    private bool Fall_Down;

    /// <summary>Breaks the platform.</summary>
    public void Deactive()
    {
        Node.Require<EdgeCollider2D>().Enabled = false;
        Fall_Down = true;
        Bursts.Scatter(Node.WorldPosition, Colour.Rgb(0xb5773c), Colour.Rgb(0x7d4820));
    }

    protected override void FixedUpdate()
    {
        if (Fall_Down)
        {
            Node.Position -= new Vector2(0, FallStep);
        }
    }
}
