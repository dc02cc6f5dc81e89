namespace Quillmere.WordGame.Foundation.State;

/// <summary>Preferences that count something.</summary>
public static class Counters
{
    /// <summary>Adds to a stored count, which starts at 0, and returns the sum.</summary>
    public static int Add(string key, int amount = 1)
    {
        int sum = Sum(Prefs.GetInt(key), amount);
        Prefs.SetInt(key, sum);
        return sum;
    }

    /// <summary>A sum that stops at the largest integer instead of turning negative.</summary>
    public static int Sum(int count, int amount) => int.CreateSaturating((long)count + amount);
}
