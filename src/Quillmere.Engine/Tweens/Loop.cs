namespace Quillmere.Engine.Tweens;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum Loop
{
    /// <summary>It jumps back to the start.</summary>
    Restart,

    /// <summary>It plays backward, then forward again.</summary>
    Yoyo,
}
