using System.Text;
using Platform.Web;

namespace App.Demos;

/// A server on 127.0.0.1 for the devices demo that answers each request with the "X-" headers it got and its body's size.
public sealed class DevicesDemoEchoServer : DemoLoopbackServer
{
    protected override Task<byte[]> Answer(HttpMessage request)
    {
        var echo = new StringBuilder();
        foreach (var (name, value) in request.Headers.Where(h => h.Key.StartsWith("X-", StringComparison.OrdinalIgnoreCase)).OrderBy(h => h.Key, StringComparer.Ordinal))
            echo.Append(name).Append(": ").Append(value).Append('\n');
        echo.Append("Body: ").Append(request.Body.Length).Append(" bytes of ").Append(request.Headers.GetValueOrDefault("Content-Type"));
        return Task.FromResult(Encoding.UTF8.GetBytes(echo.ToString()));
    }
}
