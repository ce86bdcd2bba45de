using Common.Managers;
using Common.Utils;
using Platform.Physics;
using Platform.Rendering;
using States;

namespace Gameplay;

/// A fishing spot of the world: walking into it asks for the energy to fish there, then turns the player to the
/// water and opens the fishing screen. It does not ask again for a moment after each visit.
public class FishingMarker : Behaviour, ITriggerHandler
{
    public const string ENERGY_COST_KEY = "energy.cost.dino.fishing";

    public float timeBetweenOpenings = 2f;
    public bool canOpen = true;
    public float fishingDistance = 10f;
    public GameObject? markerGraphic;
    public PlayerFishingController? playerFishingController;

    protected override void Start()
    {
        canOpen = true;
        SetMarkerGraphicsActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!canOpen || !other.Transform.ContainsTag("Player")) return;
        var cost = Manager.GetIfPresent<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetInt(ENERGY_COST_KEY, 0) ?? 0;
        // A spot that only asked and then did nothing would leave the player at the water with nothing to do.
        if (cost > 0)
            EnergyHandler.UseEnergyWithPopupConfirm(TranslationsManager.Translate("fishing.minigame.energy.popup", "Do you want to fish here?"), cost, StartFishing, null);
        else StartFishing();
        canOpen = false;
        this.Invoke(() => canOpen = true, timeBetweenOpenings, false);
    }

    /// Faces the water, unless fishing from a boat that stays as it is, and casts as far as this spot says.
    public void PreparePlayerToFishing()
    {
        var controller = playerFishingController ??= Manager.GetIfPresent<FishingManager>()?.GetPlayerFishingController;
        if (controller != null && !(controller.BoatFishing && !controller.HaveRotate)) controller.TurnToWater(Transform.Right);
        if (Manager.GetIfPresent<FishingManager>() is { } fishing) fishing.distanceToOtherSide = fishingDistance;
    }

    public void StartFishing()
    {
        PreparePlayerToFishing();
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && !machine.IsStateInStack<FishingState>()) machine.PushState<FishingState>();
    }

    public void SetMarkerGraphicsActive(bool active) => markerGraphic?.SetActive(active);
}
