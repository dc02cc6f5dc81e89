using System.Net;
using System.Text;

namespace Quillmere.Engine.Web;

/// <summary>A web request that runs in the background; poll <see cref="IsDone"/>. It never throws.</summary>
/// <remarks>
/// Only https is spoken, and http to this machine; any other address fails at once, unsent, and so does a redirect
/// to one.
/// </remarks>
public sealed class WebRequest : IDisposable
{
    private const float DefaultTimeout = 30;
    private const int MaxAnswerBytes = 4 << 20;

    // As many hops as a browser would follow before it calls the chain a loop.
    private const int MaxRedirects = 10;

    // Redirects are followed here, hop by hop, so that each new address meets the same rule as the first.
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient(
        App.Options.Http ?? new HttpClientHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
    });

    private static int pending;

    private readonly CancellationTokenSource cancellation = new();

    private WebRequest(HttpMethod method, string url, float timeout)
    {
        Url = url;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && IsAllowed(uri))
        {
            Interlocked.Increment(ref pending);
            cancellation.CancelAfter(TimeSpan.FromSeconds(timeout));
            Completion = Task.Run(() => Send(method, uri));
        }
        else
        {
            Error = "no usable address";
            Completion = Task.CompletedTask;
        }
    }

    /// <summary>Whether any request is under way.</summary>
    public static bool AnyPending => Volatile.Read(ref pending) > 0;

    public string Url { get; }

    /// <summary>Ends when the request has succeeded, failed or timed out.</summary>
    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>What went wrong, an error status included; empty on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The answer's status code; 0 without an answer.</summary>
    public int Status { get; private set; }

    /// <summary>The answer's body as UTF-8 text.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Starts a GET request with a time-out in real seconds.</summary>
    public static WebRequest Get(string url, float timeout = DefaultTimeout) => new(HttpMethod.Get, url, timeout);

    /// <summary>Starts a POST request without a body.</summary>
    public static WebRequest Post(string url, float timeout = DefaultTimeout) => new(HttpMethod.Post, url, timeout);

    /// <summary>Gives the request up if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    /// <summary>Whether an address may be asked: https anywhere, http only on this machine.</summary>
    private static bool IsAllowed(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback);

    private async Task Send(HttpMethod method, Uri uri)
    {
        try
        {
            using var answer = await Follow(method, uri);
            if (answer == null)
            {
                return;
            }

            Status = (int)answer.StatusCode;
            Text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
            Error = answer.IsSuccessStatusCode ? "" : $"HTTP {Status}";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            Error = exception is OperationCanceledException ? "timed out" : exception.Message;
        }
        finally
        {
            Interlocked.Decrement(ref pending);
        }
    }

    /// <summary>The last answer of a chain of redirects; none, with the error set, when a hop is refused.</summary>
    private async Task<HttpResponseMessage?> Follow(HttpMethod method, Uri uri)
    {
        for (var hop = 0; ; hop++)
        {
            using var message = new HttpRequestMessage(method, uri);
            var answer = await Client.Value.SendAsync(message, cancellation.Token);
            if ((int)answer.StatusCode is < 300 or > 399 || answer.Headers.Location is not { } location)
            {
                return answer;
            }

            answer.Dispose();
            uri = location.IsAbsoluteUri ? location : new Uri(uri, location);
            if (!IsAllowed(uri) || hop == MaxRedirects)
            {
                Error = hop == MaxRedirects ? "too many redirects" : "a redirect to an address that is refused";
                return null;
            }

            // As browsers do: only 307 and 308 repeat the method; the others lead to a plain GET.
            method = answer.StatusCode is HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
                ? method
                : HttpMethod.Get;
        }
    }
}
