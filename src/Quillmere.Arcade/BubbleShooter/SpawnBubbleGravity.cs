namespace Quillmere.Arcade.BubbleShooter;

/// <summary>Lets loose the decorative bubbles of the menus, one at a time.</summary>
public class SpawnBubbleGravity : Component
{
    /// <summary>The height at which the bubbles appear.</summary>
    public const float Height = 9.6f;

    private const int HalfWidth = 9;
    private const int Most = 300;

    /// <summary>The decorative bubble.</summary>
    public required Template BubbleGravity;

    public float spawnTime = 0.5f;

    /// <summary>The number of bubbles so far.</summary>
    public int objectSpawneds;

    /// <summary>Lets one bubble loose; the last one ends the repeating call.</summary>
    public void Spawn()
    {
        Node.At(Rng.Range(-HalfWidth, HalfWidth), Height);
        BubbleGravity.Instantiate(Node.WorldPosition, Quaternion.Identity);
        if (++objectSpawneds >= Most)
        {
            CancelInvoke(nameof(Spawn));
        }
    }

    protected override void Start() => InvokeRepeating(Spawn, spawnTime, spawnTime);
}
