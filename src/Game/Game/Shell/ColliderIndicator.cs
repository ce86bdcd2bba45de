using Common.Behaviours;
using Platform.Physics;

namespace Gameplay;

/// A trigger that knows which collider is inside it or touching it.
public class ColliderIndicator : Behaviour, IContactIndicator, ITriggerHandler, ICollisionHandler
{
    public Collider? activeCollider { get; private set; }

    // A collider destroyed while it touched counts as gone.
    public bool active => activeCollider != null;

    public void OnTriggerEnter(Collider other) => activeCollider = other;

    public void OnTriggerStay(Collider other) => activeCollider = other;

    public void OnTriggerExit(Collider other) => activeCollider = null;

    public void OnCollisionEnter(Collision collision) => activeCollider = collision.Collider;

    public void OnCollisionStay(Collision collision) => activeCollider = collision.Collider;

    public void OnCollisionExit(Collision collision) => activeCollider = null;
}
