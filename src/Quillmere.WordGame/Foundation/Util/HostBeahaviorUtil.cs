namespace Quillmere.WordGame.Foundation.Util;

/// <summary>Watches a web request with a time-out.</summary>
public static class HostBeahaviorUtil
{
    public const float TimeoutSeconds = 4;

    /// <summary>Waits for the request, tells the callback whether it succeeded, and releases it.</summary>
    public static IEnumerator<Wait> DoHttpRequest(Component owner, WebRequest request, Action<bool> callback)
    {
        using (request)
        {
            for (float elapsed = 0; !request.IsDone && elapsed <= TimeoutSeconds; elapsed += Time.Delta)
            {
                yield return Wait.Frame;
            }

            bool done = request.IsDone;
            if (done)
            {
                Log.Info("request url:" + request.Url);
                Log.Info("request Text:" + request.Text);
                Log.Info("request error:" + request.Error);
            }

            Log.Info("request end");
            callback(done && request.Error.Length == 0);
        }
    }
}
