/*
 * Picks one list item with equal chance; an empty list throws.
 */
namespace Quillmere.Tools.Monkey;

/// <summary>Draws from lists.</summary>
internal static class Chance
{
    public static T Pick<T>(this Random chance, IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
