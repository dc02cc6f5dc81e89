namespace Quillmere.WordGame.Play.Board;

/// <summary>A pair of integers, ordered by x and then by y.</summary>
public record struct point(int x, int y)
{
    public static bool operator >(point p, point q) => p.x > q.x || (p.x == q.x && p.y > q.y);

    public static bool operator <(point p, point q) => q > p;

    public readonly bool Equal(point other) => this == other;
}
