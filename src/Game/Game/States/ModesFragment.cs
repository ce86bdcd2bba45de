using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The modes tab of the pause menu: change or reset the world, or go back to the world's start point.
public class ModesFragment : Fragment
{
    public Button? resetWorldButton, changeWorldButton, resetPosition, cookingButton;

    protected override void Awake()
    {
        base.Awake();
        var settings = Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>();
        var severalWorlds = settings?.GetWorldsEnabled() ?? true;
        resetWorldButton?.GameObject.SetActive(!severalWorlds);
        changeWorldButton?.GameObject.SetActive(severalWorlds && !(settings?.IsThisGameOrvane() ?? false));
        resetPosition?.GameObject.SetActive(severalWorlds);
        if (severalWorlds)
        {
            changeWorldButton?.OnClick.AddListener(OnChangeWorld);
            resetPosition?.OnClick.AddListener(OnResetPlayerPosition);
        }
        else
        {
            resetWorldButton?.OnClick.AddListener(OnResetWorld);
        }
        cookingButton?.GameObject.SetActive(CookingModule.Current?.IsCookingEnabled() ?? false);
        cookingButton?.OnClick.AddListener(OnCooking);
    }

    /// The restaurant is left for from the world itself, never from over the pause menu.
    public void OnCooking()
    {
        Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        var cooking = Manager.Get<CookingManager>();
        InteractiveKitchen.GoToCooking(CookingManager.DEFAULT_KEY, cooking?.defaultSceneName ?? "Cooking");
    }

    public void OnChangeWorld() => Manager.Get<StateMachineManager>()?.PushState<ChooseWorldState>();

    public void OnResetWorld() => Manager.Get<StateMachineManager>()?.PushState<ResetWorldPopUpState>();

    public void OnResetPlayerPosition()
    {
        var movement = GameObject.FindFirstObjectByType<Tessaly.PlayerMovement>();
        if (movement == null) return;
        // Off the mount and out of the vehicle first: the start point would take the ride along, or leave it driverless.
        if (movement.currentlyMountedMountable != null)
        {
            // Every ride's context goes, also one the mount button did not seat (the pet master's), or the HUD stays mounted.
            GameplayFacts.get?.RemoveFact(Fact.MOUNTED_MOB);
            movement.ForceUnmount();
        }
        if (movement.GetComponentInParent<VehicleController>() != null) Tessaly.VehicleHoverAction.OfPlayer()?.OnVehicleUse();
        Manager.Get<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        movement.ClearPositionFromThisWorld();
        movement.OnGameplayStarted();
        movement.GetComponent<WaitForWorldLoad>()?.WaitForGround();
    }
}
