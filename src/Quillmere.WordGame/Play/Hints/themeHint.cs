namespace Quillmere.WordGame.Play.Hints;

/// <summary>The themed hint's letter, which spins and takes the cells' size on its way.</summary>
public sealed class themeHint : Component
{
    /// <summary>The edge of the letter's picture at scale 1.</summary>
    public const float DesignSize = 120;

    /// <summary>The cell size of the current level.</summary>
    public static float size { get; set; }

    /// <summary>The letter of the hint being sent.</summary>
    public static string Value { get; set; } = "";

    /// <summary>The letter's picture.</summary>
    public required Image im { get; init; }

    protected override void Awake() => im.Sprite = MySprite.GetScenSprite(Value);

    protected override void Start()
    {
        Node.ScaleTo(size / DesignSize, ArcMove.FlightSeconds);
        Node.RotateTo(-720, ArcMove.FlightSeconds);
    }
}
