/*
 * Passes each physics callback straight to the event of the same name, with its argument unchanged
 * and no filtering by layer or tag. Contacts split three ways: solid or trigger, 3D or 2D, and
 * enter, stay or exit. Trigger events hand over the other collider, while collision events hand
 * over the whole collision record, so a listener must match the type of its event.
 */
using Platform.Physics;

namespace Common.Behaviours;

/// Forwards its object's physics contacts to authored callbacks, such as reactors.
public class ColliderEvents : Behaviour, ITriggerHandler, ICollisionHandler, ITrigger2DHandler, ICollision2DHandler
{
    /// <summary>
    /// The events start as empty instances, so a contact can be forwarded before anything has been
    /// assigned to them.
    /// </summary>
    public Collider3DEvent onTriggerEnter = new();
    public Collider3DEvent onTriggerStay = new();
    public Collider3DEvent onTriggerExit = new();
    public Collision3DEvent onCollisionEnter = new();
    public Collision3DEvent onCollisionStay = new();
    public Collision3DEvent onCollisionExit = new();
    public Collision2DEvent onCollisionEnter2D = new();
    public Collision2DEvent onCollisionStay2D = new();
    public Collision2DEvent onCollisionExit2D = new();
    public Collider2DEvent onTriggerEnter2D = new();
    public Collider2DEvent onTriggerStay2D = new();
    public Collider2DEvent onTriggerExit2D = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    /// <summary>
    /// Stay callbacks repeat for as long as a contact lasts, so listeners here should be cheap and
    /// tolerate repeated calls.
    /// </summary>
    public void OnTriggerStay(Collider other) => onTriggerStay.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);

    public void OnCollisionEnter(Collision collision) => onCollisionEnter.Invoke(collision);

    public void OnCollisionStay(Collision collision) => onCollisionStay.Invoke(collision);

    public void OnCollisionExit(Collision collision) => onCollisionExit.Invoke(collision);

    public void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter2D.Invoke(collision);

    public void OnCollisionStay2D(Collision2D collision) => onCollisionStay2D.Invoke(collision);

    public void OnCollisionExit2D(Collision2D collision) => onCollisionExit2D.Invoke(collision);

    public void OnTriggerEnter2D(Collider2D other) => onTriggerEnter2D.Invoke(other);

    public void OnTriggerStay2D(Collider2D other) => onTriggerStay2D.Invoke(other);

    public void OnTriggerExit2D(Collider2D other) => onTriggerExit2D.Invoke(other);
}
