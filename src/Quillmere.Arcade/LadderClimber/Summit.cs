namespace Quillmere.Arcade.LadderClimber;

/// <summary>The cheese at the top of the tower, which ends the climb.</summary>
public sealed class Summit(Node notice) : Component, IContactHandler2D
{
    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Get<MainCharacterControl>() is not { } hero)
        {
            return;
        }

        hero.Enabled = hero.Node.Require<ClimberMover>().Enabled = false;
        hero.Node.Require<Body2D>().Velocity = Vector2.Zero;
        hero.Node.Require<Animator>().SetTrigger("cheer");
        ArcadeSound.Win.Play();
        notice.Active = true;
    }
}
