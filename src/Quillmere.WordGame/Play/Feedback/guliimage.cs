namespace Quillmere.WordGame.Play.Feedback;

/// <summary>One banner of praise.</summary>
public sealed class guliimage : Component
{
    /// <summary>The picture with the words.</summary>
    public Image im = null!;

    /// <summary>The light behind it.</summary>
    public Image self = null!;

    /// <summary>The bursts at its two ends.</summary>
    public Particles p = null!, p1 = null!;

    public CanvasGroup Group = null!;

    public void play()
    {
        p.Play();
        p1.Play();
    }
}
