namespace Quillmere.WordGame.Foundation.State;

/// <summary>Rewards whose cost is already saved, held under a preference key until they are handed out.</summary>
/// <remarks>The launch hands out whatever a quit or a crash left owed, so that each is paid exactly once.</remarks>
public static class OwedRewards
{
    /// <summary>Takes what is owed under a key, once. The caller pays it before the next save.</summary>
    public static bool TryTake(string key, out int owed)
    {
        owed = Prefs.GetInt(key);
        if (!Prefs.Has(key))
        {
            return false;
        }

        Prefs.Delete(key);
        return true;
    }

    /// <summary>Pays what is owed under a key, and saves the payment with the key's removal.</summary>
    public static void Settle(string key, Action<int> pay)
    {
        if (TryTake(key, out int owed))
        {
            pay(owed);
            Prefs.Save();
        }
    }
}
