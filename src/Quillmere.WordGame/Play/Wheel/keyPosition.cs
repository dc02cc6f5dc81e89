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

    /// <summary>Shuffles the places until at least one of them shows another letter than before.</summary>
    /// <param name="letters">The letter that goes to each place, by the place's index.</param>
    /// <remarks>
    /// A plain shuffle of a small wheel often gives the order back, and swapping two equal letters shows nothing:
    /// either way the player's press would seem to do nothing. A wheel of one letter has no other order.
    /// </remarks>
    public void ShuffleAway(IReadOnlyList<string> letters)
    {
        var before = position.Zip(letters).ToDictionary();
        bool SameAsBefore() => position.Select((place, i) => before[place] == letters[i]).All(same => same);
        bool canChange = letters.Distinct().Skip(1).Any();
        do
        {
            suiji();
        }
        while (canChange && SameAsBefore());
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
