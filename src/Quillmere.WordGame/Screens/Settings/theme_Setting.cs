namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The themed settings popup.</summary>
public sealed class theme_Setting : setsecendP
{
    /// <summary>The speaker icon.</summary>
    public Image soundIm = null!;

    /// <summary>The speaker with the sound off and on.</summary>
    public Sprite[] soundspr = [];

    protected override void ShowSound() => soundIm.Sprite = soundspr[type];
}
