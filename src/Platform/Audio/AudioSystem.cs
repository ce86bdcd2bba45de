namespace Platform.Audio;

/// <summary>Runs every playing voice each frame against the current sound device (silent when there is none).</summary>
public static class AudioSystem
{
    private static readonly List<AudioVoice> playing = [];
    private static readonly List<AudioVoice> snapshot = [];

    public static IAudioBackend Backend { get; private set; } = new SilentAudioBackend();

    /// <summary>Master volume 0..1 applied to every voice.</summary>
    public static float ListenerVolume { get; set; } = 1f;

    public static bool ListenerPaused { get; set; }

    public static Vector3 ListenerPosition { get; set; }

    public static Vector3 ListenerRight { get; set; } = Vector3.UnitX;

    public static int PlayingCount => playing.Count;

    /// <summary>Switches to another device; voices that are playing go on silently until played again.</summary>
    public static void UseBackend(IAudioBackend backend)
    {
        Backend.Dispose();
        Backend = backend;
    }

    public static void Update(float unscaledDeltaTime)
    {
        var listener = new AudioListenerState(ListenerPosition, ListenerRight, Math.Clamp(ListenerVolume, 0f, 1f), ListenerPaused);
        snapshot.Clear();
        snapshot.AddRange(playing);
        foreach (var voice in snapshot)
            voice.Update(unscaledDeltaTime, listener);
    }

    /// <summary>Stops everything and goes back to the silent device with default listener values.</summary>
    public static void Reset()
    {
        foreach (var voice in playing.ToList())
            voice.Stop();
        playing.Clear();
        UseBackend(new SilentAudioBackend());
        ListenerVolume = 1f;
        ListenerPaused = false;
        ListenerPosition = Vector3.Zero;
        ListenerRight = Vector3.UnitX;
    }

    internal static void Register(AudioVoice voice)
    {
        if (!playing.Contains(voice))
            playing.Add(voice);
    }

    internal static void Unregister(AudioVoice voice) => playing.Remove(voice);

    internal static object? CreateDeviceVoice(AudioClip clip)
    {
        try
        {
            return Backend.IsAvailable ? Backend.CreateVoice(clip) : null;
        }
        catch (Exception)
        {
            // A clip the device cannot take plays silently rather than breaking the game.
            return null;
        }
    }
}
