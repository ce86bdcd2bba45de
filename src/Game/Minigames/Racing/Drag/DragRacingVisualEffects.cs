using Platform.Rendering;

namespace DragMinigame;

/// Speed streaks past the player's car: none at low speed, then more, faster and shorter ones as it speeds up.
public class DragRacingVisualEffects : Behaviour
{
    public ParticleEmitter? particles;
    public float maxVisualEffectsSpeed = 260;
    public float emissionFrom = 20;
    public float emissionTo = 50;
    public float speedFrom = 6;
    public float speedTo = 18;
    public float lifetimeFrom = 2;
    public float lifetimeTo = 0.6f;
    public float factor;

    public void UpdateEffects(float speed)
    {
        factor = Math.Clamp(speed / maxVisualEffectsSpeed - 0.3f, 0, 1);
        if (particles == null) return;
        if (factor <= 0)
        {
            particles.RateOverTime = 0;
            return;
        }
        particles.RateOverTime = Mathf.Lerp(emissionFrom, emissionTo, factor);
        particles.StartSpeed = Mathf.Lerp(speedFrom, speedTo, factor);
        particles.StartLifetime = Mathf.Lerp(lifetimeFrom, lifetimeTo, factor);
    }
}
