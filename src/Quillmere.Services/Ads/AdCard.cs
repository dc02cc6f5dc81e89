using Quillmere.Services.Sheets;

namespace Quillmere.Services.Ads;

/// <summary>The placeholder that stands where a full-screen ad would.</summary>
public static class AdCard
{
    /// <summary>Brings the card up. It can be closed at once; a video earns its reward only by running out.</summary>
    public static void Show(AdFormat format, Action earned, Action closed)
    {
        bool video = format == AdFormat.Rewarded;
        var sheet = new DeviceSheet(1330, closed) { Opaque = true };
        var onward = sheet.Choice("continue", SheetParts.Say("AdContinue"), closed).At(Anchor.Bottom, 0, 160);
        var poster = SheetParts.Art("poster").At(Anchor.Top, 0, -465);
        var body = SheetParts.Body(SheetParts.Say(video ? "AdVideoWait" : "AdCardText"), 190).At(Anchor.Top, 0, -975);
        sheet.Show(
            poster,
            SheetParts.Title(SheetParts.Say(video ? "AdVideoTitle" : "AdCardTitle")).At(Anchor.Top, 0, -835),
            body,
            onward.Hidden(video),
            video ? VideoCountdown.Build(poster, Finish).At(Anchor.Bottom, 0, 160) : null,
            sheet.CloseButton());

        void Finish()
        {
            body.Require<Label>().Text = SheetParts.Say("AdVideoDone");
            onward.Active = true;
            earned();
        }
    }
}
