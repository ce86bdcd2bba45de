using System.Text;
using Platform.Core;

namespace Platform.Web;

/// <summary>
/// One GET or POST (a form, JSON or raw bytes, with any headers) over the shared HTTP client with a time-out. The
/// answer tells a network error (no answer at all) from an HTTP error status; yield <see cref="Send"/>'s task from a
/// routine to wait for it, or <see cref="Abandon"/> it.
/// </summary>
public sealed class WebRequest
{
    private static HttpClient client = CreateClient(TimeSpan.FromSeconds(10));
    private static Func<Uri, bool>? addressFilter;
    // Sent and not yet answered; held here so that a run's shutdown can end them.
    private static readonly HashSet<WebRequest> pending = [];

    // A run's requests end with it: none may hold up or answer into the next run on this process.
    static WebRequest() => EngineLoop.ShuttingDown += AbandonPending;

    public string Url { get; }
    public string Method { get; }
    public WebForm? Form { get; }
    /// <summary>The raw JSON body of a <see cref="PostJson"/> request, or null.</summary>
    public string? JsonBody { get; }
    /// <summary>The raw body of a <see cref="PostBytes"/> request and its content type, or null.</summary>
    public byte[]? RawBody { get; }
    public string? RawContentType { get; }
    /// <summary>Headers sent with the request, name to value; a "Content-Type" here replaces the body's own.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The error of a request given up by <see cref="Abandon"/>.</summary>
    public const string AbandonedError = "abandoned";

    public bool IsDone { get; private set; }
    /// <summary>No answer: unreachable host, refused connection, time-out, or an address that is not absolute http(s).</summary>
    public bool IsNetworkError { get; private set; }
    public bool IsHttpError => StatusCode >= 400;
    public int StatusCode { get; private set; }
    /// <summary>Null when the request succeeded; else the client's error text.</summary>
    public string? Error { get; private set; }
    public string Text { get; private set; } = "";
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The most bytes the answer may have; a longer one is not read and the request fails.</summary>
    public long MaxBytes { get; }
    /// <summary>True when the answer was refused for being longer than <see cref="MaxBytes"/>.</summary>
    public bool IsTooLarge { get; private set; }

    private readonly object gate = new();
    private readonly TaskCompletionSource done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private Action? cancelRunning;
    private Task? sending;
    private long bytesRead;
    private long expectedBytes = -1;

    /// <summary>How much of the answer has arrived, 0 to 1; 0 while its length is unknown, 1 once done.</summary>
    public float Progress
    {
        get
        {
            if (IsDone) return 1f;
            var expected = Interlocked.Read(ref expectedBytes);
            return expected <= 0 ? 0f : Math.Clamp((float)Interlocked.Read(ref bytesRead) / expected, 0f, 1f);
        }
    }

    private WebRequest(string url, string method, long maxBytes, IReadOnlyDictionary<string, string>? headers,
        WebForm? form = null, string? jsonBody = null, byte[]? rawBody = null, string? rawContentType = null)
    {
        Url = url;
        Method = method;
        Form = form;
        MaxBytes = maxBytes;
        JsonBody = jsonBody;
        RawBody = rawBody;
        RawContentType = rawContentType;
        Headers = headers is null ? new Dictionary<string, string>() : new Dictionary<string, string>(headers);
    }

    /// <summary>A GET whose answer may have at most <paramref name="maxBytes"/>: every request says what its answer can need.</summary>
    public static WebRequest Get(string url, long maxBytes, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, "GET", maxBytes, headers);

    public static WebRequest Post(string url, WebForm form, long maxBytes, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, "POST", maxBytes, headers, form: form);

    /// <summary>A POST whose body is the given JSON text in UTF-8, sent as "application/json".</summary>
    public static WebRequest PostJson(string url, string json, long maxBytes, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, "POST", maxBytes, headers, jsonBody: json);

    /// <summary>A POST whose body is the given bytes as they stand, sent with the given content type.</summary>
    public static WebRequest PostBytes(string url, byte[] body, string contentType, long maxBytes, IReadOnlyDictionary<string, string>? headers = null) =>
        new(url, "POST", maxBytes, headers, rawBody: body.ToArray(), rawContentType: contentType);

    /// <summary>How long a request may take before it counts as a network error.</summary>
    public static TimeSpan Timeout
    {
        get => client.Timeout;
        set => client = CreateClient(value);
    }

