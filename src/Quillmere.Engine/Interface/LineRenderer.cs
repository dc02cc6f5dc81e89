namespace Quillmere.Engine.Interface;

/// <summary>A smooth line with round ends through points of the node's space.</summary>
public sealed class LineRenderer(float width) : Graphic
{
    // Beyond this cosine between two stretches the line is broken and given a round joint.
    private const float SharpTurn = 0.94f;

    private readonly List<Vector2> distinct = [];

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = width;

    public override void Draw(DrawList list, in DrawState state)
    {
        distinct.Clear();
        foreach (var point in Points)
        {
            if (distinct.Count == 0 || Vector2.Distance(point, distinct[^1]) > Width / 100)
            {
                distinct.Add(point);
            }
        }

        for (var i = 0; i + 1 < distinct.Count; i++)
        {
            var along = DirectionAt(i);
            var start = EndOfStretch(list, state, distinct[i], along, i > 0 ? DirectionAt(i - 1) : -along, -1);
            var after = i + 2 < distinct.Count ? DirectionAt(i + 1) : -along;
            var end = EndOfStretch(list, state, distinct[i + 1], along, after, 1);
            DrawBand(list, state, distinct[i], start, distinct[i + 1], end, 0.5f);
        }
    }

    private Vector2 DirectionAt(int index) => Vector2.Normalize(distinct[index + 1] - distinct[index]);

    // Gives the direction in which a stretch ends: shared with its neighbour, or its own under a round cap.
    private Vector2 EndOfStretch(DrawList list, in DrawState state, Vector2 at, Vector2 along, Vector2 next, int side)
    {
        if (Vector2.Dot(along, next) >= SharpTurn)
        {
            return Vector2.Normalize(along + next);
        }

        DrawBand(list, state, at, along, at + along * side * Width / 2, along, 1);
        return along;
    }

    // The disc's middle column gives a band its soft edges, and the disc's half makes a cap.
    private void DrawBand(DrawList list, in DrawState state, Vector2 from, Vector2 a, Vector2 to, Vector2 b, float endU)
    {
        var colour = (Colour * state.Tint).Pack(Additive);
        var (acrossFrom, acrossTo) = (new Vector2(-a.Y, a.X) * Width / 2, new Vector2(-b.Y, b.X) * Width / 2);
        list.Add(state, Sprite.Disc.Picture, state.Detail * Width / Sprite.Disc.Size.X,
        [
            new Vertex(from - acrossFrom, new Vector2(0.5f, 0), colour),
            new Vertex(to - acrossTo, new Vector2(endU, 0), colour),
            new Vertex(to + acrossTo, new Vector2(endU, 1), colour),
            new Vertex(from + acrossFrom, new Vector2(0.5f, 1), colour),
        ]);
    }
}
