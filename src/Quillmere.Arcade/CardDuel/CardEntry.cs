namespace Quillmere.Arcade.CardDuel;

/// <summary>One card of the catalogue.</summary>
/// <param name="Figure">The name of its picture.</param>
public sealed record CardEntry(string Name, string Figure, int Power, Game.CardGroup Group, Game.TypeOfCard Kind);
