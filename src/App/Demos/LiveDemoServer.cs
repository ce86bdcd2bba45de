using System.Text;
using Platform.Web;

namespace App.Demos;

/// <summary>The backend of the live demo on 127.0.0.1: each page answers its own requests with canned texts.</summary>
public sealed class LiveDemoServer(IReadOnlyList<LiveDemoPage> pages) : DemoLoopbackServer
{
    protected override Task<byte[]> Answer(HttpMessage request)
    {
        var path = request.Path.TrimStart('/');
        var query = request.Query;
        foreach (var page in pages)
            if (page.Answer(path, query) is { } answer) return Task.FromResult(Encoding.UTF8.GetBytes(answer));
        return Task.FromResult(Array.Empty<byte>());
    }
}
