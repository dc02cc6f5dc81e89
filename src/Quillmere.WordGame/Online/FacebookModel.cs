using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmere.WordGame.Online;

/// <summary>The cloud save: sends a snapshot of the player's progress when the game quits.</summary>
public sealed class FacebookModel : SingletonHost<FacebookModel>
{
    private const string KEY_ID = "id";
    private const string KEY_COINS = "coins";
    private const string KEY_IAP = "iap";
    private const string UploadPath = "/cgi-bin/cgi_zhanwei?info=";
    private const int DefaultQuitsBetweenUploads = 3;

    /// <summary>The quits counted in this process.</summary>
    private int sync_times;

    /// <summary>Scrambles a text without a key: Base64, reversed up to its padding, escaped for a query.</summary>
    public static string encrypt(string text) =>
        ReverseBeforePadding(Convert.ToBase64String(Encoding.UTF8.GetBytes(text)))
            .Replace("+", "%2b").Replace("/", "%2f").Replace("=", "%3d");

    /// <summary>The inverse of <see cref="encrypt"/>.</summary>
    /// <exception cref="FormatException">The text was not made by it.</exception>
    public static string decrypt(string text) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(ReverseBeforePadding(Uri.UnescapeDataString(text))));

    public static string Reverse(string text) => string.Concat(Enumerable.Reverse(text));

    /// <summary>Ends a sign-in: on success the open screens and the wallet read their values again.</summary>
    public static void InvokeLoginHanlder(Action<bool>? action, bool success)
    {
        if (success)
        {
            ShareClass.loginGx();
            scjinbi.bucAddcoin(0);
        }

        action?.Invoke(success);
    }

    /// <summary>Uploads the snapshot at the first quit and at every so many after it.</summary>
    public void SynchronizeData()
    {
        // A quit during the download of the configuration finds none, and the default stands in.
        var strategies = NewCelue.single?.config?.Strategies;
        if (strategies is { cgi_every_x_times: <= 0 })
        {
            strategies.cgi_every_x_times = DefaultQuitsBetweenUploads;
        }

        if (sync_times++ % (strategies?.cgi_every_x_times ?? DefaultQuitsBetweenUploads) == 0)
        {
            GetUserInfo(ShareClass.GetDeviceId(), "update", null);
        }
    }

    /// <summary>Sends the snapshot. Nothing comes of the reply, so the action is never called.</summary>
    public void GetUserInfo(string userId, string operatorType, Action<bool>? loginAction)
    {
        int coins = scjinbi.single.IsAlive() ? scjinbi.single.coin : Prefs.GetInt(PrefKeys.Coins);
        StartRoutine(HttpGet(UrlOf(userId, operatorType, coins), null));
    }

    /// <summary>Asks the server for this device's progress.</summary>
    public void PullData(bool isFirstIn) => PullUserInfo(ShareClass.GetDeviceId(), isFirstIn);

    /// <summary>Asks the server for a user's progress. The reply is read, but changes nothing.</summary>
    public void PullUserInfo(string userId, bool IsFirstIn) =>
        StartRoutine(HttpGet(UrlOf(userId, "pull", Prefs.GetInt(PrefKeys.Coins)), ReadPulled));

    /// <summary>Makes a request and tells the handler how it went.</summary>
    public IEnumerator<Wait> HttpGet(string url, Action<MyServerHttpResponse>? handler)
    {
        var request = WebRequest.Get(url, HostBeahaviorUtil.TimeoutSeconds);
        if (App.Quitting)
        {
            // No frame follows in which a routine could watch it.
            App.FinishBeforeExit(request.Completion);
            yield break;
        }

        yield return Wait.For(HostBeahaviorUtil.DoHttpRequest(this, request, success =>
            handler?.Invoke(new MyServerHttpResponse(success, success ? request.Text : null))));
    }

    protected override void OnQuit() => SynchronizeData();

    private static string ReverseBeforePadding(string text)
    {
        int end = text.Contains('=') ? text.IndexOf('=') : text.Length;
        return Reverse(text[..end]) + text[end..];
    }

    private static string UrlOf(string userId, string type, int coins)
    {
        var snapshot = new JsonObject { [KEY_ID] = userId };
        for (int language = 0; language < GameLanguages.Count; language++)
        {
            snapshot[LevelKey(language)] = LevelManager.GetLanguageLevel(language);
        }

        snapshot["fullad"] = ShareClass.GetFulladCnt();
        snapshot["videoad"] = ShareClass.GetVideoadCnt();
        snapshot["bonus"] = ShareClass.GetBonusCnt();
        snapshot[KEY_COINS] = coins;
        snapshot[KEY_IAP] = CommonDataManager.GetPurchasedCount();
        snapshot["country"] = ShareClass.GetISOCountryCode();
        snapshot["model"] = Phone.Device.Build.Model;
        snapshot["days"] = CommonDataManager.GetUserDays();
        snapshot["type"] = type;
        snapshot["version"] = BuildSettings.AppVersion;
        string info = encrypt(CompactJson.Write(snapshot));
        return BuildSettings.UrlOf(BuildSettings.Current.CloudSaveHost, UploadPath + info);
    }

    private static string LevelKey(int language) =>
        "level_" + (language == GameLanguages.English ? "us" : GameLanguages.CodeOf(language));

    private static void ReadPulled(MyServerHttpResponse response)
    {
        if (response is not { Sucess: true, Text: { } text })
        {
            return;
        }

        try
        {
            var saved = JsonNode.Parse(decrypt(text)) as JsonObject;
            string level = LevelKey(ShareClass.languenow);
            Log.Info($"Pulled level {saved?[level]}, {saved?[KEY_COINS]} coins, {saved?[KEY_IAP]} purchases.");
        }
        catch (Exception error) when (error is FormatException or JsonException or ArgumentException)
        {
            Log.Warning("The cloud save's reply cannot be read: " + error.Message);
        }
    }

    /// <summary>How a request went, with the reply's text if it succeeded.</summary>
    public sealed record MyServerHttpResponse(bool Sucess, string? Text);
}
