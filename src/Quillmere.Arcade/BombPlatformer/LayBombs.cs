namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The hero's stock of bombs; one may tick at a time.</summary>
public sealed class LayBombs : Component
{
    public bool bombLaid;
    public int bombCount;
    public ArcadeSound bombsAway = ArcadeSound.Land;
    public required Template bomb;

    protected override void Update()
    {
        if (Axes.WentDown("Fire2") && !bombLaid && bombCount > 0 && Time.Scale > 0)
        {
            bombCount--;
            bombLaid = true;
            bombsAway.Play();
            bomb.Instantiate(Node.WorldPosition, Node.WorldRotation);
        }
    }
}
