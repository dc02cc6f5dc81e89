namespace Quillmere.Tools.Levels;

/// <summary>Arithmetic on bags of letters. A bag is written as its letters in ordinal order.</summary>
public static class Letters
{
    /// <summary>The fewest letters of a grid word or a bonus word.</summary>
    public const int ShortestWord = 3;

    /// <summary>The most keys on a wheel.</summary>
    public const int LargestWheel = 7;

    /// <summary>The bag of a word's letters, which its anagrams share.</summary>
    public static string BagOf(string word) => string.Concat(word.Order());

    /// <summary>Every different bag that can be drawn from this one and is large enough for a word.</summary>
    public static IEnumerable<string> BagsWithin(string bag) =>
        Enumerable.Range(1, (1 << bag.Length) - 1)
            .Select(mask => string.Concat(bag.Where((_, index) => (mask & (1 << index)) != 0)))
            .Where(part => part.Length >= ShortestWord)
            .Distinct();

    /// <summary>Every different order of a bag's letters, in ordinal order.</summary>
    public static IEnumerable<string> Arrangements(string bag)
    {
        var letters = bag.ToCharArray();
        while (true)
        {
            yield return new string(letters);

            var pivot = letters.Length - 2;
            while (pivot >= 0 && letters[pivot] >= letters[pivot + 1])
            {
                pivot--;
            }

            if (pivot < 0)
            {
                yield break;
            }

            var successor = letters.Length - 1;
            while (letters[successor] <= letters[pivot])
            {
                successor--;
            }

            (letters[pivot], letters[successor]) = (letters[successor], letters[pivot]);
            Array.Reverse(letters, pivot + 1, letters.Length - pivot - 1);
        }
    }
}
