/*
 * Filters collision starts by the other object's layer and passes its transform to the listed
 * receivers.
 */
using Common.Utils;
using Platform.Physics;

namespace Common.Behaviours;

/// Tells its receivers of bumps by objects on chosen layers.
public class CollisionDetector : Behaviour, ICollisionHandler
{
    public LayerMask layerMask;
    public Component[] receivers = [];

    public void OnCollisionEnter(Collision collision)
    {
        foreach (var receiver in receivers)
        {
            // Null entries and components that are not an ICollisionReceiver fail the type test
            // and are skipped.
            if (receiver is ICollisionReceiver listener && collision.GameObject.IsInLayerMask(layerMask.Value)) listener.OnCollision(collision.Transform);
        }
    }
}
