using Cooking;

namespace Gameplay;

/// A device the cook uses as a whole, standing at its worker place.
public abstract class TappableDevice : Device, ITapObject
{
    public Transform? deviceWorkerPlace;

    public GameObject GetSceneObject() => GameObject;
    public virtual Vector3 GetWorkerPlace() => (deviceWorkerPlace ?? Transform).Position;
    public abstract void OnInteraction(Worker worker);
    public abstract bool CanTap(Worker worker);
}
