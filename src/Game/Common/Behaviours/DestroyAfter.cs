/*
 * Awake settles the delay and sets a deadline, which Update compares with the chosen clock each
 * frame.
 */
using Platform.Rendering;

namespace Common.Behaviours;

/// Destroys its object after a delay, or after its attached particles have played.
public class DestroyAfter : Behaviour
{
    public float delay = 1f;
    public bool afterAttachedParticlesDuration;
    public bool realtime = true;

    private float destroyTime = float.MaxValue;

    private float now => realtime ? Time.RealtimeSinceStartup : Time.Elapsed;

    protected override void Awake()
    {
        if (afterAttachedParticlesDuration)
        {
            var particles = GetComponentInChildren<ParticleEmitter>(true);
            // The emitter's duration replaces the authored delay; without an emitter that delay
            // stands.
            if (particles != null) delay = particles.Duration;
        }
        CalculateDestroyTime();
    }

    /// <summary>
    /// Counts from the moment of the call, so calling it again restarts the countdown and picks up
    /// a changed delay.
    /// </summary>
    public void CalculateDestroyTime() => destroyTime = now + delay;

    protected override void Update()
    {
        if (now > destroyTime) Destroy(GameObject);
    }
}
