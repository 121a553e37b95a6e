/*
 * Plays the server by hand on a loopback listener, sending raw bytes, to check what a request
 * reports for whole, failed, cut-off and missing answers. The request runs on its own meanwhile,
 * and WaitFor blocks until it is done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GoingLive.Tests;

public sealed class HttpRequestTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string url;

    public HttpRequestTests()
    {
        // Must come before the address is read: port 0 asks the system for a free port, known only
        // once the listener has started.
        server.Start();
        url = $"http://{server.LocalEndpoint}/rates?key=secret";
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// "да" is 4 bytes in UTF-8, so a length of 4 is a whole answer, while 99 promises more than
    /// arrives before the connection closes.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 4\r\n\r\nда", null)]
    [InlineData("404 Not Found\r\nContent-Length: 0\r\n\r\n", "HTTP 404")]
    [InlineData("200 OK\r\nContent-Length: 99\r\n\r\nда", "Network error")]
    public void Only_a_whole_successful_answer_is_a_success(string answer, string? error)
    {
        using var request = HttpRequest.Get(url, 60f);
        using (var connection = server.AcceptSocket())
        {
            // Read first, since closing a socket with unread data can reset the connection and
            // lose the answer.
            connection.Receive(new byte[4096]);
            connection.Send(Encoding.UTF8.GetBytes("HTTP/1.1 " + answer));
        }

        WaitFor(request);
        Assert.Equal((error is null, error is null ? "да" : ""), (request.Succeeded, request.Text));
        Assert.StartsWith(error ?? "", request.Error ?? "");
    }

    [Fact]
    public void A_silent_server_times_out_and_a_refusal_does_not_give_away_the_address()
    {
        Assert.Equal("Request timeout", WaitFor(HttpRequest.Get(url, 0.1f)).Error);

        server.Stop();
        Assert.Equal("Network error (ConnectionError)", WaitFor(HttpRequest.Get(url, 60f)).Error);
    }

    private static HttpRequest WaitFor(HttpRequest request)
    {
        // Longer than the 60 s given to requests, so their own timeout comes first.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(2)));
        return request;
    }
}
