namespace Quillmere.Arcade.CardDuel;

// Plain access to what is printed on a card.
public sealed partial class Card
{
    public string getCardName() => cardName;

    public void setCardName(string name) => cardName = name;

    public int getPower() => power;

    public void setPower(int value)
    {
        power = value;
        face.ShowPower(EffectivePower, weatherEffect);
    }

    public int getIndex() => index;

    public bool isActive() => active;

    public void setActive(bool selected) => active = selected;

    public Game.CardGroup getGroup() => group;

    public void setGroup(Game.CardGroup row) => group = row;

    /// <summary>The card's type.</summary>
    public Game.TypeOfCard getIsSpecial() => isSpecial;

    /// <summary>Sets the card's type.</summary>
    public void setIsSpecial(Game.TypeOfCard type) => isSpecial = type;

    /// <summary>The catalogue's entry for the card's front.</summary>
    public CardEntry getCardModel() => CardModel.Entries[index];
}
