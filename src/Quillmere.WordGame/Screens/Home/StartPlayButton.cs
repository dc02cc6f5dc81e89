namespace Quillmere.WordGame.Screens.Home;

/// <summary>The home screens' play button, which gives way to a coming-soon mark after the last level.</summary>
public sealed class StartPlayButton : Component
{
    public required Button button { get; init; }

    /// <summary>The shimmer.</summary>
    public Component? scan { get; init; }

    /// <summary>The rings that spread from the button while it can be pressed.</summary>
    public required Node Ripples { get; init; }

    public required Node comingSoon { get; init; }

    /// <summary>The word on the button, by language.</summary>
    public required IReadOnlyList<Sprite> playsprites { get; init; }

    /// <summary>Shows the word.</summary>
    public required Image playBtn { get; init; }

    protected override void Awake()
    {
        Refresh();
        ShareClass.changeEvent += Refresh;
    }

    protected override void OnDestroy() => ShareClass.changeEvent -= Refresh;

    private void Refresh()
    {
        bool playable = GameScenes.HasLevelsLeft;
        button.Interactable = playable;
        scan?.Enabled = playable;
        Ripples.Active = playable;
        comingSoon.Active = !playable;
        playBtn.Sprite = playsprites[ShareClass.languenow];
    }
}
