namespace Quillmere.Arcade.Marshdash;

/// <summary>Wins the run for a player who outlasts the cannon.</summary>
public sealed class CannonTimer : Component
{
    private const float Seconds = 20;

    private double startTime;

    /// <summary>The share of the time that has passed.</summary>
    public float Progress => (float)(Time.Elapsed - startTime) / Seconds;

    protected override void Start() => startTime = Time.Elapsed;

    protected override void Update()
    {
        if (!GameManager.instance.restart && Progress >= 1)
        {
            Stage.Load(MarshdashGame.CongratulateScene);
        }
    }
}
