/*
 * Runs one GET or form POST on the thread pool, starting as soon as it is constructed. Exchange
 * fills in the status, text and error before its task completes, so a caller polls IsDone first
 * and reads the results after. Dispose abandons an exchange still under way.
 */
namespace GoingLive.Engine;

/// <summary>An HTTP request that runs in the background and is polled from a routine.</summary>
public sealed class HttpRequest : IDisposable
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes; a longer body makes the call throw, which ends up in
    /// Error.
    /// </summary>
    private const int LargestBody = 8 << 20;

    /// <summary>
    /// The shared client has no time limit of its own, so each request's token alone sets it.
    /// </summary>
    private static readonly Lazy<HttpClient> client =
        new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestBody });

    private readonly CancellationTokenSource cancellation;
    private readonly Task exchange;

    private HttpRequest(string url, HttpContent? form, float timeoutSeconds)
    {
        // An infinite or NaN timeout means no limit.
        cancellation =
            new CancellationTokenSource(float.IsFinite(timeoutSeconds) ? TimeSpan.FromSeconds(timeoutSeconds) : Timeout.InfiniteTimeSpan);
        var token = cancellation.Token;
        exchange = Task.Run(() => Exchange(url, form, token));
    }

    public bool IsDone => exchange.IsCompleted;

    /// <summary>
    /// Error is also null while the exchange runs, hence the check of IsDone.
    /// </summary>
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: no answer in time, no connection, or a status other than success. It never holds the address.</summary>
    public string? Error { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public string Text { get; private set; } = "";

    public static HttpRequest Get(string url, float timeoutSeconds) => new(url, null, timeoutSeconds);

    public static HttpRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form, float timeoutSeconds) =>
        new(url, new FormUrlEncodedContent(form), timeoutSeconds);

    public void Dispose()
    {
        if (!IsDone)
            cancellation.Cancel();
    }

    private async Task Exchange(string url, HttpContent? form, CancellationToken token)
    {
        try
        {
            using var response = await (form is null ? client.Value.GetAsync(url, token) : client.Value.PostAsync(url, form, token));
            StatusCode = (int)response.StatusCode;
            Text = await response.Content.ReadAsStringAsync(token);
            Error = response.IsSuccessStatusCode ? null : $"HTTP {StatusCode}";
        }
        catch (Exception error)
        {
            // Catching everything keeps the task from faulting, as nothing awaits it. Cancelling
            // through Dispose also reads as a timeout.
            Error = error switch
            {
                OperationCanceledException => "Request timeout",
                HttpRequestException failure => $"Network error ({failure.HttpRequestError})",
                _ => $"Request failed ({error.GetType().Name})",
            };
        }
    }
}
