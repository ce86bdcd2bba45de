using Platform.Physics;

namespace Gameplay;

/// Hands its object's contacts to whoever set a callback, so an object made from a template needs no code of its own.
public class CollisionCallbacks : Behaviour, ICollisionHandler, ITriggerHandler
{
    public Action<Collision>? collisionEnterCallback;
    public Action<Collision>? collisionStayCallback;
    public Action<Collision>? collisionExitCallback;
    public Action<Collider>? triggerEnterCallback;
    public Action<Collider>? triggerStayCallback;
    public Action<Collider>? triggerExitCallback;

    public void OnCollisionEnter(Collision collision) => collisionEnterCallback?.Invoke(collision);

    public void OnCollisionStay(Collision collision) => collisionStayCallback?.Invoke(collision);

    public void OnCollisionExit(Collision collision) => collisionExitCallback?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => triggerEnterCallback?.Invoke(other);

    public void OnTriggerStay(Collider other) => triggerStayCallback?.Invoke(other);

    public void OnTriggerExit(Collider other) => triggerExitCallback?.Invoke(other);
}
