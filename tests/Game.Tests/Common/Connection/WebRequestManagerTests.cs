/*
 * Runs the request managers and the one-shot request helpers inside a stepped host against a local
 * HTTP server. A test sets the backend's handler, starts the managers, makes a request and steps
 * frames until a callback has changed a local variable. Settle then gives unwanted extra tries or
 * callbacks time to show before the counts are checked. The online check asks the same server in
 * the background, so tests filter requests and logs by path or by host.
 */
using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;
using Platform.Web;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Connection;

public class WebRequestManagerTests
{
    /// <summary>
    /// Starts both managers, which also sets the periodic online check going, and returns the one
    /// under test.
    /// </summary>
    private static WebRequestManager Start(BackendTestHost env) =>
        env.StartManagers(typeof(ConnectionInfoManager), typeof(WebRequestManager)).GetComponentInChildren<WebRequestManager>()!;

    [Theory]
    [InlineData(null, "ctrl/act")]
    [InlineData(new string[0], "ctrl/act")]
    [InlineData(new[] { "a", "1", "b", "2" }, "ctrl/act?a=1&b=2")]
    [InlineData(new[] { "q", "x&admin=1", "w s", "é" }, "ctrl/act?q=x%26admin%3D1&w%20s=%C3%A9")]
    public void GetBuildsTheAddressWithAnEscapedQuery(string[]? pairs, string expected)
    {
        using var env = new BackendTestHost();
        var manager = Start(env);
        // Attribute arguments cannot be dictionaries, so keys and values alternate in a flat
        // array: a, 1, b, 2 becomes a=1 and b=2. Null stays null and an empty array gives an empty
        // dictionary, and both must yield an address without a question mark.
        Dictionary<string, string>? parameters = pairs == null ? null : Enumerable.Range(0, pairs.Length / 2).ToDictionary(i => pairs[2 * i], i => pairs[2 * i + 1]);
        string? body = null;
        // The server echoes the path and raw query it received, so the assertion sees the escaping
        // as it went over the wire.
        env.Backend.Handler = r => Answer.Ok(r.Path + (r.Query.Length > 0 ? "?" + r.Query : ""));
        manager.Get("ctrl", "act", parameters, b => body = b, null, 1, AnswerSizes.Link);
        Assert.True(env.StepUntil(() => body != null));
        Assert.Equal(expected, body);
    }

