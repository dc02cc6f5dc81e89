using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Arcade.WaterPolo;

// The tag over the swimmer's head.
public sealed partial class SwimmerBehavior : IGuiHandler
{
    private const float AwayFromBallAlpha = 0.4f;

    public Sprite? IndicatorTexture;

    public void OnGui()
    {
        // Once the match is over, the tags would lie on top of the win message.
        if (IndicatorTexture == null || !GameStateManager.Playing)
        {
            return;
        }

        var point = Gui.FromScreen(Camera3D.Main.WorldToScreen(Node.WorldPosition).Xy());
        var before = Gui.Tint;
        Gui.Tint = ReachesBall ? before : Colour.White.WithAlpha(AwayFromBallAlpha);
        Gui.Picture(new Rect(point.X - 10, point.Y - 40, 51, 32), IndicatorTexture);
        Gui.Tint = before;
    }
}
