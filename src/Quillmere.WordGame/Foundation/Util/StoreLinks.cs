namespace Quillmere.WordGame.Foundation.Util;

/// <summary>Opens an app's page in the store. Identifiers come from the configuration, so they are escaped.</summary>
public static class StoreLinks
{
    private const string StorePackage = "com.android.vending";
    private const string DetailsPath = "/store/apps/details?id=";

    /// <summary>Whether there is a store app or a store host to open a page in.</summary>
    public static bool CanOpen => Phone.Device.IsInstalled(StorePackage) || BuildSettings.Current.StoreHost.Length > 0;

    /// <summary>Opens the page in the store app where there is one, else on the web.</summary>
    public static bool Open(string package) => Phone.Device.IsInstalled(StorePackage)
        ? Phone.Links.Open("market://details?id=" + Uri.EscapeDataString(package))
        : OpenWebPage(package);

    /// <summary>Opens the store's web page; false when no store host is set or no browser took it.</summary>
    public static bool OpenWebPage(string package) => Phone.Links.Open(
        BuildSettings.UrlOf(BuildSettings.Current.StoreHost, DetailsPath + Uri.EscapeDataString(package)));
}
