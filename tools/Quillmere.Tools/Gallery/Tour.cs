using Quillmere.Services.Ads;
using Quillmere.Services.Scripting;
using Quillmere.Tools.Driving;
using Quillmere.WordGame;
using Quillmere.WordGame.Ads;

namespace Quillmere.Tools.Gallery;

/// <summary>Plays shots one after another in this process.</summary>
public static class Tour
{
    /// <summary>Arranges each shot of a look, or of an arcade game, and hands it to a visitor.</summary>
    /// <param name="subject">A look's number or an arcade game's name.</param>
    public static void Take(
        string subject, string only, RuntimeOptions options, bool window, Action<Driver, Shot> visit) =>
        Take(Start(subject, options, window), subject, only, visit);

    /// <summary>Starts the game that a look's or an arcade game's shots are of.</summary>
    /// <param name="started">Called on the game before its first screen has passed.</param>
    public static Driver Start(string subject, RuntimeOptions options, bool window, Action<Driver>? started = null)
    {
        var save = SaveOf(subject);
        save?.WriteTo(options.DataFolder);

        // An interstitial would cover the screen that a shot is of.
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial);
        var game = new Driver(save == null ? Tool.Game(subject) : new WordGameApp(), options, window: window);
        started?.Invoke(game);
        if (save != null)
        {
            game.PassSplash();
        }

        return game;
    }

    /// <summary>Takes the tour in a game that <see cref="Start"/> has started.</summary>
    public static void Take(Driver game, string subject, string only, Action<Driver, Shot> visit)
    {
        foreach (var shot in ShotsOf(subject, only))
        {
            try
            {
                if (SaveOf(subject) is { } save)
                {
                    save.Apply();
                    AD.ad.SetBannerViewState(true);
                }

                shot.Arrange(game);
                if (!Pointer.Held)
                {
                    game.MoveTo(-Vector2.One);
                }

                visit(game, shot);
                Tidy(game);
            }
            catch (DriveException exception)
            {
                throw new DriveException($"{shot.Name} ({subject}): {exception.Message}");
            }
        }
    }

    /// <summary>The shots of a look or an arcade game whose file names hold a text.</summary>
    /// <summary>The shots of a subject whose file names hold any of the comma-separated texts.</summary>
    public static IEnumerable<Shot> ShotsOf(string subject, string only) => Shot.All.Where(shot =>
        SubjectsOf(shot).Contains(subject)
        && only.Split(',').Any(part => FileName(subject, shot).Contains(part, StringComparison.OrdinalIgnoreCase)));

    /// <summary>The looks, or the arcade game, in which a shot is taken.</summary>
    public static IEnumerable<string> SubjectsOf(Shot shot) =>
        shot.Arcade != null ? [shot.Arcade] : shot.Looks.Select(look => $"{look}");

    public static string FileName(string subject, Shot shot) =>
        $"{(shot.Arcade == null ? "look" : "arcade-")}{subject}-{shot.Name}.png";

    private static Save? SaveOf(string subject) => int.TryParse(subject, out var look) ? Saves.AtLevel(26, look) : null;

    private static void Tidy(Driver game)
    {
        game.Release();
        for (var tries = 0; SystemSheet.AnyOpen && tries < 5; tries++)
        {
            game.Back();
            game.Wait(0.5f);
        }

        Time.Scale = 1;
    }
}
