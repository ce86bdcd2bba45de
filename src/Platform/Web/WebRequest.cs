using System.Text;

namespace Platform.Web;

/// <summary>
/// One GET or form POST over the shared HTTP client with a time-out. The answer tells a network error
/// (no answer at all) from an HTTP error status; yield <see cref="Send"/>'s task from a routine to wait for it.
/// </summary>
public sealed class WebRequest
{
    private static HttpClient client = CreateClient(TimeSpan.FromSeconds(10));
    private static Func<Uri, bool>? addressFilter;

    public string Url { get; }
    public string Method { get; }
    public WebForm? Form { get; }
    /// <summary>The raw JSON body of a <see cref="PostJson"/> request, or null.</summary>
    public string? JsonBody { get; }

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

    private WebRequest(string url, string method, WebForm? form, long maxBytes, string? jsonBody = null)
    {
        Url = url;
        Method = method;
        Form = form;
        MaxBytes = maxBytes;
        JsonBody = jsonBody;
    }

    /// <summary>A GET whose answer may have at most <paramref name="maxBytes"/>: every request says what its answer can need.</summary>
    public static WebRequest Get(string url, long maxBytes) => new(url, "GET", null, maxBytes);

    public static WebRequest Post(string url, WebForm form, long maxBytes) => new(url, "POST", form, maxBytes);

    /// <summary>A POST whose body is the given JSON text in UTF-8, sent as "application/json".</summary>
    public static WebRequest PostJson(string url, string json, long maxBytes) => new(url, "POST", null, maxBytes, json);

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
        Interlocked.Increment(ref inFlight);
        sending = Run();
        sending.ContinueWith(static _ => Interlocked.Decrement(ref inFlight), TaskScheduler.Default);
        return sending;
    }

    private static int inFlight;

    /// <summary>Waits until every request sent so far has its answer, up to a limit; false when some had none by then.
    /// A headless host that talks to a server on this machine waits so at the end of each frame.</summary>
    public static bool WaitForAnswers(TimeSpan limit) => SpinWait.SpinUntil(() => Volatile.Read(ref inFlight) == 0, limit);

    private async Task Run()
    {
        try
        {
            if (!IsWebAddress(Url))
            {
                Fail("Invalid address: " + Url);
                return;
            }
            var uri = new Uri(Url);
            if (addressFilter != null && !addressFilter(uri))
            {
                Fail("Address not allowed: " + uri.Host);
                return;
            }
            using var message = new HttpRequestMessage(Method == "POST" ? HttpMethod.Post : HttpMethod.Get, uri);
            if (Form != null) message.Content = Form.ToContent();
            else if (JsonBody != null) message.Content = JsonContent(JsonBody);
            // The answer is read as a stream, so the time-out must cover its body as well as its headers.
            using var deadline = new CancellationTokenSource(client.Timeout);
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            var bytes = await ReadLimited(response.Content, deadline.Token).ConfigureAwait(false);
            if (bytes is null)
            {
                IsTooLarge = true;
                Error = $"The answer is larger than {MaxBytes} bytes and was not read";
                return;
            }
            Bytes = bytes;
            Text = DecodeText(Bytes);
            if (IsHttpError) Error = "HTTP/1.1 " + StatusCode + " " + response.ReasonPhrase;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            Fail(e is OperationCanceledException ? "Request timeout" : e.Message);
        }
        finally
        {
            IsDone = true;
        }
    }

    // Null once the answer passes the limit, which is checked before its bytes are held in memory.
    private async Task<byte[]?> ReadLimited(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxBytes) return null;
        Interlocked.Exchange(ref expectedBytes, content.Headers.ContentLength ?? -1);
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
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
    private static ByteArrayContent JsonContent(string json)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/json");
        return content;
    }

    private void Fail(string error)
    {
        IsNetworkError = true;
        Error = error;
    }

    private static string DecodeText(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    // The default handler follows redirects.
    private static HttpClient CreateClient(TimeSpan timeout) => new() { Timeout = timeout };
}
