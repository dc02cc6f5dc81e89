namespace Quillmere.WordGame.Screens;

/// <summary>Registers the popups of the coin store, the offers and the video rewards.</summary>
public static class CoinScreens
{
    public static void Register()
    {
        PopupTemplates.Register(shangcParent.Name, StorePopup.Classic, StorePopup.Themed);
        PopupTemplates.Register(Spesale.Name, OfferPopups.SpecialOffer);
        PopupTemplates.Register(Discount.Name, OfferPopups.HintDiscount);
        PopupTemplates.Register(Freepanl.Name, VideoPopups.FreeCoins);
        PopupTemplates.Register(jilijiangli.Name, VideoPopups.Reward);
        PopupTemplates.Register(jilitishi.Name, VideoPopups.Cooldown);
    }
}
