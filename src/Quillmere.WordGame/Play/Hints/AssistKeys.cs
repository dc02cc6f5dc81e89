namespace Quillmere.WordGame.Play.Hints;

/// <summary>The preference keys of the play screen's assists. Saved games depend on their spelling.</summary>
public static class AssistKeys
{
    /// <summary>Present once the player has used the hint button or been shown it.</summary>
    public const string HintSeen = "hintyd";

    public const string FreeHints = "luckhint4_4";
    public const string FreeLetterHints = "luckletterhint4_4";
    public const string FreeDefinitions = "luckdefine4_4";

    /// <summary>The level index for which key counts were bought.</summary>
    public const string KeyCountsLevel = "buykeynumlevel4_6";

    /// <summary>The level index from which key counts are on offer; -1 once their tutorial has been shown.</summary>
    public const string KeyCountsFrom = "buykeyyd4_6";

    /// <summary>Present once the player has met the definitions.</summary>
    public const string DefinitionsSeen = "havedicyd";

    /// <summary>Counts the offers of a definition.</summary>
    public const string DefinitionOffers = "huacipand4_3";
}
