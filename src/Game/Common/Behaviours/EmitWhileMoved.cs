using Platform.Rendering;

namespace Common.Behaviours;

/// Lets its particles out only in frames its object was moved in: a trail behind a finger that stops when the finger does.
public class EmitWhileMoved : Behaviour
{
    private ParticleEmitter? emitter;
    private Vector3 last;

    protected override void Awake()
    {
        emitter = GetComponent<ParticleEmitter>();
        last = Transform.Position;
        if (emitter != null) emitter.EmissionEnabled = false;
    }

    protected override void LateUpdate()
    {
        var now = Transform.Position;
        if (emitter != null) emitter.EmissionEnabled = now != last;
        last = now;
    }
}
