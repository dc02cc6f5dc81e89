using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmere.Tests.WordGame.Screens;

/// <summary>A real web server on loopback that gives one answer to the request for the configuration.</summary>
internal sealed class ConfigServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>Starts the server as this build's configuration host. A held answer waits for release.</summary>
    public ConfigServer(string body, int status = 200, bool held = false)
    {
        listener.Start();
        BuildSettings.Current = BuildSettings.Current with { ConfigHost = $"http://{listener.LocalEndpoint}" };
        if (!held)
        {
            Release.SetResult();
        }

        _ = Task.Run(() => Serve(Encoding.UTF8.GetBytes(body), status));
    }

    public TaskCompletionSource Release { get; } = new();

    public string? RequestLine { get; private set; }

    public void Dispose() => listener.Dispose();

    private async Task Serve(byte[] body, int status)
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        RequestLine = await reader.ReadLineAsync();
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        await Release.Task;
        string head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body);
    }
}
