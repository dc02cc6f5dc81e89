namespace Quillmere.Engine.Solids;

/// <summary>A capsule that is moved by hand and slides along the solids in its way.</summary>
public sealed class CharacterController(float radius = 0.5f, float height = 2) : CapsuleCollider(radius, height)
{
    /// <summary>Moves the node by a step in the world, as far as the solids let it.</summary>
    public void Move(Vector3 motion)
    {
        // No slice is longer than half the radius, so nothing thin is stepped over.
        var slices = (int)MathF.Ceiling(motion.Length() / (Radius / 2));
        for (var slice = 0; slice < slices; slice++)
        {
            Node.WorldPosition += motion / slices;
            for (var i = 0; i < Simulation.Colliders.Count; i++)
            {
                var other = Simulation.Colliders[i];
                if (!other.IsTrigger && Physics3D.Meet(this, other)
                    && DepthIn(other, out var contact) is > 0 and var depth)
                {
                    Node.WorldPosition += contact.Normal * depth;
                    Contacts3D.Tell(this, (contact, motion),
                        static (to, hit) => to.OnControllerHit(hit.contact, hit.motion.Unit()));
                }
            }
        }
    }
}
