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
            buttons = Buttons,
            errors = Failures.Count,
        },
        Readable);
}
