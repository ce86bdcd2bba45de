/*
 * Accepts connections in Serve, started by the constructor, and hands each one to its own Answer
 * task. Answer reads a single request, records it, waits out AnswerDelay while watching for the
 * client to close, and then sends a fixed 200 reply. The request list is shared between these
 * tasks and the test, so it is locked on every access. Cancelling the stop token ends both the
 * accept loop and a running delay.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Platform.Tests.Web;

/// <summary>An HTTP server on 127.0.0.1 that keeps each request's header lines and body bytes as they came over the
/// wire, can hold its answer back, and tells when the client hung up before it answered.</summary>
public sealed class RawHttpServer : IDisposable
{
    public sealed record Request(string RequestLine, IReadOnlyList<(string Name, string Value)> Headers, byte[] Body)
    {
        /// <summary>
        /// Ignores case and takes the first match; a missing header yields the default tuple, whose
        /// Value is null.
        /// </summary>
        public string? Header(string name) => Headers.FirstOrDefault(h => string.Equals(h.Name, name, StringComparison.OrdinalIgnoreCase)).Value;
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Request> requests = [];
    private readonly CancellationTokenSource stop = new();

    public string BaseUrl { get; }

    /// <summary>How long each answer is held back.</summary>
    public TimeSpan AnswerDelay { get; set; }

    /// <summary>Completes when a client closes its connection while its answer is still held back.</summary>
    public TaskCompletionSource HungUp { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public RawHttpServer()
    {
        listener.Start();
        // The chosen port is known only once the listener has started.
        BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        _ = Task.Run(Serve);
    }

    public IReadOnlyList<Request> Requests
    {
        // Returns a copy, so the caller can go through it while further requests arrive.
        get { lock (requests) return requests.ToList(); }
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
                return;
            }
            // Not awaited, so an answer held back for one client doesn't keep the next one
            // waiting.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        if (request is null) return;
        // Recorded before the delay, so a request shows up even if its client then hangs up.
        lock (requests) requests.Add(request);
        if (AnswerDelay > TimeSpan.Zero && await ClosesWithin(stream, AnswerDelay))
        {
            HungUp.TrySetResult();
            return;
        }
        var answer = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
        try
        {
            await stream.WriteAsync(answer);
        }
        catch (IOException)
        {
        }
    }

    // A read that ends (0 bytes or an error) before the delay runs out means the client hung up.
    private async Task<bool> ClosesWithin(NetworkStream stream, TimeSpan delay)
    {
        using var wait = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        wait.CancelAfter(delay);
        try
        {
            // A byte arriving early also gives false, and the answer then goes out at once.
            return await stream.ReadAsync(new byte[1], wait.Token) == 0;
        }
        catch (OperationCanceledException)
        {
            // Reached when the delay has run out or the server is being disposed.
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    private static async Task<Request?> Read(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(buffer))
        {
            // Reading one byte at a time stops right after the blank line and leaves the body in
            // the stream.
            if (await stream.ReadAsync(one) == 0) return null;
            buffer.Add(one[0]);
        }
        var lines = Encoding.Latin1.GetString(buffer.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines.Skip(1).Select(l => l.Split(':', 2)).Select(p => (p[0], p[1].Trim())).ToList();
        // Without a Content-Length header the tuple's value is null and the body is taken as
        // empty.
        var length = int.Parse(headers.FirstOrDefault(h => h.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)).Item2 ?? "0");
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        return new Request(lines[0], headers, body);
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        // Cancelled before the listener stops, so that Serve's exception filter already sees the
        // stop and returns quietly.
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
