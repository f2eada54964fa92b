/*
 * Sends a web call over one shared client and turns the expected failures into a WebReply. Send
 * rejects calls without a network or a valid address, picks the time limit and runs Exchange on
 * the thread pool. Exchange builds the request, reads the whole reply as text and sorts the result
 * by status or exception.
 */
using System.Net.Mime;
using System.Text;

namespace Yumvale.Services;

/// <summary>Real HTTP. An unset address fails as if offline, so by default nothing leaves the machine.</summary>
public sealed class HttpWeb : IWeb
{
    /// <summary>
    /// 8 MiB; a longer body makes HttpClient throw HttpRequestException, which Exchange reports as
    /// a connection error.
    /// </summary>
    private const int LargestReply = 8 << 20;

    /// <summary>
    /// The client's own timeout is off because each call brings its own limit through a
    /// cancellation token.
    /// </summary>
    private static readonly Lazy<HttpClient> Client = new(() => new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    });

    public Task<WebReply> Send(WebCall call)
    {
        if (!Outside.Network.IsReachable || WebAddress.Parse(call.Address) is not { } address)
        {
            return Worker.Adopt(Task.FromResult(NoConnection("Cannot connect to destination host")));
        }

        // A missing, zero or negative limit falls back to the setting, raised to at least one
        // second; a given 0.5 stays 0.5.
        var seconds = call.TimeoutSeconds is > 0 and var given ? given : Math.Max(1, Settings.Number("web.timeoutSeconds"));
        return Worker.Adopt(Task.Run(() => Exchange(address, call, TimeSpan.FromSeconds(seconds))));
    }

    private static async Task<WebReply> Exchange(Uri address, WebCall call, TimeSpan limit)
    {
        try
        {
            using var timeout = new CancellationTokenSource(limit);
            using var request = BuildRequest(address, call);
            using var response = await Client.Value.SendAsync(request, timeout.Token);
            var (status, text) = ((int)response.StatusCode, await response.Content.ReadAsStringAsync(timeout.Token));
            return response.IsSuccessStatusCode
                ? new WebReply(WebOutcome.Success, status, text)
                : new WebReply(WebOutcome.ProtocolError, status, text, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return NoConnection("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or FormatException or InvalidOperationException)
        {
            // Names only the error kind, since an exception's message may quote the host or a
            // header.
            return NoConnection($"Request failed: {(error as HttpRequestException)?.HttpRequestError.ToString() ?? "bad header"}");
        }
    }

    private static HttpRequestMessage BuildRequest(Uri address, WebCall call)
    {
        var request = new HttpRequestMessage(call.Body == null ? HttpMethod.Get : HttpMethod.Post, address);
        if (call.Body != null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
            request.Content.Headers.Add("Content-Type", call.Headers.GetValueOrDefault("Content-Type", MediaTypeNames.Application.Json));
        }

        // Content-Type belongs to the content; adding it to the request's headers would throw.
        foreach (var (name, value) in call.Headers.Where(header => header.Key != "Content-Type"))
        {
            request.Headers.Add(name, value);
        }

        return request;
    }

    private static WebReply NoConnection(string error) => new(WebOutcome.ConnectionError, Error: error);
}
