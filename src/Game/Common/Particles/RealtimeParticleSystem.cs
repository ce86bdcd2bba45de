/*
 * Switches the emitters below this object to unscaled time in Awake, then disables itself, so
 * Update steps them by hand only while the component is enabled again.
 */
using Platform.Rendering;

namespace Common;

/// Keeps particles playing while a screen has stopped the game's time.
public class RealtimeParticleSystem : Behaviour
{
    public bool simulateOnlyIfTimescaleZero = true;
    public ParticleEmitter? particles;

    protected override void Awake()
    {
        // Passing true includes inactive children, so emitters activated later are covered too.
        foreach (var emitter in GetComponentsInChildren<ParticleEmitter>(true)) emitter.UseUnscaledTime = true;
        Enabled = false;
    }

    protected override void Update()
    {
        if ((simulateOnlyIfTimescaleZero && Time.TimeScale != 0f) || particles == null || !particles.IsPlaying) return;
        foreach (var emitter in particles.GetComponentsInChildren<ParticleEmitter>()) emitter.Simulate(Time.UnscaledDeltaTime);
    }

    public void Play() => particles?.Play();

    public void Stop() => particles?.Stop(true);
}
