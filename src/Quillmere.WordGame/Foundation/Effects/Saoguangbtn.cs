namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Hides a button's light sweep while the button is held.</summary>
public sealed class Saoguangbtn : buttonevent
{
    public Saoguangbtn()
    {
        onPointerDown += down;
        onPointerUp += up;
    }

    /// <summary>The sweep.</summary>
    public required Node shaoguang { get; init; }

    public void down() => shaoguang.Active = false;

    public void up()
    {
        if (Node.Get<Button>() is { Interactable: true })
        {
            shaoguang.Active = true;
        }
    }
}
