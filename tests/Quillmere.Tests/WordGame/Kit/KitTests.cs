/*
 * Checks the kit that the screens are built from: the colours of each look, the sprite lists, the
 * pictures loaded ahead and a change of look on a live button. The contrast test works on colour
 * values alone, while the others launch a bare scene inside Fresh.Run because they read static
 * state such as ShareClass.Theme, Prefs and the current SceneFrame. Within a test that state has
 * to be set before the step that reads it.
 */
using Quillmere.Tools.Levels;
using Quillmere.WordGame.Kit;

namespace Quillmere.Tests.WordGame.Kit;

public sealed class KitTests
{
    [Fact]
    public void EveryInkReadsOnItsSurfacesInEveryLook() => Assert.All(Look.All, look =>
    {
        Colour[] inks = [look.Ink, look.SoftInk, look.Highlight];
        Colour[] surfaces = [look.Paper.Light, look.Paper.Base, look.WellColour, look.CardColour];
        // Crosses three inks with four surfaces for twelve pairs, then adds white on the dark face
        // of each tone and the tile's own ink on its base.
        var pairs = inks.SelectMany(ink => surfaces.Select(surface => (ink, surface)))
            .Concat(Enum.GetValues<Tone>().Select(tone => (Colour.White, look.FaceOf(tone).Dark)))
            .Append((look.TileInk, look.Tile.Base));
        // 4.5 is the least ratio accepted, and 21 is what white on black gives: 1.05 / 0.05.
        Assert.All(pairs, pair => Assert.InRange(Contrast(pair.Item1, pair.Item2), 4.5, 21));
    });

    [Fact]
    public void TheSpriteListsHoldEveryLetterAndTheirWordsFitInEveryLanguage() => Fresh.Run(() =>
    {
        Launch.Scene();
        KitAssets.Register();
        string[] lists = ["key", "shu", "theme", "Slect", "yuan", "theme_shou"];
        foreach (string list in lists.Concat(Enumerable.Range(0, GameLanguages.Count).Select(index => $"{index}")))
        {
            MySprite.initScenSprite(list);
        }

        var letters = LevelLanguage.All.SelectMany(language => language.ToUpper(string.Concat(language.Alphabet)));
        Assert.Empty(letters.Select(letter => $"{letter}").Except(MySprite.ScenSpritedir.Keys));
        // A sprite without a caption matches neither pattern, so it passes.
        Assert.Empty(MySprite.ScenSpritedir.Values
            .Where(sprite => sprite.Caption?.Layout is { Overflows: true } or { LacksGlyphs: true })
            .Select(sprite => sprite.Name));
    });

    [Fact]
    public void TheLookBeingChosenComesFirstAmongThePicturesAheadAndTheCurrentOneStays() => Fresh.Run(() =>
    {
        Launch.Scene();
        LookPictures.Offer();
        ShareClass.Theme = Look.Sunset.Theme;
        // Taken before Upcoming is set, since the test compares the two subjects by reference.
        var before = PicturesAhead.Subject();
        LookPictures.Upcoming = Look.Morning;
        try
        {
            Assert.NotSame(before, PicturesAhead.Subject());
            var listed = PicturesAhead.List().Select(entry => ((Picture)entry.Art).Svg).ToList();
            Assert.Equal(Look.Morning.Background.Picture.Svg, listed[0]);
            var current = LookPictures.Of(Look.Sunset, ShareClass.languenow).Select(picture => picture.Svg);
            // The first argument is the superset: the current look's pictures must all be among
            // those listed.
            Assert.Subset(listed.ToHashSet(), current.ToHashSet());
        }
        finally
        {
            // Upcoming is static, so it is cleared even when an assertion throws.
            LookPictures.Upcoming = null;
        }
    });

    [Fact]
    public void AReskinnedButtonKeepsTheNewLookWhenPressedAndClicksOnce() => Fresh.Run(() =>
    {
        var button = Look.Sunset.RoundButton("hint", "hint", PlaySound.Click).Part(out Image face);
        var game = Launch.Scene(() => Look.Sunset.Scene(button));
        Prefs.SetInt(PrefKeys.Sound, 1);

        // Reskinning before the tap shows that the press takes its picture from the new look and
        // not from the one the button was built with.
        SceneFrame.Current.Reskin(Look.Morning);
        game.Tap("hint");
        game.Wait(0.2f);

        Assert.Same(Look.Morning.Picture("ui/round").Picture, face.Sprite!.Picture);
        Assert.Same(Look.Morning.Background.Picture, SceneFrame.Current.Background.Sprite!.Picture);
        Assert.Single(game.Sounds);
    });

    /// <summary>
    /// Dividing both ways and keeping the larger makes the order of the two colours irrelevant.
    /// </summary>
    private static double Contrast(Colour one, Colour other)
    {
        // Undoes the sRGB curve, which is a straight line near black; the 0.05 added in Light
        // keeps the division away from zero.
        static double Linear(float value) => value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        static double Light(Colour c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B) + 0.05;
        return Math.Max(Light(one) / Light(other), Light(other) / Light(one));
    }
}
