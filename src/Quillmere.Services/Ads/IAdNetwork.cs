namespace Quillmere.Services.Ads;

/// <summary>An ad network. Its callbacks and events, and those of its ads, may come on any thread.</summary>
public interface IAdNetwork
{
    void Start(string key, Action ready);

    /// <summary>Asks for a portrait full-screen ad; the answer is the ad or an error.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> answered);

    /// <summary>Makes a banner, empty and hidden, at the bottom of the screen.</summary>
    IBanner CreateBanner(string unitId, BannerShape shape);
}
