namespace Tessaly;

/// A falling copy of a destroyed object.
public abstract class Fall : Behaviour
{
    public abstract void Init(GameObject toDestroy, Vector3 direction);
}
