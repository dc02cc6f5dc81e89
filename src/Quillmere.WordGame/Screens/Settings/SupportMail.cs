namespace Quillmere.WordGame.Screens.Settings;

/// <summary>The mail with which a player writes to support.</summary>
public static class SupportMail
{
    private const string Subject = "Support (Quillmere)";

    /// <summary>Empty lines at the top, for the player's own words.</summary>
    private const int RoomToWrite = 10;

    /// <summary>The languages as support knows them.</summary>
    private static readonly string[] LanguageNames =
        "English Germany Spanish French Italy Portuguese CS DA FI HU ID MS NL NO PL RU SV TR AZ".Split(' ');

    /// <summary>Takes a popup and the overlay out of sight, starts the mail, and then ends the popup.</summary>
    public static void SendAndDismiss(tanchuang popup)
    {
        // Scaled away, not hidden: hiding the overlay would end the popup and its routine with it.
        var overlay = ShareClass.zhepanl.Scaled(0);
        popup.StartRoutine(SettingP.ScreenCaptureAndSendEmail(() =>
        {
            overlay.Scaled(1);
            popup.Dismiss();
        }));
    }

    /// <summary>Hands the mail to the mail program, if there is one.</summary>
    public static void Send()
    {
        string[] lines =
        [
            "Please don't delete the important info below!",
            "UserId:" + ShareClass.GetDeviceId(),
            "OS:" + Phone.Device.OperatingSystem,
            "Model:" + Phone.Device.Build.Model,
            $"Screen:{(int)Screen.Size.X}X{(int)Screen.Size.Y}",
            "Level Language:" + LanguageNames[GameLanguages.OrEnglish(ShareClass.languenow)],
            $"Level:{LevelManager.GetLatestLevel() + 1}",
            "Version:" + BuildSettings.AppVersion,
            "Code:" + AndroidUtils.GetISOCountryCode(),
            $"IAP:{CommonDataManager.GetPurchasedCount()}",
        ];
        string body = new string('\n', RoomToWrite) + string.Join('\n', lines);
        AndroidUtils.ShareImageByEmail("", [BuildSettings.Current.SupportMailbox], Subject, body);
    }
}
