/*
 * Builds the bonus-words nodes and hands them to one Epanl, which fills and moves them later. The
 * button rests in a slot outside the returned root; opening moves it onto that root, and closing
 * puts it back.
 */
namespace Quillmere.WordGame.Play.BonusWords;

/// <summary>Builds the bonus-words panel and its button.</summary>
public static class BonusPanel
{
    private const float Width = 780;
    private const float Height = 760;
    private const float ListWidth = 660;
    private const float ListHeight = 430;

    /// <summary>The hidden panel, to lie over the scene's other parts. The scene places its button.</summary>
    public static Epanl BonusWords(this Look look)
    {
        // Reads the look when an entry is made, so the template does not hold on to this one.
        var panel = new Epanl { Etextp = new Template(() => Entry(SceneFrame.Current.Look)) };
        void Toggle() => panel.dianji(ShareClass.Epanlf ? Epanl.Closed : Epanl.Opened);
        // Epanl shows the badge by switching the label's parent, so the label must stay its direct
        // child.
        panel.dijbtn = look.RoundButton("bonus", "bonus", Toggle, PlayPlaces.ButtonSize)
            .With(look.Badge(Words.None).Part(out Label count).At(44, 44).Hidden());
        panel.Ewordnum = count;
        panel.ebtn = new Node("bonus slot", panel.dijbtn).Sized(PlayPlaces.ButtonSize);

        var grid = new GridLayout(2, new Vector2(300, 92), new Vector2(14, 10)) { FitsContent = true, Padding = 14 };
        panel.EmptyNote = look.Body("BonusListEmpty", 560, 260, 42).Tinted(look.SoftInk);
        // Epanl replaces the height on opening, to stand 50 above the slot.
        panel.valuePanl = look.Popup(
            "BonusListTitle", Width, Height, null,
            new Evaluepanl { e = panel },
            look.Well(ListWidth, ListHeight, look.ScrollList(ListWidth, ListHeight, grid, out var entries))
                .With(panel.EmptyNote).At(0, 26),
            look.Coin(68).At(Anchor.BottomLeft, 104, 122),
            look.Body("BonusListReward", 560, 100, 36).LeftAligned().At(Anchor.BottomLeft, 436, 122))
            .Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, 40, 0);
        panel.Gridtran = entries;

        // The press that closes the panel must not also buy a hint or pick a letter.
        var shield = new Image(Pictures.Blank) { BlocksPointer = true };
        // Order matters: the panel lies over the shield, and the button joins last on opening, so
        // it still takes presses.
        return new Node("bonus words", panel, shield, panel.valuePanl).Stretched().Hidden().Require<Epanl>();
    }

    private static Node Entry(Look look) =>
        look.Card(300, 92, look.Title(Words.None, 260, 46).Part(out Label word).At(0, 4), new Etextps { text = word });
}
