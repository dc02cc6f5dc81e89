namespace Quillmere.WordGame.Screens.Help;

/// <summary>A piece of the classic demonstration, which glows for a moment when the hand gets to it.</summary>
public abstract class GlowingPiece : Component
{
    private const float FadeSeconds = 0.4f;

    /// <summary>The glow.</summary>
    public required Image yin { get; init; }

    protected void Glow() => new Sequence(yin).Append(yin.FadeTo(1, FadeSeconds)).Append(yin.FadeTo(0, FadeSeconds));
}
