/*
 * Accepts requests on a background task and queues each one, so that a test can wait for it with
 * Take on its own thread. The address is chosen before the constructor body registers it and
 * starts listening.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Islewright.Tests.Services;

/// <summary>A web server on this machine that keeps what is posted to it.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly BlockingCollection<Request> _requests = [];

    /// <param name="answer">The body of every response; null for a server that never answers.</param>
    public LoopbackServer(string? answer = "")
    {
        _listener.Prefixes.Add(Address);
        _listener.Start();
        Task.Run(() => Serve(answer));
    }

    public string Address { get; } = UnusedAddress();

    public static string UnusedAddress()
    {
        // Port 0 lets the system pick a free port; the probe is closed on return, so that the port
        // can be used by the caller.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    public Request? Take(double seconds = 20) =>
        _requests.TryTake(out var request, TimeSpan.FromSeconds(seconds)) ? request : null;

    /// <summary>
    /// Closing the listener makes the pending GetContextAsync fail, which ends the Serve loop.
    /// </summary>
    public void Dispose() => _listener.Close();

    private async Task Serve(string? answer)
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            // Queued before the response, so Take succeeds even when the answer is null and the
            // client is left waiting.
            _requests.Add(new Request(context.Request.HttpMethod, context.Request.RawUrl, context.Request.ContentType, body));
            if (answer is not null)
                context.Response.Close(System.Text.Encoding.UTF8.GetBytes(answer), willBlock: true);
        }
    }

    public sealed record Request(string Method, string? Path, string? ContentType, string Body);
}
