using System.Net;
using System.Net.Sockets;
using Platform.Web;

namespace App.Demos;

/// A server on a free port of 127.0.0.1 that a demo points the game at; each request gets the bytes `Answer` gives.
public abstract class DemoLoopbackServer : IDisposable
{
    // Port 0: the system picks a free port as it binds, so no other process can take it in between.
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public string BaseUrl { get; }

    protected DemoLoopbackServer()
    {
        listener.Start();
        BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        // Answers on the pool from its first await on.
        _ = Serve();
    }

    protected abstract Task<byte[]> Answer(HttpMessage request);

    // One request per connection, each served on its own so a slow answer holds up no other.
    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Exchange(client);
        }
    }

    private async Task Exchange(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                if (await HttpMessage.Read(stream, stop.Token).ConfigureAwait(false) is not { } request) return;
                var bytes = await Answer(request).ConfigureAwait(false);
                await HttpMessage.WriteAnswer(stream, 200, bytes, chunked: false, stop.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
                // The game gave up on its request or the demo is over.
            }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }
}
