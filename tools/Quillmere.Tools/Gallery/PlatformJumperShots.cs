/*
 * Drives the platform jumper through its menu, a climb, a flight and a lost game. Menu, Climb and
 * Lose open the scene they need, and Lose builds on Climb by letting the hopper fall at the end.
 * The optional taps then press buttons on the screen that has been reached.
 */
using Quillmere.Arcade.PlatformJumper;
using Quillmere.Services.Links;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Gallery;

/// <summary>The platform jumper.</summary>
public sealed class PlatformJumperShots : IShots
{
    private const string Jumper = "platform-jumper";

    public IEnumerable<Shot> Shots =>
    [
        new("menu", game => Menu(game)) { Arcade = Jumper },
        new("top-ten", game => Menu(game, "scores")) { Arcade = Jumper },
        new("start", game => Climb(game, 100)) { Arcade = Jumper },
        new("climb", game => Climb(game, 2500)) { Arcade = Jumper },
        new("propeller", Fly) { Arcade = Jumper },
        new("game-over", game => Lose(game)) { Arcade = Jumper },
        new("join-top-ten", game => Lose(game, "change")) { Arcade = Jumper },
        new("share", game => Lose(game, "share")) { Arcade = Jumper },
        new("share-nowhere", ShareNowhere) { Arcade = Jumper },
    ];

    private static void Menu(Driver game, params string[] taps)
    {
        game.Open(PlatformJumperGame.MenuScene);
        TapAll(game, taps);
    }

    private static void Climb(Driver game, int score)
    {
        game.Open(PlatformJumperGame.PlayScene);
        HopperPilot.Climb(game, score);
    }

    private static void Fly(Driver game)
    {
        game.Open(PlatformJumperGame.PlayScene);
        // The cap is put into the running scene as a node without a parent, and the three seconds
        // after it let the flight get under way.
        Pieces.PropellerCap().At(0, -7.4f).SetParent(null);
        game.Wait(3);
    }

    private static void Lose(Driver game, params string[] taps)
    {
        // Climbs first, so the lost game has a score of about 600 to show.
        Climb(game, 600);
        HopperPilot.Fall(game);
        TapAll(game, taps);
    }

    /// <summary>A share that no program on the desktop takes.</summary>
    private static void ShareNowhere(Driver game)
    {
        // Swaps the opener for one that answers false to everything, which makes the share fail
        // without starting a program. The old one goes back afterwards for the shots that follow;
        // the cast needs the desktop's links.
        var links = (DesktopLinks)Phone.Links;
        var opener = links.Opener;
        links.Opener = _ => false;
        Lose(game, "share");
        links.Opener = opener;
    }

    private static void TapAll(Driver game, string[] taps)
    {
        // The taps follow one another without a wait. The one pause comes at the end, even when
        // there are no taps.
        Array.ForEach(taps, game.Tap);
        game.Wait(0.7f);
    }
}
