using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.UIWidgets;
using ModernUI.States;
using Tessaly;
using Platform.UI;
using States;

namespace Gameplay;

/// The garage page: the player's cars in their slots, the shown car with its stats and part upgrades, buying the
/// next slot and driving the shown car out into the world.
public partial class GarageScrollableFragment : ScrollableFragment
{
    public const string WorldScene = "Gameplay";

    public DragCarPresentationFragment? dragCarPresentationFragment;
    public UpgradeRequirementsWindowConnector? upgradeRequirementsWindowConnector;
    public GameObject? leftWindow;
    public Button? upgradeButton;
    public Button? driveButton;
    public Button? buySlotButton;
    public GameObject? buySlotForAd;
    public ImageAndText? buySlotForCurrency;
    public UpgradablePartGraphics? upgradablePartGraphicsTemplate;
    public List<Transform> upgradesPositions = [];
    public GameObject? exclamationMark;
    public readonly List<UpgradablePartGraphics> upgradablePartGraphics = [];
    public TranslateText? upgradeButtonTranslateText;
    public ItemConfig? itemConfig;
    public DragRaceCarItemWrapper? dragRaceCarItemWrapper;
    public bool showingUpgrades;

    private BaseLayout? Layout => GetComponentInParent<BaseLayout>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        itemConfig = Manager.GetIfPresent<ItemConfig>();
        upgradeButton?.OnClick.AddListener(() => ShowUpgrades(!showingUpgrades));
        driveButton?.OnClick.AddListener(OnDriveButton);
        Layout?.SetReturnButtonCallback(OnDriveButton);
        buySlotButton?.GameObject.SetActive(false);
        mediator.OnRoutineFinished += SetupBuySlot;
        waitingToShow = true;
    }

    private bool waitingToShow;

    // The screen opens its first page before it runs itself, when no routine can start yet: the first frame the
    // page runs starts them.
    protected override void Update()
    {
        if (!waitingToShow) return;
        waitingToShow = false;
        // The slots count themselves afresh each time they are all worked again.
        mediator.RefreshWorkers();
        mediator.Show();
        StartRoutine(DelayedInit(startParameter));
    }

    public override void UpdateFragment()
    {
        Layout?.SetReturnButtonCallback(OnDriveButton);
        mediator.RefreshWorkers();
        foreach (var element in mediator.Elements) element.isDirty = true;
        base.UpdateFragment();
        SetupBuySlot();
        dragCarPresentationFragment?.UpdateFragment();
        UpdateUpgradesInfo();
    }

    public override void Disable()
    {
        Layout?.ResetReturnButtonCallback();
        dragCarPresentationFragment?.Disable();
        base.Disable();
    }

    public override void Destroy()
    {
        dragCarPresentationFragment?.Destroy();
        base.Destroy();
    }

    public void SetCar(DragRaceCarItemWrapper? car)
    {
        dragRaceCarItemWrapper = car;
        dragCarPresentationFragment?.SetCar(car);
        UpdateUpgradesInfo();
        ShowUpgrades(false);
    }

    public void OnCarBought(DragRaceCarItemWrapper car)
    {
        UpdateFragment();
        SetCar(car);
    }

    /// Back in the world, in the shown car; with no car of the player's shown, the player just leaves on foot.
    public void OnDriveButton()
    {
        var car = dragRaceCarItemWrapper;
        var world = SceneManager.GetSceneByName(WorldScene);
        if (world.IsLoaded) SceneManager.SetActiveScene(world);
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        if (car != null && itemConfig?.GetItem(car)?.IsOwnedOrFree() == true && SimpleGarageState.DrivenVehicle(car) is { } vehicle) SimpleGarageState.Player?.SpawnAndMountVehicle(vehicle);
    }

    /// The car the player sits in when it is one of the garage's, else the first slot holding a car the player
    /// owns; a collectible not yet earned is never shown, so drive never takes it.
    private IEnumerator DelayedInit(FragmentStartParameter? parameter)
    {
        if (dragCarPresentationFragment != null) yield return dragCarPresentationFragment.DelayedInit(parameter);
        var vehicle = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)?.obj;
        var vehicleName = vehicle?.Name.Replace("(Clone)", "", StringComparison.Ordinal).Replace("vehicle_", "", StringComparison.Ordinal);
        DragRaceCarItemWrapper? firstOwned = null;
        for (var i = 0; i < mediator.Elements.Count; i++)
        {
            while (i < mediator.Elements.Count && mediator.Elements[i].connector == null) yield return new WaitForEndOfFrame();
            if (i >= mediator.Elements.Count || mediator.Elements[i] is not GarageSlotDataElement element) continue;
            if (!element.connector!.GameObject.ActiveSelf || element.dragRaceCarItemWrapper is not { } car) continue;
            if (vehicleName is { Length: > 0 } && car.voxel is { } block && block.Name.Contains(vehicleName, StringComparison.Ordinal))
            {
                SetCar(car);
                yield break;
            }
            if (firstOwned == null && element.dragRaceCarItem!.IsOwnedOrFree())
            {
                firstOwned = car;
                if (vehicleName == null) break;
            }
        }
        SetCar(firstOwned);
        SetupBuySlot();
    }
}
