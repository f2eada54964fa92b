/*
 * Gives fetch tests a real HTTP endpoint on the local machine. The constructor picks a port,
 * starts listening and leaves a background loop to serve one request after another. The loop
 * stores each request before it closes the response, so a test can read the Received members once
 * its own fetch has completed. Dispose closes the listener, and that ends the loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Yumvale.Tests.Analytics;

/// <summary>An HTTP server on 127.0.0.1 that answers every request with one text, and keeps the last request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(string reply, HttpStatusCode status = HttpStatusCode.OK)
    {
        Address = $"http://127.0.0.1:{FreePort()}/macros/s/test/exec";
        // Keeps the address up to and including the slash after the port, as a listener prefix
        // must end in a slash; requests for any path then match.
        listener.Prefixes.Add(Address[..(Address.IndexOf("/macros", StringComparison.Ordinal) + 1)]);
        listener.Start();
        Task.Run(() => Serve(reply, status));
    }

    public string Address { get; }

    /// <summary>Method, content type and body of the last request.</summary>
    public (string Method, string? ContentType, string Body) Received { get; private set; }

    /// <summary>Path and query of the last request, as sent.</summary>
    public string ReceivedPath { get; private set; } = "";

    public System.Collections.Specialized.NameValueCollection ReceivedHeaders { get; private set; } = [];

    /// <summary>The server's own address, without a path.</summary>
    public string Root => Address[..Address.IndexOf("/macros", StringComparison.Ordinal)];

    public void Dispose() => listener.Close();

    private async Task Serve(string reply, HttpStatusCode status)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw, so this is the normal way out
                // of the loop.
                return;
            }

            using var reader = new StreamReader(context.Request.InputStream);
            (ReceivedPath, ReceivedHeaders) = (context.Request.RawUrl ?? "", context.Request.Headers);
            Received = (context.Request.HttpMethod, context.Request.ContentType, await reader.ReadToEndAsync());
            context.Response.StatusCode = (int)status;
            var bytes = System.Text.Encoding.UTF8.GetBytes(reply);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The number is read before the probe is
        // disposed, which releases the port for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
