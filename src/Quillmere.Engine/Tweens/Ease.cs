namespace Quillmere.Engine.Tweens;

/// <summary>How a tween's speed changes on the way.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}
