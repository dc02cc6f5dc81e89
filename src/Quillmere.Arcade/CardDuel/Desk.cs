namespace Quillmere.Arcade.CardDuel;

/// <summary>The picture of the board.</summary>
public sealed class Desk : Component
{
    /// <summary>Turns the picture over both ways.</summary>
    public void flipDesk() => Node.Scale *= new Vector3(-1, -1, 1);
}
