namespace Quillmere.WordGame.Foundation.Popups;

/// <summary>
/// The back key, the same in every scene: nothing under the ad cover, else the top popup's, else the scene's own.
/// </summary>
/// <param name="sceneAction">What the scene does when no popup is open.</param>
/// <param name="ignored">While this holds the key does nothing at all.</param>
public sealed class BackKey(Action sceneAction, Func<bool>? ignored = null) : Component
{
    /// <summary>
    /// For a controller that polls the key itself: hands a press to the top popup, and answers true when the press is
    /// the scene's own.
    /// </summary>
    public static bool ReachesScene()
    {
        if (!Keyboard.BackPressed || AD.isADcovering)
        {
            return false;
        }

        if (tanchuang.nowPopup is not { } popup)
        {
            return true;
        }

        if (popup.TakesInput)
        {
            popup.tyback();
        }

        return false;
    }

    protected override void Update()
    {
        if (ignored?.Invoke() != true && ReachesScene())
        {
            sceneAction();
        }
    }
}
