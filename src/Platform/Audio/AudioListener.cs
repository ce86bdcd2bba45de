using Platform.Core;

namespace Platform.Audio;

/// <summary>The ears of the scene (usually on the camera) and the master volume of everything heard.</summary>
public sealed class AudioListener : Behaviour
{
    internal static readonly List<AudioListener> Listeners = [];

    /// <summary>Master volume 0..1 for every sound.</summary>
    public static float Volume
    {
        get => AudioSystem.ListenerVolume;
        set => AudioSystem.ListenerVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While set, every sound is silent (time still runs).</summary>
    public static bool Pause
    {
        get => AudioSystem.ListenerPaused;
        set => AudioSystem.ListenerPaused = value;
    }

    internal static AudioListener? Current => Listeners.Count > 0 ? Listeners[^1] : null;

    protected override void OnEnable()
    {
        Listeners.Add(this);
        EngineLoop.GetService<AudioService>();
    }

    protected override void OnDisable() => Listeners.Remove(this);
}
