namespace Quillmere.Arcade.Birds;

/// <summary>Something that shoves the loose bodies which its character controller runs into.</summary>
public abstract class Pusher : Component, IContactHandler3D
{
    /// <summary>The speed given to a body that is hit.</summary>
    public float pushForce = 5;

    public void OnControllerHit(Contact3D contact, Vector3 moveDirection)
    {
        if (contact.Other.Body is { IsKinematic: false } body)
        {
            body.Velocity = moveDirection * pushForce;
        }
    }
}
