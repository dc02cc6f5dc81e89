namespace Quillmere.WordGame.Play.Board;

/// <summary>Lists of idle objects.</summary>
public static class Pools
{
    /// <summary>Removes and returns the object that has been idle longest, if there is one.</summary>
    public static T? TakeFirst<T>(this List<T> idle)
        where T : class
    {
        if (idle is not [var first, ..])
        {
            return null;
        }

        idle.RemoveAt(0);
        return first;
    }
}
