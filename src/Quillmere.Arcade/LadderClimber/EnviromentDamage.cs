namespace Quillmere.Arcade.LadderClimber;

/// <summary>A trap, which hurts what enters it.</summary>
public sealed class EnviromentDamage : Component, IContactHandler2D
{
    /// <summary>Whether anything has entered.</summary>
    public bool thingIn;
    public float damage = 2;

    public void OnTriggerEnter(Collider2D other)
    {
        thingIn = true;
        other.Node.Send(nameof(MainCharacterControl.takeDamage), damage);
    }
}
