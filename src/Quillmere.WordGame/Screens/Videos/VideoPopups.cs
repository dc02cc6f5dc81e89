/*
 * Each method creates a popup component, lays out its panel and hands the labels, images and
 * buttons to the component's fields. Texts given as Words.None are written later by the component,
 * when it wakes, starts or counts down. Buttons call the component's own methods, so closing and
 * paying are decided there and not here.
 */
namespace Quillmere.WordGame.Screens.Videos;

/// <summary>Builds the popups around the free videos.</summary>
internal static class VideoPopups
{
    private const float Width = 880;
    private const float Height = 1020;
    private const float PictureY = 180;
    private const float TextY = -125;
    private const float ButtonY = -345;

    public static Node FreeCoins()
    {
        var look = Look.Current;
        var popup = new Freepanl();
        // Every variant starts hidden, and Freepanl.Awake shows the one at Math.Max(type - 1, 0):
        // rate 0 gives 0, remove ads 2 gives 1, video 3 gives 2. The indexes passed below must
        // keep to that order.
        Node Variant(int index, Node picture, Node button) =>
            popup.btn[index] = new Node("variant", picture.At(0, PictureY), button.At(0, ButtonY)).Hidden();

        var watch = look.IsClassic
            ? PaleVideoButton(look, popup.jilibtn)
            : look.VideoButton("watch", Words.None, popup.jilibtn);
        // Freepanl.CoolDown disables this button, tints its face and rewrites its label, so both
        // looks must supply all three parts.
        watch.Part(out popup.jiliobj).Part(out popup.Freebtn).Part(out popup.Freet);
        return look.Panel(
            Width, Height,
            popup,
            look.Rays(540).At(0, PictureY),
            Variant(0, look.Prize("rate"), look.IconButton("rate", "rate", "RateSend", popup.ratebtn, Tone.Primary)),
            Variant(
                1, look.Prize("no-ads"), look.IconButton("store", "store", "PictureStore", popup.buyads, Tone.Primary)),
            Variant(2, look.Prize("video"), watch),
            look.Body(Words.None, 720, 210).Part(out popup.content).At(0, TextY),
            look.Ribbon(Words.None, 710).Part(out popup.title),
            look.CloseButton(popup.backbtn).At(Anchor.TopRight, -44, -44));
    }

    /// <summary>
    /// The close button and the collect button differ: backbtn deletes the owed coins, while
    /// getjilicoin pays them, with the coins flying from the pile held in popup.coin.
    /// </summary>
    public static Node Reward()
    {
        var look = Look.Current;
        var popup = new jilijiangli();
        return look.Popup(
            "VideoRewardTitle", Width, Height + 60, popup.backbtn, popup,
            look.Rays(560).At(0, 200),
            look.Glow(440).At(0, 200),
            look.Art("store/coins-3", 380, 332).At(0, 220).As(out popup.coin),
            look.Twinkles(420, 280, 6).At(0, 210),
            look.CoinAmount(out popup.cointext).At(0, -50),
            look.Body(Words.None, 720, 130, 42).Part(out popup.conten1).At(0, -205),
            look.WideButton("collect", "WheelCollect", popup.getjilicoin).Part(out popup.btn).At(0, ButtonY - 30));
    }

    /// <summary>
    /// The label must stay a direct child of the node that holds the Button, because
    /// jilitishi.CountDown finds the button through the label's parent.
    /// </summary>
    public static Node Cooldown()
    {
        var look = Look.Current;
        var popup = new jilitishi();
        return look.Popup(
            "Free Coins", Width, Height, popup.backbtn, popup,
            look.Glow(500).At(0, PictureY),
            look.Prize("clock").At(0, PictureY),
            look.Body(Words.None, 720, 210).Part(out popup.content).At(0, TextY),
            look.WideButton("watch", Words.None, popup.OKbtn).Part(out popup.btntext).At(0, ButtonY));
    }

    /// <summary>A pile of coins with a medal that says what earns it.</summary>
    private static Node Prize(this Look look, string icon) => new(
        "prize",
        look.Art("store/coins-4", 380, 332).At(-20, 10),
        look.Art("ui/round", 170).At(150, -80).With(look.Icon(icon, 92).At(0, 8)));

    /// <summary>The classic look's video button, whose label is dark.</summary>
    private static Node PaleVideoButton(Look look, Action watch) => look.Plate(
        "store/button-pale", 620, 150,
        look.Icon("video", 76).Tinted(look.Accent.Dark).At(Anchor.Left, 88, 7),
        Labels.Write(Words.None, new TextStyle(54, Colour.White) { Wrap = false }, 424, 100).At(46, 7))
        .Pressable("watch", watch);
}
