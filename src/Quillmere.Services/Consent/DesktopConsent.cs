/*
 * Finds out whether the player still has to be asked for consent, asks on a device sheet and
 * stores the answer. Update has to finish before ShowFormIfRequired is of use, because Status
 * starts as Unknown and only Required brings up the form. Both do their work through DeviceLoop,
 * on the main thread, and answer through StandIns.Answer, with null for success.
 */
using Quillmere.Services.Scripting;
using Quillmere.Services.Sheets;

namespace Quillmere.Services.Consent;

/// <summary>Asks once, on a placeholder form, and keeps the answer in the preferences.</summary>
public sealed class DesktopConsent : IConsent
{
    public const string AnswerKey = "device.consent";
    public const string Accepted = "accepted";
    public const string Declined = "declined";

    /// <summary>Whether the player is in a region that asks for consent.</summary>
    public bool Required { get; set; } = true;

    public ConsentStatus Status { get; private set; }

    /// <summary>Brings up the form. The back key declines.</summary>
    public static void ShowForm(Action<string> answered)
    {
        var sheet = new DeviceSheet(1280, () => answered(Declined));
        sheet.Show(
            SheetParts.Art("shield").At(Anchor.Top, 0, -300),
            SheetParts.Title(SheetParts.Say("ConsentTitle")).At(Anchor.Top, 0, -510),
            SheetParts.Body(SheetParts.Say("ConsentText"), 300).At(Anchor.Top, 0, -720),
            sheet.Choice("accept", SheetParts.Say("ConsentAccept"), () => answered(Accepted)).At(Anchor.Bottom, 0, 310),
            sheet.Choice("decline", SheetParts.Say("ConsentDecline"), () => answered(Declined), quiet: true)
                .At(Anchor.Bottom, 0, 160));
    }

    public void Update(ConsentRequest request, Action<string?> answered) =>
        DeviceLoop.After(StandIns.AnswerSeconds, () => FindStatus(answered));

    public void ShowFormIfRequired(Action<string?> answered) => DeviceLoop.After(0, () =>
    {
        // Unknown ends here too, without an error, so a call made before Update has found the
        // status shows no form.
        if (Status != ConsentStatus.Required)
        {
            StandIns.Answer(() => answered(null));
        }
        else if (StandIns.Consent != Outcome.Succeed)
        {
            StandIns.Answer(() => answered("the consent form could not be shown"));
        }
        else
        {
            ShowForm(answer => Keep(answer, answered));
        }
    });

    private ConsentStatus Unanswered => Required ? ConsentStatus.Required : ConsentStatus.NotRequired;

    private void FindStatus(Action<string?> answered)
    {
        // Only FailToLoad fails here and leaves Status as it was. FailToPresent lets the status be
        // found and fails later, when the form is due.
        bool fails = StandIns.Consent == Outcome.FailToLoad;
        if (!fails)
        {
            // The key's presence is enough: a stored "declined" counts as Obtained just as
            // "accepted" does.
            Status = Prefs.Has(AnswerKey) ? ConsentStatus.Obtained : Unanswered;
        }

        StandIns.Answer(() => answered(fails ? "the consent information could not be updated" : null));
    }

    private void Keep(string answer, Action<string?> answered)
    {
        // Stored before the caller is answered, so its callback can already read the choice.
        Prefs.SetString(AnswerKey, answer);
        Prefs.Save();
        Status = ConsentStatus.Obtained;
        StandIns.Answer(() => answered(null));
    }
}
