/*
 * Holds the events for listeners of all kinds and raises them with the listener itself as sender.
 * C# lets only the declaring class invoke an event, so derived listeners go through the protected
 * methods.
 */
namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The subscriber lists behind every listener; each kind of listener shows the events that it has.</summary>
public abstract class AdEvents
{
    public event EventHandler? OnSuccess;

    public event EventHandler? OnFailure;

    public event EventHandler? OnShow;

    public event EventHandler? OnFinishWithReward;

    public event EventHandler? OnClick;

    public event EventHandler? OnDismiss;

    protected void RaiseSuccess() => OnSuccess?.Invoke(this, EventArgs.Empty);

    protected void RaiseFailure() => OnFailure?.Invoke(this, EventArgs.Empty);

    /// <summary>
    /// The caller supplies the arguments, so a show can carry details such as AdLoadedEventArgs.
    /// </summary>
    protected void RaiseShow(EventArgs arguments) => OnShow?.Invoke(this, arguments);

    protected void RaiseReward() => OnFinishWithReward?.Invoke(this, EventArgs.Empty);

    protected void RaiseClick() => OnClick?.Invoke(this, EventArgs.Empty);

    protected void RaiseDismiss() => OnDismiss?.Invoke(this, EventArgs.Empty);
}
