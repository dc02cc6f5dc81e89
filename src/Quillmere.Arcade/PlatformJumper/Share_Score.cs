using Quillmere.Services;
using Quillmere.WordGame.Kit;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>Shows the best score on a card, takes its picture and offers that for sharing.</summary>
public sealed class Share_Score(Node Share_Canvas) : Component
{
    public const string PictureName = "SkyHopper_Score.png";

    private const int ScoreChild = 4;

    private bool Processing;
    private bool Focus = true;

    /// <summary>Begins a share, unless one is under way.</summary>
    public void Share()
    {
        if (!Processing)
        {
            Share_Canvas.Active = true;
            Share_Canvas.Children[ScoreChild].Require<Label>().Text = Game_Controller.Digits(Data_Manager.High_Score);
            StartRoutine(ShareSteps());
        }
    }

    protected override void OnFocus(bool focused) => Focus = focused;

    private IEnumerator<Wait> ShareSteps()
    {
        Processing = true;
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(0.3f);
        var written = Screen.Capture?.Invoke() is { } picture && DataFiles.WriteBytes(PictureName, picture);
        bool shared = Phone.Links.Share("Share your new score", "Can you beat my score?\n\n#Sky_Hopper",
            written ? DataFiles.PathOf(PictureName) : null);
        if (shared)
        {
            yield return Wait.RealSeconds(1);
            yield return Wait.Until(() => Focus);
        }
        else
        {
            // Nothing here takes a share, so the card goes at once and the line says so.
            Button_OnClick.Notice.Say(Notices.NoSharing);
        }

        Share_Canvas.Active = false;
        Processing = false;
    }
}
