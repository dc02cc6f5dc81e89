namespace Quillmere.WordGame.Play.Control;

/// <summary>The controller of the themed play scene.</summary>
public sealed partial class Game2Control : gameCtroP
{
    private const float WheelRadius = 260;

    /// <summary>The play area, which is lifted above the banner.</summary>
    private static Node panel => SceneFrame.Current.Content;

    public override void initGame()
    {
        initguanword();
        keyReady(WheelRadius);
        GameReady();
        initkeySyNum();
        themeHint.size = Vsize;
        ShowSwipeTutorialIfDue();
    }

    protected override void Start()
    {
        MySprite.initScenSprite("key");
        initGame();
        panel.Stretched(0, 0, 0, AD.GetSuggestBannerAdHeight());
    }

    /// <summary>Lets the keys vanish one after another first.</summary>
    protected override void BeforSuccess()
    {
        var farewell = new Sequence(this);

        // The face shrinks and not the key, which would take its bursts with it.
        foreach (var key in keylist.Cast<Kthemes>())
        {
            farewell.Append(key.Face.ScaleTo(0, 0.1f)).Call(key.lizibof);
        }

        farewell.Interval(0.6f).OnComplete(base.BeforSuccess);
    }
}
