/*
 * Shows one life as a sprite on a node of its own; Player creates two and hides the second at
 * health 1, the first when out.
 */
namespace Quillmere.Arcade.CardDuel;

/// <summary>One of a player's two lives.</summary>
public sealed class HealthDiamond(Sprite healthSprite, SpriteRenderer spriteRenderer) : Component
{
    /// <summary>Puts a diamond on the stage.</summary>
    public static HealthDiamond Create(float x, float y)
    {
        // The node and the diamond must share this renderer, because enableSprite sets the picture
        // through the diamond's reference.
        var picture = new SpriteRenderer();
        var diamond = new HealthDiamond(CardArt.Load("diamond"), picture);
        new Node("HealthDiamond", picture, diamond).SetParent(null);
        diamond.moveTo(x, y);
        // The renderer was made without a sprite and gets it here.
        diamond.enableSprite();
        return diamond;
    }

    public void setVisibility(bool visible) => Node.Active = visible;

    public void enableSprite() => spriteRenderer.Sprite = healthSprite;

    public void moveTo(float x, float y) => setPosition(x, y, 0);

    public Vector3 getPosition() => Node.LocalPosition;

    public void setPosition(float x, float y, float z) => Node.At(x, y, z);
}
