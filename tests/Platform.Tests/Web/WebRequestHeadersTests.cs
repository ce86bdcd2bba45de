/*
 * Runs web requests against a local RawHttpServer and checks both ends of the exchange: what the
 * server recorded and what the request reports afterwards. Each test creates its own server, so
 * the recorded requests can be counted without leftovers from another test. Outcomes are read from
 * the request's properties once Send has been awaited or Abandon called, since failures are
 * expected there and not as exceptions.
 */
using Platform.Web;

namespace Platform.Tests.Web;

public class WebRequestHeadersTests
{
    [Fact]
    public async Task HeadersAndBodyBytesArriveUnchanged()
    {
        using var server = new RawHttpServer();
        // 0xFF cannot occur in valid UTF-8, so a body decoded to text and encoded again on the way
        // would fail the final byte comparison.
        byte[] body = [0x00, 0xFF, 0x22, 0x0A, 0xC3, 0xA9];
        var request = WebRequest.PostBytes(server.BaseUrl + "talk", body, "application/json", 1000,
            new Dictionary<string, string> { ["X-Device-Type"] = "Desk Top 3", ["X-Empty"] = "" });
        await request.Send();

        Assert.Null(request.Error);
        Assert.Equal("ok", request.Text);
        var seen = Assert.Single(server.Requests);
        Assert.Equal("POST /talk HTTP/1.1", seen.RequestLine);
        Assert.Equal("Desk Top 3", seen.Header("X-Device-Type"));
        Assert.Equal("", seen.Header("X-Empty"));
        Assert.Equal("application/json", seen.Header("Content-Type"));
        Assert.Equal(body, seen.Body);
    }

    [Fact]
    public async Task AGivenContentTypeHeaderReplacesTheBodysOwn()
    {
        using var server = new RawHttpServer();
        // PostJson is given no content type argument, so the dictionary entry is the only source
        // of text/plain.
        var request = WebRequest.PostJson(server.BaseUrl, "{}", 1000, new Dictionary<string, string> { ["Content-Type"] = "text/plain" });
        await request.Send();
        Assert.Equal("text/plain", Assert.Single(server.Requests).Header("Content-Type"));
    }

    [Theory]
    [InlineData("X-Device-Type", "Desk\r\nX-Injected: 1")]
    [InlineData("X-Device-Type", "Desk\nTop")]
    [InlineData("X-Bad\r\nName", "1")]
    [InlineData("X-Colon:Name", "1")]
    public async Task AHeaderThatCouldStartAnotherIsRefusedAndNothingIsSent(string name, string value)
    {
        using var server = new RawHttpServer();
        var request = WebRequest.Get(server.BaseUrl, 1000, new Dictionary<string, string> { [name] = value });
        await request.Send();

        Assert.True(request.IsNetworkError);
        Assert.StartsWith("Header refused", request.Error);
        // A follow-up request shows the server was free to answer, yet only that one arrived.
        await WebRequest.Get(server.BaseUrl + "after", 1000).Send();
        Assert.Equal("GET /after HTTP/1.1", Assert.Single(server.Requests).RequestLine);
    }

    [Fact]
    public async Task AnAbandonedRequestEndsAtOnceClosesItsConnectionAndNeverSucceeds()
    {
        using var server = new RawHttpServer { AnswerDelay = TimeSpan.FromSeconds(2) };
        var request = WebRequest.Get(server.BaseUrl, 1000);
        var sending = request.Send();
        // Gives the request time to reach the server, while staying well inside the 2 s answer
        // delay.
        await Task.Delay(100);

        request.Abandon();

        // Nothing is awaited after Abandon, so the task must already be complete when that call
        // returns.
        Assert.True(sending.IsCompleted);
        Assert.True(request.IsDone);
        Assert.Equal(WebRequest.AbandonedError, request.Error);
        // WhenAny yields whichever task finishes first, so a connection that stays open fails the
        // test after 10 s instead of hanging it.
        Assert.True(await Task.WhenAny(server.HungUp.Task, Task.Delay(TimeSpan.FromSeconds(10))) == server.HungUp.Task,
            "the server's connection stayed open until it answered");
        await Task.Delay(200); // what the closed connection gives back must not replace the verdict
        Assert.Equal(WebRequest.AbandonedError, request.Error);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public async Task AbandoningAFinishedRequestKeepsItsAnswer()
    {
        using var server = new RawHttpServer();
        var request = WebRequest.Get(server.BaseUrl, 1000);
        await request.Send();
        request.Abandon();
        Assert.Null(request.Error);
        Assert.Equal("ok", request.Text);
    }
}
