namespace Quillmere.WordGame.Screens.Store;

/// <summary>The coin store in the classic look.</summary>
public sealed class shangc : shangcParent
{
    /// <summary>The card of the recommended pack, and the one that takes its place for a large payer.</summary>
    public Image imgbtn6 = null!, imnew = null!;

    /// <summary>The "limited time" tag, which exists in English only.</summary>
    public Node limit = null!;

    /// <summary>The recommended pack's card in normal mode and in offer mode.</summary>
    public required Sprite[] spr { get; init; }

    protected override void Awake()
    {
        if (IsLargePayer)
        {
            imgbtn6 = imnew;
        }

        base.Awake();
    }

    protected override void LayOut(bool offer)
    {
        imgbtn6.Sprite = spr[offer ? 1 : 0];
        rect.Sized(960, offer ? 1580 : 1410).At(0, offer ? 55 : 0);
        limit.Active = offer && ShareClass.languenow == GameLanguages.English;
    }
}
