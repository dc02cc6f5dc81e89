namespace Quillmere.WordGame.Screens.Settings;

/// <summary>What a request to friends would need to know of the board. No screen carries it at present.</summary>
public sealed class AskFrends : Component
{
    /// <summary>The one that woke last.</summary>
    public static AskFrends? Single { get; private set; }

    /// <summary>The number of columns in which the words were last listed.</summary>
    public int Column { get; set; }

    protected override void Awake() => Single = this;
}
