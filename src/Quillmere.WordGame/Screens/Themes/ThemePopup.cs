/*
 * Registers the theme popup's builder and makes one card for each look in Look.All. A card stores
 * its name image in the popup's zhti and its selection frame in kuang, both under the look's Theme
 * number. The popup's Start then fills in the names and shows the saved look's frame, and a tap
 * passes the same number to slect.
 */
namespace Quillmere.WordGame.Screens.Themes;

/// <summary>Builds the theme switch.</summary>
public static class ThemePopup
{
    private const float CardWidth = 256;
    private const float CardHeight = 560;

    /// <summary>What scripts tap, by look.</summary>
    private static readonly string[] CardNames = ["classic", "sunset", "morning"];

    public static void Register() => PopupTemplates.Register(ThemesQiehuan.Name, Build);

    private static Node Build()
    {
        var look = Look.Current;
        // Fixed when the popup is built: tyback reads it to choose Theme_guan, which can change
        // looks without a scene load, or guan.
        var popup = new ThemesQiehuan { isTheme = !look.IsClassic };
        return look.Popup(
            "SettingsTheme", 940, 1020, popup.tyback, popup,
            Panels.Across(22, Look.All.Select(offered => look.Preview(offered, popup))).At(0, 70),
            look.WideButton("ok", "ChoiceDone", popup.tyback, width: 440).At(Anchor.Bottom, 0, 160));
    }

    /// <summary>A card with a look's lake, tiles and button.</summary>
    private static Node Preview(this Look look, Look offered, ThemesQiehuan popup)
    {
        Node Tile(string letter, bool lit) => offered.Art(lit ? "play/tile-lit" : "play/tile", 70, 74).With(
            Labels.Write(Words.Plain(letter), lit ? offered.FaceStyle(42) : new(42, offered.TileInk), 60, 60).At(0, 3));

        // The released picture must come first in sp, since themebtn shows index 1 while held and
        // index 0 afterwards.
        var (released, pressed) = (offered.Picture("ui/block"), offered.Picture("ui/block-down"));
        // Drawn in the current look, unlike the card's contents, and 18 larger than the card: 274
        // by 578.
        var frame = look.Plate(
            "ui/outline", CardWidth + 18, CardHeight + 18,
            Pictures.Art(look.Picture("ui/round", Tone.Primary), 92).At(Anchor.Top, 0, -6)
                .With(look.Icon("check", 52).At(0, 4)));
        // The look's Theme number also indexes CardNames, so a look numbered 3 would need a fourth
        // name there.
        return new Node(
                "preview",
                new Node("lake", new Image(offered.Background) { Fit = ImageFit.Cover }).Stretched(10),
                look.Plate("ui/outline", CardWidth, CardHeight).Tinted(offered.Frame.Base),
                Panels.Across(2, Tile("A", lit: false), Tile("B", lit: true), Tile("C", lit: false)).At(0, 120),
                offered.Plate(
                        "ui/block", CardWidth - 36, 104,
                        Pictures.Art(null, 400, 74).Part(out popup.zhti[offered.Theme]).At(0, 6))
                    .Part(out Image face).At(Anchor.Bottom, 0, 72),
                frame.Tinted(look.Primary.Light).Hidden().As(out popup.kuang[offered.Theme]),
                new themebtn { im = face, sp = [released, pressed] })
            .Sized(CardWidth, CardHeight).Pressable(CardNames[offered.Theme], () => popup.slect(offered.Theme));
    }
}
