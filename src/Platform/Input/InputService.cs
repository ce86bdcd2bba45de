using Platform.Core;

namespace Platform.Input;

/// <summary>Polls the input device at the start of each frame and tells the event pump how many events came in.</summary>
internal sealed class InputService : IDisposable
{
    private readonly IDisposable poll;

    // Late in the poll phase, so a poll that a test fixture added itself wins and this one stands aside.
    public InputService() => poll = EngineLoop.Add(FramePhase.InputPoll, Poll, order: 1000);

    private static void Poll()
    {
        if (Input.UpdatedThisFrame)
            return;
        Input.Update(Time.UnscaledDeltaTime);
        EngineLoop.AddInputEvents(Input.Events.Count);
    }

    public void Dispose()
    {
        poll.Dispose();
        Input.Reset();
    }
}
