namespace Quillmere.Arcade.BombPlatformer;

/// <summary>A crate with a bomb in it.</summary>
public sealed class BombPickup : Crate
{
    public ArcadeSound pickupClip = ArcadeSound.Pickup;

    protected override void GiveTo(Node hero)
    {
        pickupClip.Play();
        hero.Require<LayBombs>().bombCount++;
    }
}
