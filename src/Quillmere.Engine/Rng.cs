namespace Quillmere.Engine;

/// <summary>The random generator that the games share.</summary>
public static class Rng
{
    private static Random generator = new();

    /// <summary>A draw from 0 up to, not including, 1.</summary>
    public static float Value => generator.NextSingle();

    /// <summary>Makes every later draw follow from the seed.</summary>
    public static void Reseed(int seed) => generator = new Random(seed);

    /// <summary>A whole number from one bound up to, not including, the other; equal bounds give that bound.</summary>
    public static int Range(int from, int to) =>
        from <= to ? generator.Next(from, to) : generator.Next(to, from) + 1;

    /// <summary>A number between the bounds.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
