namespace Quillmere.Engine.Bodies2D;

/// <summary>A running component that hears of the contacts of its node's colliders and of its body's.</summary>
/// <remarks>At least one side of a contact has a <see cref="Body2D"/>. Calls follow the physics step.</remarks>
public interface IContactHandler2D
{
    /// <summary>Two colliders, at least one a trigger, began to overlap.</summary>
    void OnTriggerEnter(Collider2D other)
    {
    }

    void OnTriggerExit(Collider2D other)
    {
    }

    /// <summary>Two solid colliders met.</summary>
    void OnCollisionEnter(Contact2D contact)
    {
    }

    /// <summary>Runs in every further step for which they touch.</summary>
    void OnCollisionStay(Contact2D contact)
    {
    }

    void OnCollisionExit(Contact2D contact)
    {
    }
}
