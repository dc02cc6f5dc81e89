namespace Quillmere.Arcade.Loose;

/// <summary>Goes to and fro from its starting place at an even speed.</summary>
public abstract class Shuttle : Component
{
    public float speed;

    private Vector2 startPosition;

    protected override void Start() => startPosition = Node.LocalPosition.Xy();

    /// <summary>Puts the node where the game time has brought it on a stretch.</summary>
    protected void Travel(Vector2 direction, float length)
    {
        var gone = length > 0 ? (float)(Time.Elapsed * speed % (2 * length)) : 0;
        Node.LocalPosition = (startPosition + direction * (gone < length ? gone : 2 * length - gone)).WithZ();
    }
}
