namespace Quillmere.WordGame.Screens.Help;

/// <summary>The themed help: letter pictures, a word preview that grows, and a curve that follows the hand.</summary>
public sealed class theme_help : helpParent
{
    public const float PreviewPitch = 80;

    private static readonly Vector2 FirstPreviewSize = new(50, 100);

    /// <summary>The word preview's box.</summary>
    public Node vp = null!;

    /// <summary>The curve.</summary>
    public GUIBezierPath xian { get; } = new();

    /// <summary>The letters of the word preview.</summary>
    public Image[] value { get; } = new Image[4];

    /// <summary>The letters on the keys.</summary>
    public Image[] key { get; } = new Image[4];

    /// <summary>The letters in the crossword of the second page.</summary>
    public Image[] value2 { get; } = new Image[4];

    /// <summary>The tiles that light up over the keys.</summary>
    public Node[] Lights { get; } = new Node[4];

    /// <summary>The letter pictures, which the themed play scene has at hand.</summary>
    private Dictionary<string, Sprite> Letters =>
        field ??= ShareClass.scen == GameScenes.ThemedPlay ? MySprite.ScenSpritedir : LoadLetters();

    protected override void ShowLetter(int index, string letter) =>
        key[index].Sprite = value[index].Sprite = value2[index].Sprite = Letters[letter];

    protected override bool Reaches(int key, int x, int y) => key switch
    {
        0 => x >= -150,
        1 => x > 148,
        2 => y > 148,
        _ => y < -148,
    };

    protected override void Select(int key)
    {
        vp.Size = FirstPreviewSize + new Vector2(key * PreviewPitch, 0);
        vp.Active = value[key].Node.Active = Lights[key].Active = true;
        this.key[key].Sprite = value[key].Sprite!.InWhite();
        if (key < value.Length - 1)
        {
            xian.addAnchorPoint(shou.Position.X, shou.Position.Y, GUIBezierPath.Depth);
        }
    }

    protected override void FollowHand() =>
        xian.updateLastAnchorPoint(shou.Position.X, shou.Position.Y, GUIBezierPath.Depth);

    protected override void ClearSwipe()
    {
        foreach (var (onKey, inPreview) in key.Zip(value))
        {
            (onKey.Sprite, inPreview.Node.Active) = (inPreview.Sprite, false);
        }

        Array.ForEach(Lights, light => light.Active = false);
        xian.cleanAllAnchorPoints();
        vp.Active = false;
    }

    private static Dictionary<string, Sprite> LoadLetters()
    {
        var letters = SpriteDataAsset.Load("Sprite/key")!;
        letters.Init();
        return letters.nameSpriteDir;
    }
}
