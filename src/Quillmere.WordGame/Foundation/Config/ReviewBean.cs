namespace Quillmere.WordGame.Foundation.Config;

/// <summary>When the rating prompt shows, and what it says in English.</summary>
public sealed class ReviewBean
{
    /// <summary>The texts of prompt types 1, 2 and so on.</summary>
    public required List<string> Content { get; set; }

    /// <summary>The rules for review countries, paying countries and all others.</summary>
    public required List<ReviewItemBean> TypeArr { get; set; }
}
