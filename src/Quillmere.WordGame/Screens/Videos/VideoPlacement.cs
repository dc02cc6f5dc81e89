namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The values of <see cref="ShareClass.videoposion"/>: where a free video was asked for.</summary>
public enum VideoPlacement
{
    Popup = 1,
    Button = 2,
}
