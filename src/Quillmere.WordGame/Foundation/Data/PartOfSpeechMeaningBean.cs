namespace Quillmere.WordGame.Foundation.Data;

/// <summary>A word's meanings as one part of speech.</summary>
public sealed class PartOfSpeechMeaningBean
{
    public string PartOfSpeech { get; set; } = "";

    /// <summary>The meanings, in the order in which they are shown.</summary>
    public List<string> MeaningList { get; set; } = [];
}