    [Fact]
    public void EveryFailedTryCallsTheErrorHandlerAndLogsUntilTriesRunOut()
    {
        using var env = new BackendTestHost();
        var manager = Start(env);
        env.Backend.Handler = _ => new Answer(500, "");
        int errors = 0, successes = 0;
        manager.Get("stats", "x", null, _ => successes++, () => errors++, 3, AnswerSizes.Link);
        env.StepUntil(() => errors == 3);
        // Leaves time for a fourth try, which would break the exact counts below.
        env.Settle();
        Assert.Equal(3, errors);
        Assert.Equal(0, successes);
        Assert.Equal(3, env.Backend.To("stats/x").Count);
        Assert.Equal(3, env.Logged(LogLevel.Error).Count(m => m.StartsWith("get request url: " + env.HomeUrl + "stats/x , error:  ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASecondTryThatSucceedsEndsTheRetries()
    {
        using var env = new BackendTestHost();
        var manager = Start(env);
        var calls = 0;
        // Only x/y is counted, because online checks reach this handler too. The first call gets
        // 503 and the second "fine", so three of the five allowed tries stay unused. The handler
        // runs on the server's task, hence the interlocked counter.
        env.Backend.Handler = r => r.Path != "x/y" ? Answer.Ok() : Interlocked.Increment(ref calls) == 1 ? new Answer(503, "") : Answer.Ok("fine");
        int errors = 0;
        string? body = null;
        var form = new WebForm();
        form.AddField("k", "v");
        manager.Post(env.HomeUrl + "x/y", form, b => body = b, () => errors++, 5, AnswerSizes.Link);
        Assert.True(env.StepUntil(() => body != null));
        env.Settle();
        Assert.Equal(1, errors);
        Assert.Equal("fine", body);
        // The retry has to carry the form again, not an empty body.
        Assert.All(env.Backend.To("x/y"), r => Assert.Equal("v", r.Field("k")));
        Assert.Equal(2, env.Backend.To("x/y").Count);
    }

    [Fact]
    public void AServerThatIsDownFailsEveryTryAndIsToldOfOnceAsAWarning()
    {
        using var env = new BackendTestHost(serverDown: true);
        var manager = Start(env);
        var errors = 0;
        manager.Post("ctrl", "act", new Dictionary<string, string> { ["a"] = "b" }, null, () => errors++, 2, AnswerSizes.Link);
        // Both tries report to the error handler, although the log tells of the outage just once.
        Assert.True(env.StepUntil(() => errors == 2));
        // The online check asks the same server, and whichever fails first tells of it.
        var host = new Uri(env.HomeUrl).Authority;
        Assert.Single(env.Logged(LogLevel.Warning), m => m.Contains(host, StringComparison.Ordinal));
        Assert.DoesNotContain(env.Logged(LogLevel.Error), m => m.Contains(host, StringComparison.Ordinal));
    }

    [Fact]
    public void AnOnlineCheckPageThatCannotBeReachedIsToldOfOnceAndAskedLessAndLessOften()
    {
        using var env = new BackendTestHost(serverDown: true);
        var page = new Uri(env.HomeUrl + BackendTestHost.OnlinePath);
        var tries = 0;
        var filter = WebRequest.AddressFilter;
        // A server that is down records nothing, so tries are counted where each address is
        // checked before it is requested. The filter is static and shared with other tests, so it
        // is wrapped here and put back in the finally block.
        WebRequest.AddressFilter = uri =>
        {
            if (uri == page) Interlocked.Increment(ref tries);
            return filter?.Invoke(uri) ?? true;
        };
        try
        {
            var manager = Start(env);
            manager.onlineCheckInterval = 0.5f;
            // A minute of play: 120 checks of two tries each at the usual pace.
            for (var i = 0; i < 600; i++)
            {
                env.Host.Step(0.1f);
                // Stepping moves game time only; the short sleep gives network work on other
                // threads some real time to finish.
                Thread.Sleep(1);
            }
            env.Settle();
            // The usual pace would give 120 times 2, or 240 tries. At most 40 shows the wait
            // growing, and at least 2 shows that the check did run.
            Assert.InRange(tries, 2, 40);
            Assert.Single(env.Logged(LogLevel.Warning), m => m.Contains(page.Authority, StringComparison.Ordinal));
            Assert.DoesNotContain(env.Logged(LogLevel.Error), m => m.Contains(page.Authority, StringComparison.Ordinal));
            Assert.False(WebRequestManager.isOnline);
        }
        finally
        {
            WebRequest.AddressFilter = filter;
        }
    }

    [Fact]
    public void OnlineCheckRaisesTheEventAfterEverySuccessAndGoesOfflineOnFailure()
    {
        using var env = new BackendTestHost();
        var events = 0;
        // Registered before the managers start, so the first check's event is not missed.
        global::UEM.UniversalEventsMagistral.Instance.RegisterForEvent<WebRequestManager.OnlineStatusChangedEvent>(_ => events++,
            global::UEM.UniversalEventsMagistral.EventLifeTime.All, global::UEM.UniversalEventsMagistral.ListenerLifeTime.Game);
        var answer = Answer.Ok("page");
        // The lambda reads the variable at each request, so assigning answer later changes what
        // the following checks receive.
        env.Backend.Handler = _ => answer;
        var manager = Start(env);
        manager.onlineCheckInterval = 0.5f;
        Assert.True(env.StepUntil(() => events >= 1));
        Assert.True(WebRequestManager.isOnline);
        // The check after the first was timed before the interval was shortened.
        Assert.True(env.StepUntil(() => events >= 2, 10));
        Assert.True(WebRequestManager.isOnline);

        answer = Answer.Ok("");
        var before = events;
        // Waits for two more events, since the first may come from a check that was answered with
        // the old page.
        Assert.True(env.StepUntil(() => events > before + 1));
        Assert.False(WebRequestManager.isOnline); // an empty page counts as offline, and is still reported

        answer = new Answer(500, "");
        var switched = env.Backend.To(BackendTestHost.OnlinePath).Count;
        // Let the checks already under way finish before counting.
        Assert.True(env.StepUntil(() => env.Backend.To(BackendTestHost.OnlinePath).Count >= switched + 4));
        env.Settle(20);
        var afterFailures = events;
        // At least six more checks' worth of requests are not needed; further requests arriving
        // while the event count stands still prove that failures raise no event.
        Assert.True(env.StepUntil(() => env.Backend.To(BackendTestHost.OnlinePath).Count >= switched + 10));
        env.Settle(20);
        Assert.False(WebRequestManager.isOnline);
        Assert.Equal(afterFailures, events);
    }

    [Fact]
    public void RunIfOnlineRunsTheActionOnlyWhenThePageAnswers()
    {
        using var env = new BackendTestHost(serverDown: true);
        var manager = Start(env);
        var ran = false;
        manager.RunIfOnline(() => ran = true);
        // The warning marks the point where the request has failed; before it, an action that had
        // not run would prove nothing.
        env.StepUntil(() => env.LoggedContaining(LogLevel.Warning, "get request url: "));
        env.Settle();
        Assert.False(ran);
        Assert.False(WebRequestManager.isOnline);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void PingTellsWhetherTheHomeAddressAnswered(int status, bool expected)
    {
        using var env = new BackendTestHost();
        var connection = env.StartManagers(typeof(ConnectionInfoManager)).GetComponentInChildren<ConnectionInfoManager>()!;
        // Set after the managers have started, so the status applies to the ping made below.
        env.Backend.Handler = _ => new Answer(status, "");
        bool? answered = null;
        connection.Ping(ok => answered = ok);
        Assert.True(env.StepUntil(() => answered != null));
        Assert.Equal(expected, answered);
        // An empty path is the home address itself, which the ping must reach by POST exactly
        // once.
        Assert.Equal("POST", env.Backend.Requests.Single(r => r.Path == "").Method);
    }

    [Fact]
    public void OneShotPostHandsAnHttpErrorToTheSuccessCallback()
    {
        using var env = new BackendTestHost();
        Start(env);
        env.Backend.Handler = _ => new Answer(500, "broken");
        WebRequest? answered = null;
        string? error = null;
        // MakePost keeps its error callback for other failures: a 500 arrives as an answer, and
        // the caller has to look at StatusCode. MakeRequest differs and reports a 404 as an error.
        SimpleRequestMaker.MakePost(env.HomeUrl + "up", new WebForm(), r => answered = r, e => error = e, AnswerSizes.Link);
        Assert.True(env.StepUntil(() => answered != null));
        Assert.Null(error);
        Assert.Equal(500, answered!.StatusCode);
        env.Settle(3);
        // Each post runs on a game object named after its address, which must be gone soon after
        // the answer.
        Assert.True(GameObject.Find("Post:" + env.HomeUrl + "up") == null);
    }

    [Fact]
    public void OneShotRequestPostsTheSignedFormWhileParametersStayInTheQuery()
    {
        using var env = new BackendTestHost();
        Start(env);
        var done = false;
        // With false as the flag the request is a POST: the parameters go into the query, where
        // the space becomes %20 and the number 2 is written as text, while the form carries
        // platform and hash.
        SimpleRequestMaker.MakeRequest(env.HomeUrl, "world/get", new Dictionary<string, object?> { ["file"] = "a b", ["n"] = 2 }, _ => done = true, null, false, AnswerSizes.Link);
        Assert.True(env.StepUntil(() => done));
        var request = Assert.Single(env.Backend.To("world/get"));
        Assert.Equal("POST", request.Method);
        Assert.Equal("file=a%20b&n=2", request.Query);
        Assert.Equal("android", request.Field("platform"));
        Assert.NotNull(request.Field("hash"));
    }

    [Fact]
    public void OneShotRequestReportsAnHttpErrorThroughTheErrorCallback()
    {
        using var env = new BackendTestHost();
        Start(env);
        env.Backend.Handler = _ => new Answer(404, "");
        string? error = null;
        var succeeded = false;
        // With true as the flag the same helper sends a GET, and null parameters are accepted.
        SimpleRequestMaker.MakeRequest(env.HomeUrl, "x", null, _ => succeeded = true, e => error = e, true, AnswerSizes.Link);
        Assert.True(env.StepUntil(() => error != null));
        Assert.False(succeeded);
        Assert.Equal("GET", env.Backend.To("x").Single().Method);
    }
}
