/*
 * Turns the share of downhill pull that the ride passes in into picture and particle settings,
 * each interpolated from its calm value to its full-speed one.
 */
using Platform.Rendering;
using Platform.UI;

namespace Gameplay.Minigames;

/// The feel of speed: a vignette, a wider view and speed lines as the downhill pull grows.
public class RollercoasterEffects : Behaviour
{
    public Image? vignette;
    public ParticleEmitter? particles;
    public Camera? cam;
    public float minFov = 50;
    public float maxFov = 70;
    public float lifetimeFrom = 2;
    public float lifetimeTo = 0.6f;
    public float speedFrom = 6;
    public float speedTo = 18;
    public float emissionFrom = 20;
    public float emissionTo = 50;

    public void UpdateEffects(float factor)
    {
        // The share is negative during the standing start and the stop after a crash, which counts
        // as calm.
        factor = Mathf.Clamp01(factor);
        if (vignette != null) vignette.Color = new Color(1, 1, 1, factor);
        if (cam != null) cam.FieldOfView = Mathf.Lerp(minFov, maxFov, factor);
        if (particles == null) return;
        // Stops the emitter outright, since even a share of 0 would interpolate to emissionFrom,
        // 20 by default.
        if (factor < 0.05f)
        {
            particles.RateOverTime = 0;
            particles.Stop();
            return;
        }
        if (!particles.IsPlaying) particles.Play();
        particles.RateOverTime = Mathf.Lerp(emissionFrom, emissionTo, factor);
        particles.StartSpeed = Mathf.Lerp(speedFrom, speedTo, factor);
        particles.StartLifetime = Mathf.Lerp(lifetimeFrom, lifetimeTo, factor);
    }
}
