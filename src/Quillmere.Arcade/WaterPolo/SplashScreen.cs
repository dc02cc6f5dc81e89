/*
 * Draws the title picture and, while showPlayText is set, the prompt over it, as Blink flips that
 * flag and Update watches the shoot axes to load the match.
 */
namespace Quillmere.Arcade.WaterPolo;

/// <summary>The title picture with its blinking prompt; any shoot key starts the match.</summary>
public sealed class SplashScreen : Component, IGuiHandler
{
    private const float BlinkSeconds = 0.75f;

    public string[] ShootAxes = [];

    /// <summary>The title picture.</summary>
    public required Sprite splashTxt;

    public TextStyle SplashStyle;
    public bool showPlayText;

    public void OnGui()
    {
        Gui.Picture(new Rect(Vector2.Zero, Gui.Size), splashTxt);
        if (showPlayText)
        {
            Gui.Label(new Rect(Gui.Size.Y / 10, Gui.Size.Y / 2, 400, 72), "PRESS SHOOT TO PLAY", SplashStyle);
        }
    }

    protected override void Start() => StartRoutine(Blink());

    protected override void Update()
    {
        if (Array.Exists(ShootAxes, Axes.Held))
        {
            Stage.Load(WaterPoloGame.Match);
        }
    }

    /// <summary>
    /// One run flips the prompt once, waits and starts its own successor. The first flip shows the
    /// prompt, so it is on for 0.75 seconds, then off for as long.
    /// </summary>
    private IEnumerator<Wait> Blink()
    {
        showPlayText = !showPlayText;
        yield return Wait.Seconds(BlinkSeconds);
        StartRoutine(Blink());
        Log.Info($"showPlayText: {showPlayText}");
    }
}
