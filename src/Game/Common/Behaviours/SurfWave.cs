using Platform.Physics;

namespace Common.Behaviours;

/// A wave that can be ridden only while the trick checker feels a board on it.
public class SurfWave : Behaviour
{
    public Behaviour? trickChecker;
    public Collider? rideCollider;

    protected override void FixedUpdate()
    {
        if (rideCollider != null) rideCollider.Enabled = trickChecker is IContactIndicator { active: true };
    }
}
