namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The remote configuration. A member that the game cannot do without is required.</summary>
public sealed class ConfigClass
{
    public required UpdateBean Update { get; set; }
    public required StrategyBean Strategies { get; set; }
}
