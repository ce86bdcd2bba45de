using Platform.Physics;

namespace StorySystem;

/// Lets a flat body fall when the gesture is done.
public class Rig2DEnalbedEffector : BaseEffector
{
    public Rigidbody2D? _rigidbody2D;

    public override void DoEffect(TouchInfo touch)
    {
        _rigidbody2D ??= GetComponent<Rigidbody2D>();
        if (_rigidbody2D != null) _rigidbody2D.Simulated = true;
    }
}