    /// <summary>When set, only addresses it accepts are requested; others fail as network errors (tests keep to 127.0.0.1).</summary>
    public static Func<Uri, bool>? AddressFilter
    {
        get => addressFilter;
        set => addressFilter = value;
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Starts the request once; later calls return the same task. The task never faults.</summary>
    public Task Send()
    {
        if (sending != null) return sending;
        lock (pending) pending.Add(this);
        sending = done.Task;
        sending.ContinueWith(_ => { lock (pending) pending.Remove(this); }, TaskScheduler.Default);
        _ = Run();
        return sending;
    }

    /// <summary>Gives up a request that has no answer yet: it ends at once as an error "abandoned", its connection is
    /// closed, and whatever arrives later is dropped. A finished request keeps its answer.</summary>
    public void Abandon()
    {
        lock (gate)
        {
            if (IsDone) return;
            IsNetworkError = true;
            Error = AbandonedError;
            IsDone = true;
            cancelRunning?.Invoke();
        }
        done.TrySetResult();
    }

    private static void AbandonPending()
    {
        WebRequest[] all;
        lock (pending) all = [.. pending];
        foreach (var request in all) request.Abandon();
    }

    /// <summary>Waits until every request sent so far has its answer, up to a limit; false when some had none by then.
    /// A headless host that talks to a server on this machine waits so at the end of each frame.</summary>
    public static bool WaitForAnswers(TimeSpan limit) => SpinWait.SpinUntil(() => { lock (pending) return pending.Count == 0; }, limit);

    private async Task Run()
    {
        Answer answer;
        // Whatever goes wrong, the request ends: a fault would leave its waiters and the frames' wait for answers hanging.
        try { answer = await Fetch().ConfigureAwait(false); }
        catch (Exception e) { answer = Answer.Failed(e.Message); }
        lock (gate)
        {
            if (!IsDone)
            {
                (StatusCode, Bytes, IsTooLarge, IsNetworkError, Error) = (answer.Status, answer.Bytes, answer.TooLarge, answer.NetworkError, answer.Error);
                Text = DecodeText(Bytes);
                IsDone = true;
            }
        }
        done.TrySetResult();
    }

    private readonly record struct Answer(int Status, byte[] Bytes, bool TooLarge, bool NetworkError, string? Error)
    {
        public static Answer Failed(string error) => new(0, [], false, true, error);
    }

    private async Task<Answer> Fetch()
    {
        if (!IsWebAddress(Url)) return Answer.Failed("Invalid address: " + Url);
        var uri = new Uri(Url);
        if (addressFilter != null && !addressFilter(uri)) return Answer.Failed("Address not allowed: " + uri.Host);
        if (RefusedHeader() is { } refused) return Answer.Failed("Header refused: " + refused);
        // The answer is read as a stream, so the time-out must cover its body as well as its headers.
        using var deadline = new CancellationTokenSource(client.Timeout);
        lock (gate)
        {
            if (IsDone) return Answer.Failed(AbandonedError);
            cancelRunning = deadline.Cancel;
        }
        try
        {
            using var message = new HttpRequestMessage(Method == "POST" ? HttpMethod.Post : HttpMethod.Get, uri);
            if (Form != null) message.Content = Form.ToContent();
            else if (JsonBody != null) message.Content = BodyContent(Encoding.UTF8.GetBytes(JsonBody), "application/json");
            else if (RawBody != null) message.Content = BodyContent(RawBody, RawContentType!);
            foreach (var (name, value) in Headers)
                if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { } content)
                {
                    content.Headers.Remove(name);
                    content.Headers.TryAddWithoutValidation(name, value);
                }
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var bytes = await ReadLimited(response.Content, deadline.Token).ConfigureAwait(false);
            if (bytes is null) return new Answer(status, [], true, false, $"The answer is larger than {MaxBytes} bytes and was not read");
            return new Answer(status, bytes, false, false, status >= 400 ? "HTTP/1.1 " + status + " " + response.ReasonPhrase : null);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            return Answer.Failed(e is OperationCanceledException ? "Request timeout" : e.Message);
        }
        finally
        {
            lock (gate) cancelRunning = null;
        }
    }

    // A line break in a header would let its value start a header (or a request) of its own.
    private string? RefusedHeader()
    {
        foreach (var (name, value) in Headers)
            if (name.Length == 0 || name.AsSpan().IndexOfAny("\r\n\0:") >= 0 || value.AsSpan().IndexOfAny("\r\n\0") >= 0)
                return name;
        return RawContentType is { } type && type.AsSpan().IndexOfAny("\r\n\0") >= 0 ? "Content-Type" : null;
    }

    // Null once the answer passes the limit, which is checked before its bytes are held in memory.
    private async Task<byte[]?> ReadLimited(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxBytes) return null;
        Interlocked.Exchange(ref expectedBytes, content.Headers.ContentLength ?? -1);
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        // Closing the stream must not come back on the main thread, which may be waiting for this very answer.
        await using var closing = stream.ConfigureAwait(false);
        using var memory = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (memory.Length + read > MaxBytes) return null;
            await memory.WriteAsync(buffer.AsMemory(0, read), cancel).ConfigureAwait(false);
            Interlocked.Add(ref bytesRead, read);
        }
        return memory.ToArray();
    }

    // The bare media type, with no charset parameter: some JSON-RPC services compare the header as a whole.
    private static ByteArrayContent BodyContent(byte[] body, string contentType)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", contentType);
        return content;
    }

    private static string DecodeText(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    // The default handler follows redirects.
    private static HttpClient CreateClient(TimeSpan timeout) => new() { Timeout = timeout };
}
