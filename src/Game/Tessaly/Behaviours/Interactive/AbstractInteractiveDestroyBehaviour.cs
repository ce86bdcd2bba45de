namespace Tessaly;

/// A companion of an interactive object that acts when the object is destroyed (a falling mesh, a resource drop).
public abstract class AbstractInteractiveDestroyBehaviour : Behaviour
{
    public abstract void Destroy(GameObject toDestroy);
}
