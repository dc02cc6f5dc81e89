namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Something that throws whatever lands on it up again.</summary>
public abstract class Bouncer : Component, IContactHandler2D
{
    /// <summary>The upward speed given to a body that lands.</summary>
    public float Jump_Force { get; init; } = 10;

    void IContactHandler2D.OnCollisionEnter(Contact2D contact)
    {
        if (contact.RelativeVelocity.Y >= 0 && contact.Other.Body is { } body)
        {
            body.Velocity = body.Velocity with { Y = Jump_Force };
            Node.Require<OwnSound>().Play();
            OnBounce();
        }
    }

    protected virtual void OnBounce()
    {
    }
}
