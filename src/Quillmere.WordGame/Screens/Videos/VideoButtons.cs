/*
 * Puts a Diamondbtn and an Adbtn on one node and fills their fields from the parts as they are
 * laid out. Adbtn decides whether the node shows and writes its texts, while Diamondbtn animates
 * the icon and the shine. A press goes to Adbtn.jili, which plays the video or opens the countdown
 * popup.
 */
namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The button by which the home and play scenes offer a free video.</summary>
public static class VideoButtons
{
    /// <summary>The free-coins button, named "free-coins". It hides itself while there is no video.</summary>
    public static Node FreeCoinsButton(this Look look)
    {
        // Diamondbtn.setType reads c[n - 1], so pressed (1) takes the 215 grey and disabled (2)
        // the 150 grey; normal is plain white.
        var dia = new Diamondbtn
        {
            c = [Colour.Bytes(215, 215, 215), Colour.Bytes(150, 150, 150)],
            Startposition = new Vector2(-130, 0),
            endposition = new Vector2(130, 0),
            delay = 2.5f,
            finishtime = 0.6f,
        };
        var button = new Adbtn { dia = dia };
        var shine = look.Art("fx/sweep", 110, 165).Tinted(Colour.White.WithAlpha(0.6f)).As(out dia.guan);
        return new Node(
            "button",
            dia,
            button,
            look.Twinkles(190, 160, 4).At(0, 20).As(out dia.lizi),
            new Node(
                "panel",
                new Image(look.Picture("ui/block", Tone.Primary)).As(out dia.panl),
                look.Icon("video", 68).Part(out dia.Diamondbtnim).At(0, 26),
                look.Coin(36).At(-34, -22),
                Labels.Write(Words.None, look.FaceStyle(34, Tone.Primary), 70, 44).Part(out button.videoText)
                    .At(20, -22),
                new Node("window", new Mask(), shine).Sized(116, 104).At(0, 8)).Sized(144).At(0, 20),
            look.TextTag(Words.None, 190, 50).Part(out button.timetext).At(0, -72))
            .Sized(164, 196).Pressable("free-coins", button.jili);
    }
}
