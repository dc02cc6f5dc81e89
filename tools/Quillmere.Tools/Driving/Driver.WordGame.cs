using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmere.Tools.Driving;

// What the driver knows about the word game.
public sealed partial class Driver
{
    private static readonly JsonSerializerOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The template names of the open popups, oldest first.</summary>
    public string[] Popups => [.. tanchuang.tcNamelist];

    /// <summary>The saved balance.</summary>
    public int Coins => Prefs.GetInt(PrefKeys.Coins);

    /// <summary>Waits for the home screen, closing the ad or form that the device may show on the way.</summary>
    public void PassSplash()
    {
        for (var waits = 0; Stage.SceneName != "Start2" || SystemSheet.AnyOpen; waits++)
        {
            Wait(waits < 200 ? 0.1f : throw new DriveException($"The home screen did not come. {State()}"));
            if (SystemSheet.AnyOpen)
            {
                Back();
            }
        }
    }

    /// <summary>The state of play as one line of JSON.</summary>
    public string State() => JsonSerializer.Serialize(
        new
        {
            scene = Stage.SceneName,
            popups = Popups,
            buttons = Buttons,
            coins = Coins,
            level = ShareClass.guan == ShareClass.NoLevel ? LevelManager.GetLatestLevel() : ShareClass.guan,
            words = Words,
            found = Found,
            errors = Failures.Count,
        },
        Readable);
}
