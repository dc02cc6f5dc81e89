/*
 * Builds the buttons around the letter wheel for both play scenes, hands the controller its
 * references to them, and in the themed scene shares the same parts with the skin.
 */
using Quillmere.WordGame.Screens.Themes;

namespace Quillmere.WordGame.Play.Layout;

/// <summary>The play scenes' assists: the buttons around the wheel, and the popups that they open.</summary>
internal static class AssistPieces
{
    public static void Register()
    {
        Skiplevel.Register();
        DictionaryBuy.Register();
        DictionaryPanl.Register();
        Dicyd.Register();
        Tutorial.RegisterAll();
    }

    /// <summary>The buttons for hints, letter hints, key counts and bonus words, wired to a controller.</summary>
    public static Node Assists(this Look look, gameCtroP game, GameSlect buttons, Theme_change? skin)
    {
        var hints = look.Hints(buttons.hintbtn);
        game.ep = look.BonusWords();
        Node[] slots =
        [
            game.ep.ebtn.AtBonusWords(),
            look.KeyCounts(game, buttons.Buykeybtn).AtKeyCounts(),
            hints.hintTran.AtHint(),
            hints.mulhintTran.AtLetterHint(),
        ];
        if (skin is not null)
        {
            // Has to follow the slots array: building that runs KeyCounts, which sets the
            // game.buykeyobj that Wire copies into the skin.
            Wire(skin, game, hints);
        }

        // These slots become the children that PlayScene passes to WheelFit, so a button added to
        // the array also limits how large the wheel is drawn.
        return new Node("assists", slots.Select(slot => slot.Tagged(btnchangeYd.ButtonTag))).With(hints).Stretched();
    }

    private static void Wire(Theme_change skin, gameCtroP game, Mulhint hints)
    {
        hints.hintTran.Part(out Button hint).Part(out theme_hintshake nudge);
        hints.mulhintTran.Part(out Button letterHint);
        (skin.hintBtn, skin.hintdeng, skin.hintyin) = (hint, nudge.deng.Require<Image>(), nudge.yim);
        (skin.mulhintbtn, skin.multext) = (letterHint, hints.mulText);
        (skin.epbtn, skin.buyKeybtn) = (game.ep.dijbtn.Require<Button>(), game.buykeyobj);
    }
}
