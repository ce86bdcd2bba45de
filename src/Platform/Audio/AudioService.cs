using Platform.Core;

namespace Platform.Audio;

/// <summary>Moves every playing voice on once per frame, heard from the active listener; made by the first audio component.</summary>
internal sealed class AudioService : IDisposable
{
    private readonly IDisposable update;

    public AudioService() => update = EngineLoop.Add(FramePhase.EndOfFrame, Update);

    private static void Update()
    {
        if (AudioListener.Current is { } listener)
        {
            AudioSystem.ListenerPosition = listener.Transform.Position;
            AudioSystem.ListenerRight = listener.Transform.Right;
        }
        AudioSystem.Update(Time.UnscaledDeltaTime);
    }

    public void Dispose()
    {
        update.Dispose();
        AudioListener.Listeners.Clear();
        AudioSystem.Reset();
    }
}
