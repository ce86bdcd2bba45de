using Common.Utils;
using Gameplay;
using Platform.Physics;

namespace GameUI;

/// A pet shown in a screen: a still copy under a holder of its own, centred on it, that neither walks, falls, collides
/// nor saves; the screen places the holder.
public class PetRepresentation
{
    public GameObject? petObject;
    public GameObject? fakeParent;

    public PetRepresentation(GameObject petObject) => this.petObject = petObject;

    /// On the preview layer the preview camera films it; a screen that shows it in the world keeps its layer.
    public void UIModeOn(Action<GameObject> setMobRepresentationPlace, bool previewLayer = true)
    {
        ArgumentNullException.ThrowIfNull(setMobRepresentationPlace);
        if (petObject == null) return;
        fakeParent = new GameObject("PetRepresentation");
        petObject.Transform.SetParent(fakeParent.Transform, false);
        petObject.Transform.Rotation = Quaternion.Identity;
        petObject.Transform.LocalPosition = CalculatePosition();
        foreach (var behaviour in petObject.GetComponentsInChildren<Mob>(true)) behaviour.Enabled = false;
        foreach (var save in petObject.GetComponentsInChildren<SaveTransform>(true)) save.Enabled = false;
        foreach (var body in petObject.GetComponentsInChildren<Rigidbody>(true)) body.IsKinematic = true;
        foreach (var collider in petObject.GetComponentsInChildren<Collider>(true)) collider.Enabled = false;
        foreach (var label in petObject.GetComponentsInChildren<Pet>(true)) label.petNameGO?.SetActive(false);
        petObject.SetActive(true);
        if (previewLayer) petObject.Transform.SetLayerRecursively(HumanRepresentation.PreviewLayerNumber);
        setMobRepresentationPlace(fakeParent);
    }

    /// The holder stands at the middle of the pet's drawn box.
    public Vector3 CalculatePosition() => petObject == null ? Vector3.Zero : -RenderersBounds.MiddlePoint(petObject);

    /// Stands a preview's holder at an offset before the preview camera, turned three-quarters towards it, for the
    /// drag rotator to turn.
    public static void PlaceBefore(ModelPreviewCamera? preview, ModelDragRotator? rotator, Vector3 offset, GameObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        if (preview?.previewCamera is { } camera)
        {
            preview.Aim();
            holder.Transform.Position = camera.Transform.Position + offset;
        }
        holder.Transform.LocalRotation = Quaternion.Euler(0, PetChoiceTab.PREVIEW_TURN, 0);
        if (rotator != null) rotator.modelToRotate = holder;
    }

    public void Show() => fakeParent?.SetActive(true);

    public void Hide() => fakeParent?.SetActive(false);

    public void UIModeOff()
    {
        if (fakeParent != null && fakeParent) GameObject.Destroy(fakeParent);
        else if (petObject != null && petObject) GameObject.Destroy(petObject);
        fakeParent = null;
        petObject = null;
    }
}
