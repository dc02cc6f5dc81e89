/*
 * Sets up a single scene in which one Health joins the two halves: Test changes its numbers from
 * the buttons, and HeartDisplay redraws when it raises Updated. RegisterScenes chooses the button
 * skin and registers Build. Build makes the whole node tree and passes the same Health to both
 * halves.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.Hearts;

/// <summary>Heart containers, and three buttons to try them with.</summary>
public sealed class HeartsGame : ArcadeGame
{
    private const float HalfHeight = 5;

    public override string Name => "hearts";

    public override string Title => "Hearts";

    public override string Controls => "Click: regain health, take damage or add a heart";

    // Smaller than the other games' windows, for the sake of its small buttons.
    public override ScreenShape Shape => ScreenShape.Fixed(800, 450);

    protected override (int Top, int Middle, int Bottom) Backdrop => (0x6464b4, 0xc07c98, 0x2f8cb4);

    protected override void RegisterScenes()
    {
        Gui.Skin = ArcadeStyle.GuiSkin with { ButtonText = ArcadeStyle.Face(12, ArcadeTone.Blue) };
        Stage.Register("Hearts", Build);
    }

    private static Node Build()
    {
        var light = Daylight.Sunset;
        // These give 60 / 12 = 5 containers. Health.Start adds and fills them, so the maximum and
        // current health are left unset here.
        var health = new Health { startHealth = 60, healthPerHeart = 12 };
        return new Node("hearts", health, new Test { health = health },
            new Node("Main Camera", new Camera2D(HalfHeight), light.Sky(HalfHeight)),
            light.Hills(19).At(0, 1.8f),
            light.Trees(19).At(0, 0.4f),
            Scenery.Water(20).At(-10, -3.2f),
            new Node("hud", new Canvas { ReferenceSize = Landscape.DesignSize },
                ArcadeKit.Panel("Hearts", 960, 470,
                    ArcadeKit.Body("", out var figure, 400, size: 34).At(-150, -160),
                    new Node("containers", new HeartDisplay(health, figure)).At(-150, 20).Sized(540, 290)).At(0, 60),
                ArcadeKit.Controls(("Click", "Try the three buttons"))));
    }
}
