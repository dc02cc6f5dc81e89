namespace Quillmere.Services.Ads;

/// <summary>A banner, which refreshes itself once it has been loaded.</summary>
public interface IBanner
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Clicked;

    event Action<AdPayment>? Paid;

    /// <summary>Whether it is at the top of the screen instead of the bottom.</summary>
    bool AtTop { get; set; }

    /// <summary>Whether it shows while it holds an ad.</summary>
    bool Visible { get; set; }

    void Load();

    void Destroy();
}
