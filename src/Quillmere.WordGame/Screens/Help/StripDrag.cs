namespace Quillmere.WordGame.Screens.Help;

/// <summary>Lets a strip of pages follow a drag sideways, reluctantly beyond its ends.</summary>
/// <param name="strip">The strip, which is at x 0 on its first page.</param>
/// <param name="range">How far to the left it lies on its last page.</param>
public sealed class StripDrag(Node strip, float range) : Component, IDragHandler
{
    private const float Give = 1 / 3f;

    void IDragHandler.OnDrag(Vector2 moved)
    {
        float x = strip.Position.X + moved.X;
        strip.Position += new Vector2(x > 0 || x < -range ? moved.X * Give : moved.X, 0);
    }
}
