using Quillmere.Services.Scripting;

namespace Quillmere.Services.Ads;

/// <summary>A full-screen ad that comes up as an <see cref="AdCard"/>.</summary>
internal sealed class DesktopAd(DesktopAdNetwork network, AdFormat format) : IFullScreenAd
{
    private Action? lateReward;

    public event Action? Opened;

    public event Action? ImpressionRecorded;

    public event Action<AdPayment>? Paid;

    public event Action? Closed;

    public event Action<string>? FailedToPresent;

    public bool CanShow { get; private set; } = true;

    public void Show(Action? rewarded = null)
    {
        bool presents = CanShow && !SystemSheet.AnyOpen && network.OutcomeOf(format) != Outcome.FailToPresent;
        CanShow = false;
        if (!presents)
        {
            Report(() => FailedToPresent?.Invoke("the ad could not be presented"));
            return;
        }

        network.Presented++;
        AdCard.Show(format, () => Earn(rewarded), Close);
        Report(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(network.Payment);
        });
    }

    public void Destroy() => CanShow = false;

    public override string ToString() => $"placeholder ({format})";

    /// <summary>Never inside the call that caused it, and in the order of the reports.</summary>
    private static void Report(Action? callback, float delay = 0) =>
        DeviceLoop.After(delay, () => StandIns.Answer(callback));

    private void Earn(Action? rewarded)
    {
        if (StandIns.RewardAfterDismissal)
        {
            lateReward = rewarded;
        }
        else
        {
            Report(rewarded);
        }
    }

    private void Close()
    {
        Report(Closed);
        if (lateReward is not null)
        {
            Report(lateReward, StandIns.AnswerSeconds);
        }
    }
}
