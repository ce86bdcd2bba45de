namespace Platform.Audio;

/// <summary>Where the ears are and how loud everything is, as the mixer needs it each frame.</summary>
internal readonly record struct AudioListenerState(Vector3 Position, Vector3 Right, float Volume, bool Paused);
