/*
 * Builds the title scene from SingletonEnsure, which readies the registry, SplashScreen, which
 * draws the picture and waits for a shoot key, and a canvas that holds the lettering and the key
 * table.
 */
using Quillmere.Arcade.WaterPolo.Singletons;
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>The title scene, with everyone's keys.</summary>
internal static class SplashScene
{
    private const float RowHeight = 42;

    /// <summary>
    /// The canvas is ordered one above Gui, where SplashScreen paints a picture over the whole
    /// screen that would otherwise hide the lettering.
    /// </summary>
    public static Node Build(string title) => new("splash",
        new SingletonEnsure(),
        new SplashScreen
        {
            ShootAxes = [.. Seat.All.Select(seat => seat.ShootAxis)],
            splashTxt = Sprite.Load("Sprite/Arcade/WaterPolo/splash"),
            SplashStyle = ArcadeStyle.Outlined(34) with { Wrap = false },
        },
        new Node("lettering", new Canvas { Order = Gui.Order + 1 },
            Title(title, 116).Sized(640, 150).At(Anchor.TopLeft, 365, -125),
            Text("Two against two. First to ten goals wins.", out _, 30, 620).At(Anchor.TopLeft, 355, -225),
            KeyTable().At(Anchor.BottomLeft, 345, 150)));

    /// <summary>
    /// The captions take row -2 and the seats rows -1 to 2. The empty first caption keeps the
    /// others over the key columns.
    /// </summary>
    private static Node KeyTable() => Glass(570, 250,
            Row(-2, ArcadeStyle.Gold, "", "Swim", "Shoot", "Turbo"),
            new Node("hint", new Label("Hold Shoot to aim, let go to throw or to steal.",
                new TextStyle(20, Colour.White) { Weight = FontWeight.Medium })).At(0, -102).Sized(530, 30))
        .With(Seat.All.Select((seat, row) => Row(row - 1, Colour.White, seat.Title, seat.SwimKeys, seat.ShootKey,
            seat.TurboKey).With(new Image(Sprite.RoundedBox, seat.Colour) { SliceScale = 0.4f })));

    /// <summary>
    /// Row -2 lies at y = 102 and row 2 at -66; four cells get x = -195, -65, 65 and 195.
    /// </summary>
    private static Node Row(int row, Colour ink, params string[] cells) => new Node("row")
        .At(0, 18 - row * RowHeight).Sized(530, RowHeight - 6)
        .With(cells.Select((text, column) =>
            new Node("cell", new Label(text, new TextStyle(23, ink))).At(column * 130 - 195, 0).Sized(124, 34)));
}
