using Platform.Rendering;

namespace Gameplay;

/// A flying effect: moves straight ahead and stops emitting once it has flown its distance.
public class Projectilemove : Behaviour
{
    public float speed = 10f;
    public float meters;
    public float stopEmittingAfterMeters = float.MaxValue;
    public ParticleEmitter[] systems = [];

    private bool stopped;

    protected override void Update()
    {
        var step = speed * Time.DeltaTime;
        Transform.Position += Transform.Forward * step;
        meters += step;
        if (stopped || meters < stopEmittingAfterMeters) return;
        stopped = true;
        foreach (var system in systems) system.Stop();
        if (GetComponent<TrailRenderer>() is { } trail) trail.Enabled = false;
    }
}
