using System.Collections.Concurrent;
using Quillmere.Services.Ads;

namespace Quillmere.Services.Native;

/// <summary>The native ad library: it notes what it is told and knows the banner's height, but has no ads.</summary>
public sealed class DesktopAdLibrary : INativeObject
{
    /// <summary>The ad priority list that it was initialised with.</summary>
    public string? PriorityList { get; private set; }

    /// <summary>The activity's life-cycle calls so far.</summary>
    public ConcurrentQueue<string> LifeCycle { get; } = new();

    /// <summary>A member that throws when it is called.</summary>
    public string? FailingMember { get; set; }

    public object? Call(string member, params object?[] arguments)
    {
        if (member == FailingMember)
        {
            throw new InvalidOperationException($"The ad library failed in {member}.");
        }

        switch (member)
        {
            case "getInstance" or "getInterstitialAd":
                return this;
            case "initialize":
                PriorityList = (string?)arguments[2];
                return null;
            case "getSuggestBannerAdHeight":
                return (int)(Screen.Size.Y * DesktopBanner.ScreenShare);
            case "onCreate" or "onStart" or "onResume" or "onPause" or "onStop" or "onDestroy":
                LifeCycle.Enqueue(member);
                return null;
            case "load" or "loadRewardAd":
                return ((INativeObject)arguments[0]!).Call("onFailure", this);
            case "isLoaded" or "isRewardAdLoaded" or "showInterAd" or "showReward":
                return false;
            case "setPreferedBannerSize" or "onOritationChange":
                return null;
            default:
                throw new MissingMethodException("ad library", member);
        }
    }
}
