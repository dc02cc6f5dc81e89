/*
 * Stacks a background, the title logo and a glass panel with two texts in one stretched node,
 * whose background blocks the pointer from what lies beneath.
 */
namespace Quillmere.WordGame.Ads;

/// <summary>Builds the cover that announces a resume interstitial.</summary>
public static class AdCover
{
    public static Node Build()
    {
        var look = Look.Current;
        return new Node(
            "ad cover",
            new Image(look.Background) { Fit = ImageFit.Cover, BlocksPointer = true },
            look.TitleLogo().At(0, 420),
            look.Glass(840, 260,
                look.SkyText("AdCoverTitle", 760, 72).At(0, 48),
                look.SkyText("AdCoverText", 760, 46).At(0, -56)).At(0, -260)).Stretched();
    }
}
