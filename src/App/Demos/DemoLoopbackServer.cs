using System.Net;
using System.Net.Sockets;

namespace App.Demos;

/// A server on a free port of 127.0.0.1 that a demo points the game at; each request gets the bytes `Answer` gives.
public abstract class DemoLoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public string BaseUrl { get; }

    protected DemoLoopbackServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(BaseUrl);
        listener.Start();
        // Answers on the pool from its first await on.
        _ = Serve();
    }

    protected abstract Task<byte[]> Answer(HttpListenerRequest request);

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            var bytes = await Answer(context.Request).ConfigureAwait(false);
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
            context.Response.Close();
        }
    }

    public void Dispose() => listener.Close();
}
