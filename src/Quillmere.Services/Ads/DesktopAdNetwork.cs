using Quillmere.Services.Scripting;

namespace Quillmere.Services.Ads;

/// <summary>Serves placeholder ads that earn nothing, as <see cref="StandIns"/> commands.</summary>
public sealed class DesktopAdNetwork(AdNetwork network) : IAdNetwork
{
    internal const string NoFill = "no fill";

    /// <summary>Raised whenever a full-screen ad is asked for.</summary>
    public event Action<AdFormat>? Requested;

    /// <summary>The banner made last.</summary>
    public DesktopBanner? Banner { get; private set; }

    /// <summary>How many full-screen ads have come up.</summary>
    public int Presented { get; internal set; }

    internal AdPayment Payment { get; } = new(FilledBy: "placeholder");

    public void Start(string key, Action ready) =>
        DeviceLoop.After(StandIns.AnswerSeconds, () => StandIns.Answer(ready));

    public void Load(AdFormat format, string unitId, Action<IFullScreenAd?, string?> answered)
    {
        Requested?.Invoke(format);
        DeviceLoop.After(StandIns.AnswerSeconds, () =>
        {
            var ad = OutcomeOf(format) == Outcome.FailToLoad ? null : new DesktopAd(this, format);
            StandIns.Answer(() => answered(ad, ad is null ? NoFill : null));
        });
    }

    public IBanner CreateBanner(string unitId, BannerShape shape) => Banner = new DesktopBanner(this, shape);

    internal Outcome OutcomeOf(AdFormat format) => StandIns.OutcomeOf(network, format);
}
