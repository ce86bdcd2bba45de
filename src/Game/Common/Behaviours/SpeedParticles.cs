/*
 * Maps the speed of a Rigidbody found through the parents to the emitter's rate, start speed and
 * lifetime on each update. Awake looks both components up once, and Update does nothing while
 * either is missing.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Common.Behaviours;

/// Speed streaks of a vehicle, stronger the faster it goes.
public class SpeedParticles : Behaviour
{
    public float lifetimeFrom = 2f;
    public float lifetimeTo = 0.6f;
    public float speedFrom = 6f;
    public float speedTo = 18f;
    public float emissionFrom = 20f;
    public float emissionTo = 50f;

    private Rigidbody? body;
    private ParticleEmitter? streaks;

    protected override void Awake()
    {
        body = GetComponentInParent<Rigidbody>();
        streaks = GetComponent<ParticleEmitter>();
    }

    protected override void Update()
    {
        if (body == null || streaks == null) return;
        // Speeds up to 2 give 0 and from 12 give 1; at 7, t is 0.5 and the default rate becomes
        // 35.
        var t = Math.Clamp((body.Velocity.Length() - 2f) / 10f, 0f, 1f);
        if (t > 0f)
        {
            streaks.RateOverTime = Mathf.Lerp(emissionFrom, emissionTo, t);
            streaks.StartSpeed = Mathf.Lerp(speedFrom, speedTo, t);
            streaks.StartLifetime = Mathf.Lerp(lifetimeFrom, lifetimeTo, t);
        }
        else
        {
            streaks.RateOverTime = 0f;
        }
    }
}
