namespace Quillmere.WordGame.Foundation.Strategy;

// The rating prompt, the update dialog and the text for asking friends.
public sealed partial class NewCelue
{
    /// <summary>The answer of <see cref="getRtype"/> when no rating prompt is due.</summary>
    public const int NoPrompt = -1;

    /// <summary>The type, from 1, of the rating prompt that is due at the current level.</summary>
    public int getRtype()
    {
        if (Prefs.Has(PrefKeys.Rated))
        {
            return NoPrompt;
        }

        var rule = Strategies.Review.TypeArr[Rtype];
        int place = Array.IndexOf(ConfigText.Integers(rule.Level), ShareClass.guan + 1);
        bool shownAlready = Prefs.GetInt(ShareClass.RateLArr[ShareClass.languenow]) >= ShareClass.guan;
        return place < 0 || shownAlready ? NoPrompt : ConfigText.Integers(rule.Type)[place];
    }

    /// <summary>The rating prompt's text number n, from 0.</summary>
    public string getRcontent(int n) =>
        ShareClass.languenow == GameLanguages.English ? Strategies.Review.Content[n] : Texts.Get($"Ratetext{n}");

    /// <summary>The update dialog's title, body and button text.</summary>
    public string[] getUpdateContent()
    {
        var popup = config?.Update.Popup;
        if (popup?.Title?.getValue() is { } title
            && popup.Content?.getValue() is { } body
            && popup.Button?.getValue() is { } button)
        {
            return [Texts.Upper(title), body, button];
        }

        return
        [
            "New Version",
            "There is a new version available! It contains more new features and more new levels!",
            "Update",
        ];
    }

    /// <summary>How often to remind of an update: never. Resets the count of reminders shown.</summary>
    public int getRemindTimes()
    {
        Prefs.SetInt(PrefKeys.UpdateReminders, 0);
        return 0;
    }

    /// <summary>The game's package identifier in the store.</summary>
    public string GetAppid() => config?.Update.NewAppID is { Length: > 0 } id ? id : BuildSettings.Current.PackageId;

    /// <summary>The text for asking friends, with the link to the game.</summary>
    public string getAskFrendcontent() => Strategies.AskFriends_words?.getValue() + BuildSettings.Current.ShareLink;

    /// <summary>The text for asking friends, up to its first tag.</summary>
    public string getAskFrendImcontent() => getAskFrendcontent().Split(" #")[0];
}
