namespace Cooking;

/// What the cook can be sent to: a customer, a slot or a device.
public interface ITapObject
{
    GameObject GetSceneObject();
    Vector3 GetWorkerPlace();
    void OnInteraction(Worker worker);
    bool CanTap(Worker worker);
}
