namespace Quillmere.WordGame.Play.KeyCounts;

/// <summary>Builds the key-count button.</summary>
public static class KeyCountButton
{
    /// <summary>The name of the price tag beside the button.</summary>
    public const string PriceName = "coin";

    /// <summary>The button with its price, wired to a controller.</summary>
    public static Node KeyCounts(this Look look, gameCtroP game, Action onClick)
    {
        var button = look.RoundButton("key-count", "key-count", onClick, PlayPlaces.ButtonSize);
        var tag = look.PriceTag(Words.None, 124, 48).Part(out Label price).At(0, -HintButtons.TagDrop);
        tag.Name = PriceName;
        price.Node.Add(new LetterPrice());
        game.buykeyobj = button.Require<Button>();
        game.buykprb = new Template(() => look.Glow(110).With(look.Art("fx/sparkle", 70), new ArcMove()));

        var slot = new Node("key-count slot", button).Sized(button.Width);
        if (game is Game2Control themed)
        {
            themed.zheimobj = slot.Add(look.Art("play/cover-locked", button.Width)).Require<Image>();
            themed.buykeySpr = look.Picture("play/cover-shaded");
            themed.keybuyTextobj = tag;
        }
        else if (game is GameControl classic)
        {
            classic.buykeyCanv = slot.Add(new CanvasGroup());
        }

        // Over the locked button, which takes no press itself, so that a press there is answered.
        var answer = new ClickButton(game.LockedKeyCountsPressed) { Animated = false };
        game.buykeyLocked = new Node("key-count locked", answer).Sized(button.Width).Hidden();
        return slot.With(tag, game.buykeyLocked);
    }
}
