/*
 * Exercises a single web request without the managers, from sending to the state it ends in. Most
 * tests await Send against a LocalBackend or a closed port and then read the error flags and text;
 * the first one steps a host instead, to check that the frame waits for the answer. Failures are
 * read from the request's properties and not caught as exceptions.
 */
using Platform.Web;

namespace Game.Tests.Common.Connection;

public class WebRequestTests
{
    /// <summary>
    /// Size limit handed to each request; the answers here stay far below it.
    /// </summary>
    private const long Limit = 1024;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHostThatWaitsForAnswersEndsTheFrameWithTheAnswerIn(bool serverDown)
    {
        using var env = new BackendTestHost(serverDown);
        env.Backend.Handler = _ =>
        {
            // A slow server: without the wait the frame would long be over.
            Thread.Sleep(50);
            return LocalBackend.Answer.Ok("here");
        };
        var request = WebRequest.Get(env.HomeUrl + "slow", Limit);
        // Deliberately not awaited: the single Step below has to bring the answer in by itself.
        _ = request.Send();
        env.Host.Step();
        Assert.True(request.IsDone);
        // With the server down the handler never runs, and the request must still be done within
        // the frame, as a network error.
        Assert.Equal(serverDown, request.IsNetworkError);
    }

    [Fact]
    public async Task PostSendsFieldsInOrderAndEscapesThem()
    {
        using var backend = new LocalBackend();
        var form = new WebForm();
        form.AddField("b", "x&y=z");
        form.AddField("a", "line\nbreak");
        var request = WebRequest.Post(backend.BaseUrl + "path/to", form, Limit);
        await request.Send();
        Assert.Null(request.Error);
        var seen = Assert.Single(backend.Requests);
        Assert.Equal("POST", seen.Method);
        Assert.Equal("path/to", seen.Path);
        // The field b was added before a, so a sorted form would fail here.
        Assert.Equal([new("b", "x&y=z"), new KeyValuePair<string, string>("a", "line\nbreak")], seen.Form);
    }

    [Theory]
    [InlineData(500, true, false)]
    [InlineData(404, true, false)]
    [InlineData(200, false, false)]
    public async Task StatusDecidesBetweenSuccessAndHttpError(int status, bool httpError, bool networkError)
    {
        using var backend = new LocalBackend { Handler = _ => new LocalBackend.Answer(status, "body") };
        var request = WebRequest.Get(backend.BaseUrl + "x", Limit);
        await request.Send();
        Assert.Equal(httpError, request.IsHttpError);
        Assert.Equal(networkError, request.IsNetworkError);
        Assert.Equal(httpError, request.Error != null);
        // The body stays readable after an HTTP error, not just after a success.
        Assert.Equal("body", request.Text);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/relative/path")]
    public async Task OnlyAbsoluteWebAddressesAreRequested(string url)
    {
        var request = WebRequest.Get(url, Limit);
        // A bad address does not make Send throw; it completes as a network error with a message.
        await request.Send();
        Assert.True(request.IsNetworkError);
        Assert.NotNull(request.Error);
    }

    [Fact]
    public async Task AServerThatIsDownIsANetworkError()
    {
        using var down = new ClosedPort();
        var request = WebRequest.Get(down.Url, Limit);
        await request.Send();
        Assert.True(request.IsNetworkError);
        Assert.True(request.IsDone);
    }
}
