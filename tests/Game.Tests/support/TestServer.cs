using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GoingLive.Tests;

/// <summary>An HTTP server on loopback. It answers each GET with the body that a function gives for its path, or 404 for null.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, string?> answer;

    public TestServer(Func<string, string?> answer)
    {
        this.answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Url { get; }

    /// <summary>A build whose service host is this server.</summary>
    public PlayOptions AsServiceHost()
    {
        // A plain text can travel to the game's process; the server cannot.
        var host = Url;
        return new PlayOptions { Settings = settings => settings with { ServiceHost = host } };
    }

    public void Dispose() => listener.Dispose();

    private async Task Listen()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            _ = Task.Factory.StartNew(() => Serve(client), TaskCreationOptions.LongRunning);
        }
    }

    private void Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var path = reader.ReadLine()!.Split(' ')[1];
        while (!string.IsNullOrEmpty(reader.ReadLine()))
        {
        }

        var body = answer(path);
        var head = $"HTTP/1.1 {(body is null ? "404 Not Found" : "200 OK")}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body ?? "")}";
        stream.Write(Encoding.UTF8.GetBytes($"{head}\r\nConnection: close\r\n\r\n{body}"));
    }
}
