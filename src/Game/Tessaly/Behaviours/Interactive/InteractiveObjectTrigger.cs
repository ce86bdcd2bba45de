using Platform.Physics;

namespace Tessaly;

/// Uses its interactive object when the player walks into its trigger volume.
public class InteractiveObjectTrigger : Behaviour, ITriggerHandler
{
    public InteractiveObject? interactiveObject;

    public void OnTriggerEnter(Collider other)
    {
        if (interactiveObject && CarriesPlayer(other.Transform)) interactiveObject!.OnUse();
    }

    public static bool CarriesPlayer(Transform transform)
    {
        if (transform.GameObject.CompareTag("Player")) return true;
        foreach (var child in transform)
            if (CarriesPlayer(child)) return true;
        return false;
    }
}
