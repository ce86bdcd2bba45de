using Platform.Diagnostics;
using Platform.Rendering;

namespace Gameplay;

/// The sign over a producing building: the model of what it grows and the time until the next one.
public class PickupGenerationMarker : Behaviour
{
    public TextMesh? countdownTimer;
    public GameObject? pickupGraphicInstance;
    public Transform? pickupGraphicSpawnPoint;
    public Transform? pickupSpawnPoint;

    public void Init(SinglePickupData data)
    {
        if (data.graphicRepresentationTemplate == null)
        {
            Log.Error($"The pickup {data.Name} has no model to show while it grows.");
            return;
        }
        pickupGraphicInstance = data.graphicRepresentationTemplate();
        pickupGraphicInstance.Transform.SetParent(pickupGraphicSpawnPoint ?? Transform, false);
    }

    /// The countdown and the model come and go together.
    public void SetMarkerActive(bool active)
    {
        countdownTimer?.GameObject.SetActive(active);
        pickupGraphicInstance?.SetActive(active);
    }
}
