namespace Quillmere.WordGame.Play.Wheel;

/// <summary>Places on a circle, in random order.</summary>
public sealed class keyPosition
{
    public List<Vector2> position { get; } = [];

    /// <summary>The number of places.</summary>
    public int vnum => position.Count;

    /// <summary>Spreads places evenly from the top, or an even number from the left, and shuffles them.</summary>
    public void InitPosition(int n, float radius)
    {
        position.Clear();
        for (int i = 0; i < n; i++)
        {
            float halfTurns = (n % 2 == 0 ? -0.5f : 0) + 2f * i / n;
            position.Add(new Vector2(float.SinPi(halfTurns), float.CosPi(halfTurns)) * radius);
        }

        suiji();
    }

    /// <summary>Shuffles the places.</summary>
    public void suiji()
    {
        for (int k = position.Count; k > 0; k--)
        {
            int picked = Rng.Range(0, k);
            position.Add(position[picked]);
            position.RemoveAt(picked);
        }
    }
}
