namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Scales the canvas mostly by width on a narrow screen, and by height on any other.</summary>
public class CanvasMatch : Component
{
    /// <summary>The width-or-height match for a screen of a size.</summary>
    public static float MatchFor(float width, float height) => width / height <= 0.5f ? 0.25f : 1;

    protected override void Awake() => Fit();

    // The window can be resized, which a phone's screen cannot.
    protected override void Update() => Fit();

    private void Fit() => Node.Require<Canvas>().Match = MatchFor(Screen.Size.X, Screen.Size.Y);
}
