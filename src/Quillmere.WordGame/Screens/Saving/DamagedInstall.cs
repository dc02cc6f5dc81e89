namespace Quillmere.WordGame.Screens.Saving;

/// <summary>Puts the message about a damaged install in the player's language, if its text can still be read.</summary>
public static class DamagedInstall
{
    private const string Key = "InstallDamaged";

    /// <summary>Replaces the engine's English message.</summary>
    public static void Listen()
    {
        var english = Resources.DamageMessage;
        Resources.DamageMessage = path =>
            LanguageService.Instance.Strings.ContainsKey(Key) ? Texts.Format(Key, path) : english(path);
    }
}
