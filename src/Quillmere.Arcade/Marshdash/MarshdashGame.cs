namespace Quillmere.Arcade.Marshdash;

/// <summary>A frog dashes through five stretches of marsh; the only control is the jump.</summary>
public sealed class MarshdashGame : ArcadeGame
{
    public const string LevelScene = "Marshdash-2D";
    public const string CongratulateScene = "CongratulateScene";

    // The game plays its effects at a tenth of full volume, and the arcade's sounds are soft already.
    private const float Loudness = 7;

    public override string Name => "marshdash";

    public override string Title => "Marshdash";

    public override string Controls => "Click or Space: jump";

    public override ScreenShape Shape => Landscape;

    protected override void RegisterScenes()
    {
        Audio.Volume = Loudness;
        Stage.Register("StartScene", MarshScenes.Start);
        Stage.Register(CongratulateScene, MarshScenes.Congratulate);
        Stage.Register(LevelScene, MarshScenes.Level);
    }
}
