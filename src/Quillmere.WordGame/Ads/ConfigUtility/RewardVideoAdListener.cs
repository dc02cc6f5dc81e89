namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Hears the native ad library's rewarded videos.</summary>
public sealed class RewardVideoAdListener()
    : NativeListener("com.utility.ad.rewarded.RewardedAdListener", "reward ad loaded", "reward ad failed to load"),
        IRewardVideoAdListener;
