/*
 * Checks how web requests follow redirects, against a small server in the same process. The path
 * of a request picks the answer, and the server queues what it was asked, so a test can compare
 * the whole chain of hops with the result.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Quillmere.Engine.Web.WebRequest;

namespace Quillmere.Tests.Engine;

public class WebRequestTests
{
    /// <summary>
    /// A 302 turns a POST into a GET, while the 307 of "keep" repeats the POST. An empty last value
    /// means that the hops are counted and not listed.
    /// </summary>
    [Theory]
    [InlineData("GET", "hop/3", "", "arrived", "GET hop/3,GET hop/2,GET hop/1,GET hop/0")]
    [InlineData("POST", "hop/1", "", "arrived", "POST hop/1,GET hop/0")]
    [InlineData("POST", "keep", "", "arrived", "POST keep,POST hop/0")]
    [InlineData("GET", "away", "a redirect to an address that is refused", "", "GET away")]
    [InlineData("GET", "loop", "too many redirects", "", "")]
    public void EveryHopOfARedirectMeetsTheAddressRule(
        string method, string path, string error, string text, string asked) => Fresh.Run(() =>
    {
        Launch.Scene();
        using var server = new Server();
        using var request = method == "GET" ? WebRequest.Get(server.Root + path) : WebRequest.Post(server.Root + path);
        Assert.True(request.Completion.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal((error, text), (request.Error, request.Text));
        if (asked.Length > 0)
        {
            Assert.Equal(asked, string.Join(",", server.Asked));
        }
        else
        {
            // The first request and ten redirects make 11; the next redirect is not followed.
            Assert.Equal(11, server.Asked.Count);
        }
    });

    /// <summary>A web server on this machine whose answers redirect.</summary>
    private sealed class Server : IDisposable
    {
        private readonly HttpListener listener = new();

        public Server()
        {
            // Port 0 lets the system choose a free port. The probe is closed before the listener
            // takes that port over.
            using (var probe = new TcpListener(IPAddress.Loopback, 0))
            {
                probe.Start();
                Root = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
            }

            listener.Prefixes.Add(Root);
            listener.Start();
            Task.Run(Answer);
        }

        public string Root { get; }

        public ConcurrentQueue<string> Asked { get; } = [];

        /// <summary>
        /// Closing also ends Answer, whose pending GetContextAsync then fails.
        /// </summary>
        public void Dispose() => listener.Close();

        private async Task Answer()
        {
            while (listener.IsListening)
            {
                var context = await listener.GetContextAsync();
                var path = context.Request.Url!.AbsolutePath.TrimStart('/');
                // Queued before the answer goes out, so the list is complete once the request has
                // completed.
                Asked.Enqueue($"{context.Request.HttpMethod} {path}");
                // The arm for "hop/0" has to come before the pattern, which would match it too and
                // count on below zero. For example, "hop/3" leads to "/hop/2".
                var (status, location) = path switch
                {
                    "hop/0" => (200, null),
                    ['h', 'o', 'p', '/', .. var count] => (302, $"/hop/{int.Parse(count) - 1}"),
                    "keep" => (307, Root + "hop/0"),
                    "away" => (302, "http://example.invalid/"),
                    _ => (301, "loop"),
                };
                context.Response.StatusCode = status;
                if (location != null)
                {
                    context.Response.RedirectLocation = location;
                }

                context.Response.OutputStream.Write(status == 200 ? Encoding.UTF8.GetBytes("arrived") : []);
                context.Response.Close();
            }
        }
    }
}
