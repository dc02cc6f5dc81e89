/*
 * Holds the two scores and carries the match from play to win screen and back. A goal calls
 * AddPointToScore, which sets the shared state to WinScreen once a team reaches MaxScore. While
 * that state lasts, OnGui draws the message and counts its time, and Update uses that count to
 * offer and accept a restart. The swimmers and styles come from outside, and the swimmers must be
 * set before drawing.
 */
using System.Globalization;
using Quillmere.Arcade.WaterPolo.Singletons;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>Keeps and shows the score and the turbo reserves, ends the match and starts the next.</summary>
public sealed class GUIBehavior : Component, IGuiHandler
{
    private const float WinScreenSeconds = 2;
    private const float BarHeight = 15;

    public TextStyle BlueScoreStyle;
    public TextStyle RedScoreStyle;

    /// <summary>The lettering and the picture of a team's turbo bars.</summary>
    public (TextStyle Text, Sprite? Bar) BlueTurboStyle, RedTurboStyle;

    public int redScore;
    public int blueScore;

    /// <summary>The blue swimmers, then the red ones.</summary>
    public required SwimmerBehavior Swimmer1, Swimmer2, Swimmer3, Swimmer4;

    public int MaxScore = 10;
    public string WinScreenMessage = "";

    /// <summary>The sheet behind the win message, and the prompt that shows once a key would restart.</summary>
    public Node? WinSheet, RestartPrompt;

    private float WinScreenTimer;

    private static bool Won => GameStateManager.singleton?.State == GameState.WinScreen;

    public void AddPointToScore(bool isRedTeam)
    {
        (isRedTeam ? ref redScore : ref blueScore)++;
        // One call raises just one score, so with the default limit of 10 a team at 9 wins on its
        // next point.
        if (redScore >= MaxScore || blueScore >= MaxScore)
        {
            GameStateManager.singleton?.State = GameState.WinScreen;
            WinScreenMessage = redScore >= MaxScore ? "Red Team Wins" : "Blue Team Wins";
            ArcadeSound.Win.Play();
        }
    }

    public void OnGui()
    {
        var (width, height) = (Gui.Size.X, Gui.Size.Y);
        if (Won)
        {
            Gui.Label(new Rect(width / 2 - 200, height / 2 - 100, 200, 200), WinScreenMessage, BlueScoreStyle);
            WinScreenTimer += Time.Delta;
        }

        Bar(Swimmer1, "Left Turbo", 10, 80, BlueTurboStyle);
        Bar(Swimmer2, "Right Turbo", 10, 100, BlueTurboStyle);
        // A red bar is placed by its right end: x falls as the turbo grows, so the end stays 15
        // from the edge.
        Bar(Swimmer3, "Left Turbo ", width - Swimmer3.TurboAmount - 15, 80, RedTurboStyle);
        Bar(Swimmer4, "Right Turbo ", width - Swimmer4.TurboAmount - 15, 100, RedTurboStyle);
        Gui.Label(new Rect(10, 10, 100, 100), blueScore.ToString(CultureInfo.InvariantCulture), BlueScoreStyle);
        Gui.Label(new Rect(width - 115, 10, 100, 100), redScore.ToString(CultureInfo.InvariantCulture), RedScoreStyle);
    }

    protected override void Update()
    {
        // For the first 2 seconds input is ignored, so a key pressed around the last goal doesn't
        // skip the win screen.
        var mayRestart = Won && WinScreenTimer > WinScreenSeconds;
        WinSheet?.Active = Won;
        RestartPrompt?.Active = mayRestart;
        if (mayRestart && (Keyboard.AnyWentDown || Pointer.WentDown))
        {
            // Won reads this state, so it turns false before the new match loads.
            GameStateManager.singleton?.State = GameState.Play;
            Stage.Load(WaterPoloGame.Match);
        }
    }

    private static void Bar(SwimmerBehavior of, string text, float x, float y, (TextStyle Text, Sprite? Bar) style) =>
        Gui.Label(new Rect(x, y, of.TurboAmount, BarHeight), text, style.Text, style.Bar);
}
