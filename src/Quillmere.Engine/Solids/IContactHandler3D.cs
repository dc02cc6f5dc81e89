namespace Quillmere.Engine.Solids;

/// <summary>A component that hears what its node's colliders touch. Every method is optional.</summary>
public interface IContactHandler3D
{
    /// <summary>Two solid colliders, one of them on a moving body, have begun to touch.</summary>
    void OnCollisionEnter(Contact3D contact)
    {
    }

    /// <summary>Two colliders, one of them a trigger, have begun to overlap.</summary>
    void OnTriggerEnter(Collider3D other)
    {
    }

    /// <summary>They have parted, and both still exist.</summary>
    void OnTriggerExit(Collider3D other)
    {
    }

    /// <summary>The node's character controller has run into something while moving in a direction.</summary>
    void OnControllerHit(Contact3D contact, Vector3 moveDirection)
    {
    }
}
