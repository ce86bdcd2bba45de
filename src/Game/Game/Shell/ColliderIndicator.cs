using Common.Behaviours;
using Platform.Physics;

namespace Gameplay;

/// A trigger that knows whether a collider is inside it or touching it.
public class ColliderIndicator : Behaviour, IContactIndicator, ITriggerHandler, ICollisionHandler
{
    public bool active { get; private set; }

    public void OnTriggerEnter(Collider other) => active = true;

    public void OnTriggerStay(Collider other) => active = true;

    public void OnTriggerExit(Collider other) => active = false;

    public void OnCollisionEnter(Collision collision) => active = true;

    public void OnCollisionStay(Collision collision) => active = true;

    public void OnCollisionExit(Collision collision) => active = false;
}
