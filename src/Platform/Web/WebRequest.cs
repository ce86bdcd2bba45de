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

    public bool IsDone { get; private set; }
    /// <summary>No answer: unreachable host, refused connection, time-out, or an address that is not absolute http(s).</summary>
    public bool IsNetworkError { get; private set; }
    public bool IsHttpError => StatusCode >= 400;
    public int StatusCode { get; private set; }
    /// <summary>Null when the request succeeded; else the client's error text.</summary>
    public string? Error { get; private set; }
    public string Text { get; private set; } = "";
    public byte[] Bytes { get; private set; } = [];

    private Task? sending;

    private WebRequest(string url, string method, WebForm? form)
    {
        Url = url;
        Method = method;
        Form = form;
    }

    public static WebRequest Get(string url) => new(url, "GET", null);

    public static WebRequest Post(string url, WebForm form) => new(url, "POST", form);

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
    public Task Send() => sending ??= Run();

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
            using var response = await client.SendAsync(message).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            Bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            Text = DecodeText(Bytes);
            if (IsHttpError) Error = "HTTP/1.1 " + StatusCode + " " + response.ReasonPhrase;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException)
        {
            Fail(e is TaskCanceledException ? "Request timeout" : e.Message);
        }
        finally
        {
            IsDone = true;
        }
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
