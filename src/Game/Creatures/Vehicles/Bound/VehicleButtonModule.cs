/*
 * Turns the current facts into the state of one HUD button. Init hooks the tap to EnterVehicle and
 * calls OnFactsChanged once itself, so the button starts out right. OnFactsChanged leaves its
 * verdict in interactable, which EnterVehicle reads on a tap to choose between a toast and
 * BoundVehicleManager.ActivateVehicle.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace States;

/// The HUD button that brings out the player's own vehicle; hidden while riding anything, and greyed away from water
/// when the vehicle needs water.
public class VehicleButtonModule : GameplayModule
{
    public const float InactiveToastSeconds = 2f;

    public Button? button;
    public Image? inactiveOverlay;
    public bool interactable;

    public override Fact[] listenedFacts => [Fact.MOUNTED_MOB, Fact.IN_VEHICLE, Fact.UNDERWATER, Fact.NEARBY_WATER];

    public override void Init()
    {
        base.Init();
        if (button != null) SetListenerToButton(button, EnterVehicle);
        OnFactsChanged([]);
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (this == null) return;
        base.OnFactsChanged(changedFacts);
        interactable = true;
        var facts = GameplayFacts.get;
        if (facts != null && (facts.FactExists(Fact.MOUNTED_MOB) || facts.FactExists(Fact.IN_VEHICLE)))
        {
            Hide();
            return;
        }
        Show();
        // Only a water vehicle can clear the flag: it needs the UNDERWATER fact or a nearby-water
        // context, and with no GameplayFacts it counts as away from water.
        if (Manager.GetIfPresent<BoundVehicleManager>() is { waterVehicle: true })
            interactable = facts != null && (facts.FactExists(Fact.UNDERWATER) || facts.GetFactContext<NearbyWaterContext>(Fact.NEARBY_WATER) != null);
        inactiveOverlay?.GameObject.SetActive(!interactable);
    }

    public void EnterVehicle()
    {
        if (!interactable)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("vehicle.button.inactive", "Get closer to water to surf"), InactiveToastSeconds);
            return;
        }
        Manager.GetIfPresent<BoundVehicleManager>()?.ActivateVehicle();
    }
}
