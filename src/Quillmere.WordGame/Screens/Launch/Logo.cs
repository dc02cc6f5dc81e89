namespace Quillmere.WordGame.Screens.Launch;

/// <summary>Shows the title logo of the interface language.</summary>
public sealed class Logo : Component
{
    public required Image titleobj { get; init; }

    /// <summary>The logos by language index.</summary>
    public required IReadOnlyList<Sprite> logosprites { get; init; }

    public void Refresh() => titleobj.Sprite = logosprites[ShareClass.languenow];

    protected override void Start() => Refresh();
}
