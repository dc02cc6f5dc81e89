namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The colour bomb, which is used up by the first bubble to touch it.</summary>
public class Collectable : Component, IContactHandler3D
{
    public const string Tag = "Collectable";

    public void OnCollisionEnter(Contact3D contact)
    {
        if (contact.Other.Node.Tag == Bubble.Tag)
        {
            Node.Destroy();
        }
    }
}
