/*
 * Shows a sheet with the product and its price, and calls completed with the product's identifier
 * once the player confirms. Cancelling, the back key and a failed payment make no call at all, so
 * a caller must not wait for one.
 */
using Quillmere.Services.Scripting;
using Quillmere.Services.Sheets;

namespace Quillmere.Services.Payments;

/// <summary>Stands in for the app store with a sheet on which no money is taken.</summary>
public sealed class DesktopPayments : IPayments
{
    public void Purchase(Product product, Action<string> completed)
    {
        var sheet = new DeviceSheet(1240, Nothing);
        var price = SheetParts.Text(product.Price, new TextStyle(84, SheetParts.Ink), DeviceSheet.InnerWidth, 110);
        sheet.Show(
            SheetParts.Art("payment").At(Anchor.Top, 0, -300),
            SheetParts.Title(product.Title).At(Anchor.Top, 0, -505),
            price.At(Anchor.Top, 0, -610),
            SheetParts.Body(SheetParts.Say("PaymentFree"), 150).At(Anchor.Top, 0, -755),
            sheet.Choice("confirm", SheetParts.Say("PaymentConfirm"), Settle).At(Anchor.Bottom, 0, 310),
            sheet.Choice("cancel", SheetParts.Say("PaymentCancel"), Nothing, quiet: true).At(Anchor.Bottom, 0, 155));

        void Settle()
        {
            // Read when the button is pressed, not when the sheet opens, so the setting can still
            // change while the sheet is up. The purchase sheet has already gone by then, and the
            // failure sheet takes its place.
            if (StandIns.PaymentsFail)
            {
                ShowFailure();
            }
            else
            {
                completed(product.Id);
            }
        }
    }

    private static void ShowFailure()
    {
        var sheet = new DeviceSheet(900, Nothing);
        sheet.Show(
            SheetParts.Art("payment-failed").At(Anchor.Top, 0, -300),
            SheetParts.Body(SheetParts.Say("PaymentFailed"), 170).At(Anchor.Top, 0, -550),
            sheet.Choice("close", SheetParts.Say("ChoiceDone"), Nothing).At(Anchor.Bottom, 0, 155));
    }

    /// <summary>
    /// Given to a sheet where closing it is all that should happen.
    /// </summary>
    private static void Nothing()
    {
    }
}
