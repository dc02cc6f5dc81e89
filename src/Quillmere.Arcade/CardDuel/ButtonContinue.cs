namespace Quillmere.Arcade.CardDuel;

/// <summary>The button that covers the board while the players change places.</summary>
public sealed class ButtonContinue(Label message) : Component
{
    public bool CoversBoard => Node.Active;

    /// <summary>Covers the board and calls a player.</summary>
    public void Cover(int playerNumber)
    {
        message.Text = $"Gracz {playerNumber},\nDotknij aby kontynuować";
        Node.Active = true;
    }

    /// <summary>Uncovers the board.</summary>
    public void removeButton() => Node.Active = false;
}
