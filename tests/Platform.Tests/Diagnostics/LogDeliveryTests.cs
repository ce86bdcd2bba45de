/*
 * Follows messages from Log to the listeners of Log.MessageReceived, which hear them when the host
 * steps and not at the moment of logging. Each test subscribes, logs, steps the host and then
 * compares the text, type and stack trace that arrived. File logging is turned off, as only
 * delivery matters here.
 */
using Platform.Hosting;

namespace Platform.Tests.Diagnostics;

public class LogDeliveryTests
{
    [Fact]
    public void AWorkersMessageArrivesOnceOnTheMainThreadAtTheNextFrameWithItsType()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var received = new List<(LoggedMessage Message, bool OnMain)>();
        Log.MessageReceived += m => received.Add((m, MainThread.IsMainThread));

        var worker = new Thread(() => Log.Warning("from a worker"));
        worker.Start();
        worker.Join();
        // The worker has already finished, so an empty list shows that the message is held back
        // until a frame.
        Assert.Empty(received);
        host.Step();
        // The second step would expose a message delivered twice.
        host.Step();

        var (message, onMain) = Assert.Single(received);
        Assert.True(onMain);
        // The trace is copied from the message itself, so the comparison covers only text and
        // type.
        Assert.Equal(new LoggedMessage("from a worker", message.StackTrace, LogType.Warning), message);
    }

    [Fact]
    public void EachKindArrivesWithItsType()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var types = new List<LogType>();
        Log.MessageReceived += m => types.Add(m.Type);
        Log.Info("a");
        Log.Warning("b");
        Log.Error("c");
        Log.Exception(new InvalidOperationException("d"));
        // An assertion that holds logs nothing, so six calls give five types.
        Log.Assert(true, "holds");
        Log.Assert(false, "e");
        host.Step();
        Assert.Equal([LogType.Log, LogType.Warning, LogType.Error, LogType.Exception, LogType.Assert], types);
    }

    [Fact]
    public void AnExceptionKeepsItsOwnTraceAndAMessageGetsItsCallers()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var received = new List<LoggedMessage>();
        Log.MessageReceived += received.Add;
        try
        {
            // An exception has no stack trace until it is thrown, so it is thrown and caught
            // before being logged.
            Thrower();
        }
        catch (InvalidOperationException e)
        {
            Log.Exception(e);
        }
        Log.Info("plain");
        host.Step();

        Assert.Equal("System.InvalidOperationException: broken", received[0].Text);
        Assert.Contains(nameof(Thrower), received[0].StackTrace);
        Assert.Contains(nameof(AnExceptionKeepsItsOwnTraceAndAMessageGetsItsCallers), received[1].StackTrace);
        // The logger's own frames are cut, leaving the trace to begin with the caller.
        Assert.DoesNotContain("Platform.Diagnostics.Log.", received[1].StackTrace);
    }

    private static void Thrower() => throw new InvalidOperationException("broken");

    [Fact]
    public void NothingArrivesWhileTheLogIsOff()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var received = 0;
        Log.MessageReceived += _ => received++;
        Log.Enabled = false;
        Log.Error("unheard");
        // Switched on again before the step, so the message must have been dropped when it was
        // logged, not when it was due for delivery.
        Log.Enabled = true;
        host.Step();
        Assert.Equal(0, received);
    }
}
