using Cars;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using TrafficRacer;

namespace Minigames.Racing;

/// The view of the garage at the water's edge: the garage's list, name, price, buy and drive, the shown vehicle's
/// upgrade bars and button, and the camera that looks at the shown vehicle in the world.
public class WorldspaceGarageStateConnector : SimpleGarageStateConnector
{
    public const float MIN_SLIDER_VALUE = GarageStateConnector.MIN_SLIDER_VALUE;

    public List<GarageStateConnector.UpgradePanel> upgradePanels = [];
    public Button? upgradeButton;
    public Camera? garageCamera;

    public Camera? GarageCamera => garageCamera;

    protected override void Awake()
    {
        base.Awake();
        GarageStateConnector.RemoveDisallowed(upgradePanels, p => p.upgrade, p => p.upgradeParent);
        // The camera films the world, not the screen: hidden under the upgrades screen, the view leaves it filming.
        garageCamera?.Transform.SetParent(null, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (garageCamera != null) Destroy(garageCamera.GameObject);
    }

    public void UpdateUpgrades(Dictionary<Upgrades, float> upgradesWithTheirProgress) => GarageStateConnector.FillBars(upgradePanels, upgradesWithTheirProgress);

    /// How the vehicle is had decides what is offered: coins buy it, the other ways never; only a vehicle had is
    /// driven and upgraded.
    public void UpdateLock(ItemWrapperItemDefinition? selectedCar, bool locked, UnlockRequirements req)
    {
        switch (req)
        {
            case UnlockRequirements.MONEY:
                Show(driveButton, !locked);
                Show(upgradeButton, !locked);
                Show(buyButton, locked);
                break;
            case UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL:
                Show(driveButton, !locked);
                Show(upgradeButton, false);
                Show(buyButton, false);
                break;
            case UnlockRequirements.DAILY_REWARD:
                Show(driveButton, !locked);
                Show(upgradeButton, !locked);
                Show(buyButton, false);
                break;
        }
    }

    private static void Show(Button? button, bool shown) => button?.GameObject.SetActive(shown);
}
