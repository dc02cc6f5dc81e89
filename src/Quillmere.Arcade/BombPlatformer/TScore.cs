namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Holds the score, and gives the hero cause to taunt when it changes.</summary>
public sealed class TScore : Component
{
    public int score;

    private PlayerControl playerControl = null!;
    private int previousScore;

    protected override void Awake() => playerControl = Stage.FindTagged("Player")[0].Require<PlayerControl>();

    protected override void Update()
    {
        if (score != previousScore && playerControl.IsAlive())
        {
            playerControl.StartRoutine(playerControl.Taunt());
        }

        previousScore = score;
    }
}
