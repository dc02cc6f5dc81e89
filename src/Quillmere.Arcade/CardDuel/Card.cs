namespace Quillmere.Arcade.CardDuel;

/// <summary>A card on the board, in a hand, or in the preview.</summary>
public sealed partial class Card(CardFace face) : Component
{
    /// <summary>How far the selected card stands out of the hand.</summary>
    public const float Lift = 0.15f;

    private static readonly Vector2 Size = new(1, 1.45f);

    /// <summary>Twice the point about which the board turns at a hand-over.</summary>
    public static Vector2 Mirror => new(4.39f, 1.435f);

    public CardFace Face => face;

    public string cardName { get; private set; } = "";

    /// <summary>The printed power.</summary>
    public int power { get; private set; }

    /// <summary>The card's place in the catalogue.</summary>
    public int index { get; private set; }

    /// <summary>The row that the card belongs in.</summary>
    public Game.CardGroup group { get; private set; }

    /// <summary>Whether the card is the raised selection of a hand.</summary>
    public bool active { get; set; }

    /// <summary>The card's type.</summary>
    public Game.TypeOfCard isSpecial { get; private set; }

    /// <summary>Whether the card is under weather, and so counts 1.</summary>
    public bool weatherEffect
    {
        get;
        set
        {
            field = value;
            face.ShowPower(EffectivePower, value);
        }
    }

    public int EffectivePower => weatherEffect ? 1 : power;

    public bool IsSpy => isSpecial is Game.TypeOfCard.SPY or Game.TypeOfCard.GOLD_SPY;

    /// <summary>Puts a blank card on the stage.</summary>
    public static Card Create(string name, float x, float y)
    {
        var node = new Node(name, CardFace.Build(out var face), new Card(face).As(out var card)).At(x, y, Deck.Depth);
        node.SetParent(null);
        return card;
    }

    public void setFront(int front) => face.Show(front, big: false);

    /// <summary>Shows a big front, counting from 1; 0 shows nothing.</summary>
    public void setBigFront(int number) => face.Show(number == 0 ? null : number - 1, big: true);

    /// <summary>Gives the card a place in the catalogue, and the row that goes with it.</summary>
    public void setIndex(int front) => (index, group) = (front, CardModel.getGroup(front));

    public Rect getBounds() => Rect.Around(Node.Position, Size);

    /// <summary>Moves the card to its place as the other player sees the board.</summary>
    public void mirrorTransform() => Node.Position = Mirror - Node.Position;

    /// <summary>Turns the face over from side to side, from top to bottom, or both.</summary>
    public void flip(bool x, bool y) => face.Node.Scale *= new Vector3(x ? -1 : 1, y ? -1 : 1, 1);

    public string toString() => FormattableString.Invariant($"{cardName} card with power {power}");
}
