namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The rating rule of one country group.</summary>
public sealed class ReviewItemBean
{
    /// <summary>In the first row only: the review countries, searched as a substring.</summary>
    public string? Country { get; set; }

    /// <summary>Comma list of level numbers, from 1.</summary>
    public required string Level { get; set; }

    /// <summary>Comma list of the prompt types at those levels.</summary>
    public required string Type { get; set; }
}
