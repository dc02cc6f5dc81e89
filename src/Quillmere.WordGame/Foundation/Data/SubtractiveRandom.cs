namespace Quillmere.WordGame.Foundation.Data;

/// <summary>
/// A seeded subtractive generator. Saved progress points into the list that it fills up, so its sequence must never
/// change, whatever the runtime's own generator does.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int Size = 55;
    private const int GoldenRatio = 161803398;

    private readonly int[] state = new int[Size + 1];
    private int next;
    private int lagged = 21;

    public SubtractiveRandom(int seed)
    {
        int previous = GoldenRatio - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int current = 1;
        state[Size] = previous;
        for (int i = 1; i < Size; i++)
        {
            state[21 * i % Size] = current;
            (previous, current) = (current, Wrap(previous - current));
        }

        for (int round = 0; round < 4; round++)
        {
            for (int i = 1; i <= Size; i++)
            {
                state[i] = Wrap(state[i] - state[1 + (i + 30) % Size]);
            }
        }
    }

    /// <summary>The next number, from 0 up to but not including <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        next = next % Size + 1;
        lagged = lagged % Size + 1;
        int difference = state[next] - state[lagged];
        return state[next] = difference == int.MaxValue ? difference - 1 : Wrap(difference);
    }

    private static int Wrap(int value) => value < 0 ? value + int.MaxValue : value;
}
