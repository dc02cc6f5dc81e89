namespace Quillmere.Arcade.Loose;

/// <summary>A bar that vanishes when the player steps or falls onto it.</summary>
public sealed class DisappearBarController : Component, IContactHandler2D
{
    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag == "Player" && other.Body?.Velocity.Y <= 0)
        {
            Node.Active = false;
        }
    }
}
