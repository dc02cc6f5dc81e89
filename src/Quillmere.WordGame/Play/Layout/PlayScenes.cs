/*
 * Registers the classic and themed play scenes with the stage, along with the popups that play
 * opens. Classic and Themed choose the controller, the cell and key templates, the line, the
 * preview and the skin, and PlayScene lays them out in one shared arrangement. While the node tree
 * is built, its Part and As calls fill fields of the controller, pools, match and praise, so later
 * steps rely on earlier ones having run.
 */
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Home;
using Quillmere.WordGame.Screens.Themes;

namespace Quillmere.WordGame.Play.Layout;

/// <summary>Builds the two play scenes.</summary>
public static class PlayScenes
{
    private const float WheelSize = 830;

    public static void Register()
    {
        Stage.Register(GameScenes.ClassicPlay, Classic);
        Stage.Register(GameScenes.ThemedPlay, Themed);
        FinishPopup.Register();
        AssistPieces.Register();
    }

    /// <summary>
    /// The null skin makes Assists skip its wiring, while KeyCounts branches on the controller's
    /// type, so the two arguments have to be changed together.
    /// </summary>
    private static Node Classic()
    {
        var pools = new valueKeyarry { Keybtn = new(ClassicPieces.Key), Valuebtn = new(ClassicPieces.Cell) };
        return Look.Classic.PlayScene(new GameControl(), pools, ClassicPieces.Line(), ClassicPieces.Preview(), null);
    }

    private static Node Themed()
    {
        var pools = new valueKeyarry { Keybtn = new(ThemedPieces.Key), Valuebtn = new(ThemedPieces.Cell) };
        return Look.Themed.PlayScene(
            new Game2Control(), pools, ThemedPieces.Line(), ThemedPieces.Preview(), new Theme_change());
    }

    private static Node PlayScene(
        this Look look, gameCtroP game, valueKeyarry pools, Node line, Node preview, Theme_change? skin)
    {
        var buttons = new GameSlect();
        var match = new GameMatch();
        var praise = new guli { gpro = new(FeedbackPieces.Banner), bonspr = look.Picture("fx/rays") };
        // Needed before the scene is built, since the bonus stars node is stored in
        // game.xText.Ewposition.
        preview.Part(out game.xText);

        // Arguments are evaluated from left to right, and their order matters: Assists sets
        // game.ep, which the last argument reads. The line is a child of the wheel, so it shrinks
        // along with it.
        var scene = look.Scene(
            new Node("controller", pools, praise, game, buttons, skin, new jiluActivetime()),
            look.RoundButton("pause", "pause", buttons.pausebtn, PlayPlaces.ButtonSize)
                .At(Anchor.TopLeft, 90, -Scenery.TopBar),
            Labels.Write(Words.None, look.SkyStyle(62) with { Wrap = false }, 250, 90).Part(out game.title)
                .At(Anchor.Top, 0, -Scenery.TopBar),
            new Node(
                "board",
                look.Plate("play/board", 0, 0).Stretched(-12, -3, -12, -5),
                new Node("cells").As(out pools.valuePanl))
                .Stretched(28, PlayPlaces.BoardTop, 28, PlayPlaces.BoardBottom).As(out match.valueP),
            new Node("wheel", look.Art("play/wheel", WheelSize), line).At(Anchor.Bottom, 0, PlayPlaces.WheelRow)
                .As(out pools.keyPanl),
            look.RoundButton("shuffle", "shuffle", buttons.shuffle, PlayPlaces.ButtonSize).AtShuffle()
                .Tagged(btnchangeYd.ButtonTag).Part(out Button shuffle).As(out var shuffleButton),
            look.Assists(game, buttons, skin).As(out var assists),
            look.FreeCoinsButton().Scaled(0.82f).AtFreeCoins().As(out var freeCoins),
            look.OfferBadge().Scaled(0.76f).AtOffer(),
            look.DiscountBadge().Scaled(0.7f).AtDiscount(),
            ShareClass.TestMode ? look.TestButtons(buttons) : null,
            new Node("bonus stars").AtBonusWords().As(out game.xText.Ewposition),
            new Node("praise").At(Anchor.Bottom, 0, PlayPlaces.PreviewRow - 60).As(out praise.praert),
            preview.At(Anchor.Bottom, 0, PlayPlaces.PreviewRow),
            look.Toast().At(Anchor.Bottom, 0, PlayPlaces.BoardBottom + 64),
            game.ep.Node);

        match.Cells = pools.valuePanl;
        // Added only now because it needs the finished side buttons. With a radius of 415, a
        // button whose nearest edge is 342 from the centre leaves 332 after the margin of 10, so
        // the wheel is drawn at 0.8. The offer and discount badges are not measured.
        pools.keyPanl.With(new WheelFit
        {
            Radius = WheelSize / 2,
            Beside = [shuffleButton, freeCoins, .. assists.Children],
        });
        // Set here and not in Wire, because the shuffle button is made in this method.
        skin?.shufflebtn = shuffle;
        return scene.With(match);
    }

    private static Node TestButtons(this Look look, GameSlect buttons) => Panels.Across(
        12,
        look.RoundButton("test word", "check", buttons.testbtn, 84, Tone.Muted),
        look.RoundButton("test skip", "skip", buttons.nextbtn, 84, Tone.Muted)).At(Anchor.TopLeft, 140, -220);
}
