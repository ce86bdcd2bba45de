using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Game.Tests.Common.Connection;

/// <summary>A real HTTP server on 127.0.0.1 standing in for the backend; records every request and answers through a handler.</summary>
public sealed class LocalBackend : IDisposable
{
    public sealed record Request(string Method, string Path, string Query, IReadOnlyList<KeyValuePair<string, string>> Form, string Body = "")
    {
        public string? Field(string name) => Form.FirstOrDefault(f => f.Key == name).Value;
        public IEnumerable<string> FieldNames => Form.Select(f => f.Key);

        public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    }

    public sealed record Answer(int Status, string Body, bool Chunked = false, byte[]? Bytes = null)
    {
        /// <summary>A binary answer, such as a picture.</summary>
        public static Answer Binary(byte[] bytes) => new(200, "", Bytes: bytes);

        public static Answer Ok(string body = "") => new(200, body);
    }

    private readonly HttpListener listener = new();
    private readonly List<Request> requests = [];
    private readonly CancellationTokenSource stop = new();

    /// <summary>Answers each request; the default answers 200 with an empty body.</summary>
    public Func<Request, Answer> Handler { get; set; } = _ => Answer.Ok();

    public string BaseUrl { get; }

    public LocalBackend()
    {
        var port = FreePort();
        BaseUrl = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(BaseUrl);
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Paths left out of <see cref="Requests"/> (background checks); <see cref="To"/> still sees them.</summary>
    public HashSet<string> IgnoredPaths { get; } = [];

    public IReadOnlyList<Request> Requests
    {
        get { lock (requests) return requests.Where(r => !IgnoredPaths.Contains(r.Path)).ToList(); }
    }

    public IReadOnlyList<Request> To(string path)
    {
        lock (requests) return requests.Where(r => r.Path == path).ToList();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stop.IsCancellationRequested || !listener.IsListening)
            {
                return;
            }
            var http = context.Request;
            string body;
            using (var reader = new StreamReader(http.InputStream, Encoding.UTF8)) body = await reader.ReadToEndAsync();
            var request = new Request(http.HttpMethod, http.Url!.AbsolutePath.TrimStart('/'), http.Url.Query.TrimStart('?'), ParseForm(body), body)
            {
                Headers = http.Headers.AllKeys.OfType<string>().ToDictionary(name => name, name => http.Headers[name] ?? "", StringComparer.OrdinalIgnoreCase),
            };
            lock (requests) requests.Add(request);
            Answer answer;
            try
            {
                answer = Handler(request);
            }
            catch (Exception e)
            {
                answer = new Answer(500, e.Message);
            }
            var bytes = answer.Bytes ?? Encoding.UTF8.GetBytes(answer.Body);
            context.Response.StatusCode = answer.Status;
            // A chunked answer does not say its length up front, as a streaming server would not.
            if (answer.Chunked) context.Response.SendChunked = true;
            else context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    /// <summary>Fields in the order they were sent; url-decoded.</summary>
    private static List<KeyValuePair<string, string>> ParseForm(string body)
    {
        var fields = new List<KeyValuePair<string, string>>();
        if (body.Length == 0) return fields;
        foreach (var pair in body.Split('&'))
        {
            var eq = pair.IndexOf('=');
            var name = eq < 0 ? pair : pair[..eq];
            var value = eq < 0 ? "" : pair[(eq + 1)..];
            fields.Add(new(HttpUtility.UrlDecode(name), HttpUtility.UrlDecode(value)));
        }
        return fields;
    }

    /// <summary>A port on which nothing listens, for a server that is down.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        listener.Close();
    }
}
