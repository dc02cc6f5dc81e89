namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The badges that the home and play scenes carry. Each hides itself while it has nothing to offer.</summary>
public static class OfferBadges
{
    /// <summary>The special offer's badge, named "offer".</summary>
    public static Node OfferBadge(this Look look)
    {
        var badge = new Special();
        return new Node(
            "badge",
            badge,
            look.Twinkles(210, 120, 3).At(0, 20).As(out badge.lizi),
            new Node("icon", look.Glow(230), look.Art("store/offer-badge", 150)).At(0, 20).As(out badge.Imagetran),
            look.TimerTag(out badge.timeText, 164, 50).At(0, -72)).Sized(164, 196).Pressable("offer", badge.btn);
    }

    /// <summary>The hint discount's badge.</summary>
    public static Node DiscountBadge(this Look look)
    {
        var badge = new lucktime();
        return new Node(
            "discount", badge, look.DiscountEmblem(130).At(0, 20), look.TimerTag(out badge.time, 184, 48).At(0, -64));
    }

    /// <summary>A hint button with a price tag on it.</summary>
    internal static Node DiscountEmblem(this Look look, float size) => new(
        "emblem",
        look.Art("ui/round", size),
        look.Icon("hint", size * 0.54f).At(0, size * 0.045f),
        look.Art("store/offer-badge", size * 0.56f).At(size * 0.38f, size * 0.32f));
}
