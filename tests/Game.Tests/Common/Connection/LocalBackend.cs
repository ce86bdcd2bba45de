using Platform.Web;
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

    // Port 0: the system picks a free port as it binds, so no other process can take it in between.
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Request> requests = [];
    private readonly CancellationTokenSource stop = new();

    /// <summary>Answers each request; the default answers 200 with an empty body.</summary>
    public Func<Request, Answer> Handler { get; set; } = _ => Answer.Ok();

    public string BaseUrl { get; }

    public LocalBackend()
    {
        listener.Start();
        BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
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

    // One request at a time, in the order they came; each connection carries one.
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
            using (client)
            {
                try
                {
                    await Exchange(client.GetStream());
                }
                catch (IOException)
                {
                    // The client gave up on its request (its time ran out); the next one is served as usual.
                }
                catch (OperationCanceledException) when (stop.IsCancellationRequested)
                {
                    return;
                }
            }
        }
    }

    private async Task Exchange(NetworkStream stream)
    {
        var http = await HttpMessage.Read(stream, stop.Token);
        if (http is null) return;
        var url = new Uri(new Uri(BaseUrl), http.Target);
        var body = Encoding.UTF8.GetString(http.Body);
        var request = new Request(http.Method, url.AbsolutePath.TrimStart('/'), url.Query.TrimStart('?'), ParseForm(body), body)
        {
            Headers = http.Headers,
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
        await HttpMessage.WriteAnswer(stream, answer.Status, answer.Bytes ?? Encoding.UTF8.GetBytes(answer.Body), answer.Chunked, stop.Token);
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

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
