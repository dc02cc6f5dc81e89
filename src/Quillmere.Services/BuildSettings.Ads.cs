namespace Quillmere.Services;

// The accounts of the ad networks.
public sealed partial record BuildSettings
{
    public string FirstBannerUnit { get; init; } = "";

    public string FirstInterstitialUnit { get; init; } = "";

    public string FirstRewardedUnit { get; init; } = "";

    public string AppOpenUnit { get; init; } = "";

    public string SecondBannerUnit { get; init; } = "";

    public string SecondInterstitialUnit { get; init; } = "";

    public string SecondRewardedUnit { get; init; } = "";

    public string SecondNetworkKey { get; init; } = "";

    /// <summary>The host that the native ad library is told about.</summary>
    public string AdLibraryHost { get; init; } = "";

    /// <summary>The hashed identifier of the device on which the consent form is tried out.</summary>
    public string ConsentTestDevice { get; init; } = "";
}
