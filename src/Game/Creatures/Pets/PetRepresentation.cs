using Gameplay;
using Platform.Physics;

namespace GameUI;

/// A pet shown in a screen: a still copy that neither walks, falls nor collides, placed by the screen.
public class PetRepresentation
{
    public GameObject? petObject;

    public PetRepresentation(GameObject petObject) => this.petObject = petObject;

    public void UIModeOn(Action<GameObject> place)
    {
        ArgumentNullException.ThrowIfNull(place);
        if (petObject == null) return;
        foreach (var behaviour in petObject.GetComponentsInChildren<Mob>(true)) behaviour.Enabled = false;
        foreach (var body in petObject.GetComponentsInChildren<Rigidbody>(true)) body.IsKinematic = true;
        foreach (var collider in petObject.GetComponentsInChildren<Collider>(true)) collider.Enabled = false;
        foreach (var label in petObject.GetComponentsInChildren<Pet>(true)) label.petNameGO?.SetActive(false);
        place(petObject);
    }

    public void UIModeOff()
    {
        if (petObject != null && petObject) GameObject.Destroy(petObject);
        petObject = null;
    }
}
