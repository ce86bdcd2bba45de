using System.Net;
using System.Net.Sockets;
using System.Text;

namespace App.Demos;

/// A server on 127.0.0.1 for the devices demo that answers each request with the "X-" headers it got and its body's size.
public sealed class DevicesDemoEchoServer : IDisposable
{
    private readonly HttpListener listener = new();

    public string BaseUrl { get; }

    public DevicesDemoEchoServer()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        BaseUrl = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(BaseUrl);
        listener.Start();
        _ = Serve();
    }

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
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body).ConfigureAwait(false);
            var echo = new StringBuilder();
            foreach (var name in context.Request.Headers.AllKeys.Where(n => n != null && n.StartsWith("X-", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
                echo.Append(name).Append(": ").Append(context.Request.Headers[name]).Append('\n');
            echo.Append("Body: ").Append(body.Length).Append(" bytes of ").Append(context.Request.ContentType);
            var bytes = Encoding.UTF8.GetBytes(echo.ToString());
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes).ConfigureAwait(false);
            context.Response.Close();
        }
    }

    public void Dispose() => listener.Close();
}
