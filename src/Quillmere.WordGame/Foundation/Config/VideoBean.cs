namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Who counts as the paying type, and the free rewarded videos of each type.</summary>
public sealed class VideoBean
{
    /// <summary>The paying countries, searched as a substring.</summary>
    public required string PayCountry { get; set; }

    /// <summary>Without a purchase, the paying type lasts while 7 times the latest level is at most this.</summary>
    public required int LevelReach { get; set; }

    public required int OpenStoreTimes { get; set; }

    // Coins for one video.
    public required int Paycoin { get; set; }
    public required int NoPaycoin { get; set; }

    // The schedules of the two types.
    public required List<VideoitemBean> Pay { get; set; }
    public required List<VideoitemBean> NoPay { get; set; }
}
