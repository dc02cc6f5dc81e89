using Quillmere.Services.Native;

namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>A listener that the native ad library calls by method name, from its own threads.</summary>
/// <param name="interfaceName">The library's interface that it implements.</param>
/// <param name="loadedLine">The log line for a load.</param>
/// <param name="failedLine">The log line for a failed load, if any.</param>
public abstract class NativeListener(string interfaceName, string loadedLine, string? failedLine)
    : AdEvents, INativeObject
{
    /// <summary>Raises the event of the method's name. The first argument is always the library's ad.</summary>
    public object? Call(string member, params object?[] arguments)
    {
        switch (member)
        {
            case "onSuccess":
                Log.Info(loadedLine);
                RaiseSuccess();
                break;
            case "onFailure":
                if (failedLine is not null)
                {
                    Log.Info(failedLine);
                }

                RaiseFailure();
                break;
            case "onShow":
                RaiseShow(new AdLoadedEventArgs { Source = (string?)arguments[1], Id = (string?)arguments[2] });
                break;
            case "onFinishWithReward":
                RaiseReward();
                break;
            case "onClick":
                RaiseClick();
                break;
            case "onDismiss":
                RaiseDismiss();
                break;
            default:
                throw new MissingMethodException(interfaceName, member);
        }

        return null;
    }
}
