namespace Quillmere.WordGame.Foundation.Data;

/// <summary>A word's dictionary entry.</summary>
public sealed class WordMeaningBean
{
    /// <summary>The word, in lower case.</summary>
    public string Word { get; set; } = "";

    public List<PartOfSpeechMeaningBean> PartOfSpeechMeanings { get; set; } = [];
}
