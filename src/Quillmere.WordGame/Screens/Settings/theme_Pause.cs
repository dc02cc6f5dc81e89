namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The themed pause popup, which quits to the home screen.</summary>
public sealed class theme_Pause : PauseParent
{
    /// <summary>The speaker icon.</summary>
    public Image soundIm = null!;

    /// <summary>The speaker with the sound off and on.</summary>
    public Sprite[] soundspr = [];

    /// <summary>Fits the background to the height of the popup.</summary>
    public mianbsz mianb { get; } = new();

    public override void quit() => GameScenes.ClickTo(GameScenes.ThemedHome);

    protected override void Start() => mianb.sc();

    protected override void ShowSound() => soundIm.Sprite = soundspr[type];
}
