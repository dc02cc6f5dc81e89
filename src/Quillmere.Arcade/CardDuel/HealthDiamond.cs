namespace Quillmere.Arcade.CardDuel;

/// <summary>One of a player's two lives.</summary>
public sealed class HealthDiamond : Component
{
    /// <summary>Puts a diamond on the stage.</summary>
    public static HealthDiamond Create(float x, float y)
    {
        var picture = new SpriteRenderer(CardArt.Load("diamond"));
        new Node("HealthDiamond", picture, new HealthDiamond().As(out var diamond)).At(x, y).SetParent(null);
        return diamond;
    }

    public void setVisibility(bool visible) => Node.Active = visible;
}
