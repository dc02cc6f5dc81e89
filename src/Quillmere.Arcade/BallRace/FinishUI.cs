namespace Quillmere.Arcade.BallRace;

/// <summary>The banner that blinks at the end of a race and then brings the title back.</summary>
public sealed class FinishUI : Component
{
    public float Duration = 5;
    public float BlinkInterval = 0.5f;

    private Label textComponent = null!;

    // The seconds that are left.
    private float runTime;

    public void DoFinishSequence() => Begin("FINISH", ArcadeSound.Win);

    public void DoTimeoutSequence() => Begin("TIME'S UP", ArcadeSound.Lose);

    /// <summary>Takes the banner down, so that it does not break off a race that has begun since.</summary>
    public void Cancel() => runTime = 0;

    protected override void Start()
    {
        textComponent = Node.Require<Label>();
        textComponent.Enabled = false;
    }

    protected override void Update()
    {
        textComponent.Enabled = runTime > 0 && MathF.Round((Duration - runTime) / BlinkInterval) % 2 == 0;
        if (runTime > 0 && runTime <= Time.Delta)
        {
            Camera3D.Main.Node.Require<TitleSequence>().SetTitleSequenceActive(true);
        }

        runTime = Math.Max(runTime - Time.Delta, 0);
    }

    private void Begin(string text, ArcadeSound sound)
    {
        (textComponent.Text, runTime) = (text, Duration);
        sound.Play();
    }
}
