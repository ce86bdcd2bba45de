using System.Net;
using System.Text;

namespace App.Demos;

/// A server on 127.0.0.1 for the devices demo that answers each request with the "X-" headers it got and its body's size.
public sealed class DevicesDemoEchoServer : DemoLoopbackServer
{
    protected override async Task<byte[]> Answer(HttpListenerRequest request)
    {
        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body).ConfigureAwait(false);
        var echo = new StringBuilder();
        foreach (var name in request.Headers.AllKeys.Where(n => n != null && n.StartsWith("X-", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
            echo.Append(name).Append(": ").Append(request.Headers[name]).Append('\n');
        echo.Append("Body: ").Append(body.Length).Append(" bytes of ").Append(request.ContentType);
        return Encoding.UTF8.GetBytes(echo.ToString());
    }
}
