namespace Quillmere.WordGame.Foundation.Util;

/// <summary>The phone queries of the support mail.</summary>
public static class AndroidUtils
{
    /// <summary>The network's country code, or "null" when there is none.</summary>
    public static string GetISOCountryCode()
    {
        string code = Phone.Device.NetworkCountry;
        Log.Info("iso Code:" + code);
        return code.Length == 0 ? "null" : code;
    }

    /// <summary>Hands a mail to the mail program, without the picture; false when no program took it.</summary>
    public static bool ShareImageByEmail(string path, IReadOnlyList<string> to, string title, string text) =>
        Phone.Links.SendMail(to, title, text);

    /// <summary>The path of a picture for the mail: always empty, because none is attached.</summary>
    public static string ScreenCapture(string saveName) => "";
}
