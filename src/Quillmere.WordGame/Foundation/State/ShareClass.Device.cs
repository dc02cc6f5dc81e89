using System.Buffers.Binary;
using Quillmere.Services.Device;

namespace Quillmere.WordGame.Foundation.State;

// What the game asks of the phone.
public static partial class ShareClass
{
    public const string KEY_DEVICE_ID = "CommonUtils_deviceId";

    private const int ShortestSerial = 10;
    private const int ShortestDeviceId = 11;

    /// <summary>True, with a warning, where the phone's services are not to be had.</summary>
    public static bool IfNotAndroid()
    {
        if (Phone.Device.IsPhone)
        {
            return false;
        }

        Log.Warning("You must run the demo on Android device or emulator to work");
        return true;
    }

    /// <summary>The network's country code as the phone reports it; may be empty.</summary>
    public static string GetISOCountryCode() => Phone.Device.NetworkCountry;

    /// <summary>The device language's code in upper case; may be empty.</summary>
    public static string GetLanguageCode() => Phone.Device.Language.ToUpperInvariant();

    /// <summary>The language index for the device's language.</summary>
    public static int languageidx() => GameLanguages.IndexOf(GetLanguageCode());

    /// <summary>This installation's identifier, made on first use.</summary>
    public static string GetDeviceId()
    {
        string id = Prefs.GetString(KEY_DEVICE_ID);
        if (id.Length >= ShortestDeviceId)
        {
            return id;
        }

        var build = Phone.Device.Build;
        id = "Guest_" + (build.Serial.Length < ShortestSerial ? Phone.Device.RandomUuid() : UuidOf(build));
        Prefs.SetString(KEY_DEVICE_ID, id);
        return id;
    }

    /// <summary>Sends the player to the store to rate the game, and never asks again.</summary>
    public static void rate()
    {
        PlaySound.Click();
        Prefs.SetInt(PrefKeys.Rated, 1);
        SkipResumeInterstitial();
        if (!IfNotAndroid())
        {
            StoreLinks.Open(NewCelue.single.GetAppid());
        }
    }

    /// <summary>Starts a support mail that holds the device's details and the player's level.</summary>
    public static void Email()
    {
        SkipResumeInterstitial();
        PlaySound.Click();
        string[] lines =
        [
            new string('\n', 10) + Texts.Get("ContactContent"),
            "UserID:" + Prefs.GetString("facebook_id"),
            "Android Version:" + Phone.Device.OperatingSystem,
            "Model:" + Phone.Device.Build.Model,
            $"Screen:{(int)Screen.Size.X}X{(int)Screen.Size.Y}",
            "Level Language:" + Getlanguage,
            $"Level:{(guan > 0 ? guan : LevelManager.GetLatestLevel()) + 1}",
            "App Version:" + BuildSettings.AppVersion,
        ];
        Phone.Links.SendMail([BuildSettings.Current.SupportMailbox], "Support", string.Join('\n', lines));
    }

    /// <summary>A player whom the game itself sent away is not greeted with an ad on coming back.</summary>
    private static void SkipResumeInterstitial() => AD.ad?.pauseType = PauseType.SkipNext;

    private static Guid UuidOf(DeviceBuild build)
    {
        string[] fields =
            [build.Board, build.Brand, build.CpuAbi, build.Device, build.Manufacturer, build.Model, build.Product];
        string digits = "35" + string.Concat(fields.Select(field => (char)('0' + field.Length % 10)));
        Span<byte> bytes = stackalloc byte[16];
        BinaryPrimitives.WriteInt64BigEndian(bytes, StableHash(digits));
        BinaryPrimitives.WriteInt64BigEndian(bytes[8..], StableHash(build.Serial));
        return new Guid(bytes, bigEndian: true);
    }

    private static int StableHash(string text) => text.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
}
