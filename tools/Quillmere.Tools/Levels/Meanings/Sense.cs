namespace Quillmere.Tools.Levels.Meanings;

/// <summary>What a word means as one part of speech. The names are the keys of the definitions file.</summary>
public sealed record Sense(string PartOfSpeech, string[] MeaningList);
