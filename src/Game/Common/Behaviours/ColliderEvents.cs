using Platform.Physics;

namespace Common.Behaviours;

/// Forwards its object's physics contacts to authored callbacks, such as reactors.
public class ColliderEvents : Behaviour, ITriggerHandler, ICollisionHandler
{
    public Collider3DEvent onTriggerEnter = new();
    public Collider3DEvent onTriggerStay = new();
    public Collider3DEvent onTriggerExit = new();
    public Collision3DEvent onCollisionEnter = new();
    public Collision3DEvent onCollisionStay = new();
    public Collision3DEvent onCollisionExit = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);

    public void OnCollisionEnter(Collision collision) => onCollisionEnter.Invoke(collision);

    public void OnCollisionStay(Collision collision) => onCollisionStay.Invoke(collision);

    public void OnCollisionExit(Collision collision) => onCollisionExit.Invoke(collision);
}
