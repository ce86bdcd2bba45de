/*
 * Each physics step turns the body's speed into a playing or stopped state and an emission rate
 * for the particle system. Awake keeps the authored rate, and the later rates are fractions of it.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// Exhaust or spray that starts at a speed of 3 and thickens up to its authored rate at 6, while driven.
public class ParticleEmitterBasedOnVelocity : Behaviour
{
    public const float SPEED_TO_PLAY_FULL_VOLUME = 6f;
    public const float SPEED_TO_STOP_ENGINE_SOUNDS = 3f;

    public Rigidbody? body;
    public VehicleController? controller;
    public ParticleEmitter? particleSystemToControl;
    public float maxEmissionRate;

    protected override void Awake()
    {
        // Read before FixedUpdate starts overwriting RateOverTime; read later, it would give a
        // rate that is already scaled down.
        if (particleSystemToControl != null) maxEmissionRate = particleSystemToControl.RateOverTime;
        body = GetComponent<Rigidbody>();
        controller = GetComponent<VehicleController>();
    }

    protected override void FixedUpdate() => UpdateEngineSounds();

    public void UpdateEngineSounds()
    {
        if (particleSystemToControl == null) return;
        var emit = VehicleMotion.IsMovingAt(body, SPEED_TO_STOP_ENGINE_SOUNDS) && VehicleMotion.IsDrivenOrDriverless(controller);
        if (emit && !particleSystemToControl.IsPlaying) particleSystemToControl.Play();
        else if (!emit && particleSystemToControl.IsPlaying) particleSystemToControl.Stop();
        var speed = VehicleMotion.Speed(body);
        // Emission starts at 3, so already at half the authored rate; 4.5 gives three quarters, 6
        // and above the whole.
        particleSystemToControl.RateOverTime = speed < SPEED_TO_PLAY_FULL_VOLUME ? speed / SPEED_TO_PLAY_FULL_VOLUME * maxEmissionRate : maxEmissionRate;
    }
}
