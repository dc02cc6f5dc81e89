using Quillmere.Services.Consent;

namespace Quillmere.WordGame.Ads;

/// <summary>Gathers the player's consent to personalised ads at the start. The ads do not wait for it.</summary>
public sealed class ConsentManager : Component
{
    private const string Tag = "<Consent>";

    /// <summary>Whether the form has been answered or is not needed.</summary>
    public static bool CanRequestAds => Phone.Consent.Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    /// <summary>Updates the consent information, and shows the form if consent is still needed.</summary>
    public static void GatherConsent(Action<string> onComplete, Action<string>? onError)
    {
        Log.Error(Tag + "GatherConsent");
        var request = new ConsentRequest(UnderAge: false, "EEA", [BuildSettings.Current.ConsentTestDevice]);
        Phone.Consent.Update(request, error =>
        {
            UpdatePrivacyButton();
            if (error is not null)
            {
                onError?.Invoke(error);
                reportFlurry("update_consent_error");
                return;
            }

            Log.Error(Tag + "Consent information updated.");
            if (!CanRequestAds)
            {
                Ask(onError);
                return;
            }

            onComplete("gathered or not required");
            Log.Error(Tag + "has already been gathered or not required.");
            reportFlurry("gathered_or_not_required");
        });
    }

    /// <summary>Follows new consent information. No screen has a privacy-options button, so nothing changes.</summary>
    public static void UpdatePrivacyButton()
    {
    }

    /// <summary>Shows the form if it is required; the callback hears only of a failure.</summary>
    public static void ShowPrivacyOptionsForm(Action<string>? onComplete)
    {
        Log.Info("Showing privacy options form.");
        Phone.Consent.ShowFormIfRequired(error =>
        {
            if (error is not null)
            {
                onComplete?.Invoke(error);
            }
        });
    }

    protected override void Awake() => Node.Persist();

    protected override void Start() => GatherConsent(consentComplete, consentError);

    private static void Ask(Action<string>? onError)
    {
        reportFlurry("load_and_show_consent");
        Log.Error(Tag + "LoadAndShowConsentFormIfRequired");
        Phone.Consent.ShowFormIfRequired(error =>
        {
            if (error is not null)
            {
                onError?.Invoke(error);
                reportFlurry("show_consent_error");
                return;
            }

            // The form held the game in the background, but answering it is no return that deserves an ad.
            AD.ad?.pauseType = PauseType.SkipNext;
            reportFlurry("show_consent_success");
            Log.Error(Tag + "Load and show form success");
        });
    }

    private static void consentComplete(string message) => Log.Error($"{Tag}<Complete>{message}");

    private static void consentError(string message) => Log.Error($"{Tag}<Error>{message}");

    /// <summary>Tells the analytics service how far the run has come.</summary>
    private static void reportFlurry(string flag) => AnalyticeManager.FlurryLog(false, "consent", "flag", flag);
}
