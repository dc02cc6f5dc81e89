namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The events of a client's banner, raised on any thread.</summary>
public interface IBannerAdListener
{
    event EventHandler? OnSuccess;

    event EventHandler? OnFailure;

    event EventHandler? OnClick;
}
