using Platform.Hosting;
using Platform.Web;

namespace Platform.Tests.Web;

public class WebRequestShutdownTests
{
    // Each frame of a headless run waits for the answers still out; one left from an earlier run would stall every
    // frame of the next for the whole time-out.
    [Fact]
    public void ARequestStillWaitingWhenItsRunEndsIsAbandonedAndHoldsUpNoLaterFrame()
    {
        using var server = new RawHttpServer { AnswerDelay = TimeSpan.FromSeconds(30) };
        WebRequest request;
        using (new HeadlessHost(new HostOptions()))
        {
            request = WebRequest.Get(server.BaseUrl, 1000);
            request.Send();
        }

        Assert.True(request.IsDone);
        Assert.Equal(WebRequest.AbandonedError, request.Error);
        // Its end is told to waiters on another thread: a moment, never the 30 s its answer would take.
        Assert.True(WebRequest.WaitForAnswers(TimeSpan.FromSeconds(5)));
    }
}
