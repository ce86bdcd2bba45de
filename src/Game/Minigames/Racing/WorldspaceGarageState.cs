using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Minigames.Racing;

/// The garage that opens at the water's edge while the world keeps running: the camera turns to the chosen vehicle
/// standing beside the player; a locked one is bought, an owned one is upgraded, ridden out onto the nearest water or
/// raced. Its vehicles are the traffic racer's car table, in the table's order.
public class WorldspaceGarageState : BrindleUIState<WorldspaceGarageStateConnector>
{
    public const int WaterRadius = 3;
    public const float AboveWaterLevel = 0.35f;
    public const float ShowDistance = 6f;
    public const float CameraTurnSeconds = 0.25f;
    public const float CameraPitch = 20f;

    public GameObject? CarButtonTemplate;
    public GarageGraphics? garageGraphics;
    public ItemWrapperItemDefinition? selectedCar;
    /// Taken off the shown model, so it never films or steers.
    public List<Type> stuffToDisableInCar = [typeof(FPCameraPlace), typeof(Camera), typeof(Rigidbody)];
    public GameObject? garageVehicle;
    public GameObject? playerCamera;
    public Vector3 spawnPosition;
    public int selectedCarIndex;
    public bool upgradesInitialized;
    public GameObject[] objectsToDisable = [];
    public PlayerMovement? player;
    public WorldspaceStateStartParameter? parameter;
    /// The world's scene, made active again on leaving.
    public string worldScene = "";
    /// The jet skis' table, lent to the racer's lists while no racer has its own loaded.
    public CarInfo[] cars = [];
    public Cars.Upgrades[] upgrades = [];
    private bool lentTable;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override float timeScale => 1f;

    private static ItemConfig? Catalogue => Manager.GetIfPresent<ItemConfig>();

    /// The car table's vehicles that stand in the catalogue, in the table's order: their index is the car index.
    public static List<ItemWrapperItemDefinition> Vehicles() =>
        [.. GameConfig.carsInfo.Select(c => c.config?.item?.item).OfType<ItemWrapperItemDefinition>()];

    public override void StartState(StartParameter? startParameter)
    {
        LendTable();
        base.StartState(startParameter);
        parameter = (WorldspaceStateStartParameter)startParameter!;
        objectsToDisable = parameter.objectsToDisable;
        PreparePlayer();
        // A hidden player's input no longer frees the cursor for a screen: it lets it go first, so the garage takes clicks.
        player?.GetComponent<DesktopPlayerInput>()?.Lock(false);
        foreach (var hidden in objectsToDisable.Where(o => o != null && o)) hidden.SetActive(false);
        garageGraphics = GameObject.FindObjectsByType<GarageGraphics>(includeInactive: true).FirstOrDefault();
        StartRoutine(SpawnCarUIItems());
        var view = connector!;
        if (view.driveButton != null) SetListener(view.driveButton, FromMarker ? OnRaceButton : OnDriveButton);
        ShowDriveCaption();
        if (view.buyButton != null) SetListener(view.buyButton, OnBuyButton);
        if (view.exitButton != null) SetListener(view.exitButton, OnBackButton);
        if (view.upgradeButton != null) SetListener(view.upgradeButton, OnUpgradeButton);
        view.softModule?.Init();
        foreach (var panel in view.upgradePanels) panel.upgradeParent?.SetActive(GameConfig.allowedUpgrades.Contains(panel.upgrade));
        upgradesInitialized = true;
        UpdateConnector();
    }

    /// Opened at the racer's buoy, the garage leads into the race rather than onto the water.
    public bool FromMarker => parameter?.fact == Fact.ON_JETSKI_TRAFFIC_MARKER;

    private void ShowDriveCaption()
    {
        if (connector?.driveButton?.GetComponentInChildren<Text>(true) is not { } caption) return;
        caption.Value = FromMarker ? TranslationsManager.Translate(RaceCaptionKey, "Race") : TranslationsManager.Translate(DriveCaptionKey, "Drive");
    }

    public const string RaceCaptionKey = "worldspace.garage.race";
    public const string DriveCaptionKey = "worldspace.garage.drive";

    // The connector is made by the base start and drops the upgrades not sold, so the table comes first.
    private void LendTable()
    {
        lentTable = GameConfig.carsInfo.Length == 0 && cars.Length > 0;
        if (!lentTable) return;
        GameConfig.carsInfo = [.. cars];
        GameConfig.allowedUpgrades = [.. upgrades];
    }

    private void TakeTableBack()
    {
        if (!lentTable) return;
        lentTable = false;
        GameConfig.carsInfo = [];
        GameConfig.allowedUpgrades = [];
    }

    /// Back from the upgrades: the bars and the buttons may have changed.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        UpdateConnector();
    }

    public void UpdateConnector()
    {
        if (!upgradesInitialized || connector is not { } view || selectedCarIndex >= GameConfig.carsInfo.Length) return;
        view.UpdateUpgrades(UpgradesConfig.GetUpgradesToProgressDictionary());
        view.UpdateLock(selectedCar, TrafficGlobalData.Locked(selectedCarIndex), GameConfig.carsInfo[selectedCarIndex].config?.unlockRequirement ?? Cars.UnlockRequirements.MONEY);
    }

    // A popup over the garage does not cover its buttons: they answer only while the garage is on top.
    private void SetListener(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() =>
        {
            if (OnTop) action();
        });
    }

    public bool OnTop => Manager.GetIfPresent<StateMachineManager>()?.currentState == this;

    // Away from water the player is put at the water's level; the world's camera hands over to the garage's.
    private void PreparePlayer()
    {
        player = SimpleGarageState.Player;
        if (player != null && player.NearestWaterBlock(WaterRadius) == null)
            player.Transform.Position = player.Transform.Position with { Y = (Engine.TerrainGenerator?.waterHeight ?? 12) + AboveWaterLevel };
        var rig = GameObject.FindObjectsByType<CameraRig>(includeInactive: true).FirstOrDefault();
        playerCamera = rig?.GameObject;
        var worldCamera = rig?.MainCamera ?? Camera.Main;
        if (connector?.garageCamera is { } garage && worldCamera != null)
        {
            garage.Transform.Position = worldCamera.Transform.Position;
            garage.Transform.Rotation = worldCamera.Transform.Rotation;
        }
        playerCamera?.SetActive(false);
    }

    private Vector3? WaterPoint() =>
        player?.NearestWaterBlock(WaterRadius) is { } water ? Engine.VoxelInfoToPosition(water) + Vector3.UnitY : null;

    private IEnumerator SpawnCarUIItems()
    {
        yield return null;
        var cars = Vehicles();
        for (var i = 0; i < cars.Count; i++)
        {
            if (CarButtonTemplate != null && connector?.uiItemsSpawnPoint != null)
                Instantiate(CarButtonTemplate, connector.uiItemsSpawnPoint).GetComponent<WorldspaceGarageVehicleItem>()?.Init(cars[i], Catalogue?.GetItem(cars[i]));
            yield return new WaitForEndOfFrame();
            if (i == 0) PlaceShow(cars[0]);
        }
        connector?.garageCamera?.GameObject.SetActive(true);
        yield return RotateCamera();
    }

    private void PlaceShow(ItemWrapperItemDefinition first)
    {
        if (player == null) return;
        // Without water near, the player keeps facing where they did.
        if (WaterPoint() is { } water) LookAt(water);
        // Level with the player's feet, so the model stands on the water or ground the player stands at.
        spawnPosition = player.Transform.Position + player.Transform.Forward * ShowDistance - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
        if (first.template != null) SetCar(first.template, first);
    }

    // The player turns about the vertical only.
    private void LookAt(Vector3 point)
    {
        if (player == null) return;
        var flat = (point - player.Transform.Position) with { Y = 0 };
        if (flat.LengthSquared() > 1e-6f) player.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(flat), Vector3.UnitY);
    }

    private IEnumerator RotateCamera()
    {
        if (connector?.garageCamera is not { } camera || garageVehicle == null) yield break;
        var start = camera.Transform.Rotation;
        var look = Quaternion.LookRotation(Vector3.Normalize(garageVehicle.Transform.Position - camera.Transform.Position), Vector3.UnitY).EulerAngles();
        var target = Quaternion.Euler(CameraPitch, look.Y, look.Z);
        for (var elapsed = 0f; elapsed < CameraTurnSeconds;)
        {
            yield return new WaitForEndOfFrame();
            elapsed += Time.DeltaTime;
            camera.Transform.Rotation = Quaternion.Slerp(start, target, MathF.Min(1, elapsed / CameraTurnSeconds));
        }
    }

    /// Shows a vehicle beside the player; without one, the first listed vehicle of that template.
    public void SetCar(GameObject carTemplate, ItemWrapperItemDefinition? carItem)
    {
        ArgumentNullException.ThrowIfNull(carTemplate);
        var cars = Vehicles();
        carItem ??= cars.FirstOrDefault(c => ReferenceEquals(c.template, carTemplate));
        TrafficGlobalData.selectedCar = cars.FindIndex(c => ReferenceEquals(c.template, carTemplate));
        selectedCar = carItem;
        selectedCarIndex = TrafficGlobalData.selectedCar;
        if (garageGraphics != null)
        {
            garageVehicle = garageGraphics.SpawnObject(carTemplate, spawnPosition);
            garageVehicle.DestroyComponents(stuffToDisableInCar);
            if (connector?.modelDragRotator != null) connector.modelDragRotator.modelToRotate = garageVehicle;
            LookAt(garageVehicle.Transform.Position);
        }
        if (connector?.carName != null) connector.carName.Value = carItem?.GetTranslatedName() ?? "";
        CheckVehicleStatus();
        UpdateConnector();
    }

    public void CheckVehicleStatus()
    {
        if (connector != null && selectedCar != null && Catalogue?.GetItem(selectedCar) is { } entry) SimpleGarageState.ShowOwnership(connector, entry);
    }

    public void OnBuyButton()
    {
        // The purchase is confirmed in a popup; closing it brings the garage back, which redraws its buttons.
        if (selectedCar != null && Catalogue?.GetItem(selectedCar) is { } entry) SimpleGarageState.Buy(entry, this, CheckVehicleStatus);
    }

    /// Rides the shown vehicle out from the nearest water; with no water near, nothing happens.
    public void OnDriveButton()
    {
        if (selectedCar is not { } car || WaterPoint() is not { } water) return;
        if (SimpleGarageState.DrivenVehicle(car) is { } vehicle) player?.SpawnAndMountVehicle(vehicle, water, true);
        OnBackButton();
    }

    /// Closes the garage and starts the jet-ski racer on the shown vehicle.
    public void OnRaceButton()
    {
        OnBackButton();
        Manager.GetIfPresent<TrafficRacerManager>()?.StartJetski();
    }

    // Esc is the way out, as the exit button; the key is spent, so the world behind does not open its menu on it.
    public override void UpdateState()
    {
        base.UpdateState();
        if (!Platform.Input.Input.GetKeyDown(Platform.Input.KeyCode.Escape) || PauseState.closedByKeyFrame == Time.FrameCount) return;
        PauseState.closedByKeyFrame = Time.FrameCount;
        OnBackButton();
    }

    /// The shown vehicle's upgrades, over the garage.
    public void OnUpgradeButton() => Manager.GetIfPresent<StateMachineManager>()?.PushState<TrafficRacer.WorldspaceUpgradesState>();

    public void OnBackButton()
    {
        if (garageVehicle != null) Destroy(garageVehicle);
        garageVehicle = null;
        if (FromMarker) MoveOffTheMarker();
        connector?.garageCamera?.GameObject.SetActive(false);
        playerCamera?.SetActive(true);
        var world = SceneManager.GetSceneByName(worldScene);
        if (world.IsLoaded) SceneManager.SetActiveScene(world);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    // Off the racer's marker, so leaving does not open the garage again at once; a rider sits at the boat's origin.
    private void MoveOffTheMarker()
    {
        foreach (var moved in objectsToDisable.Where(o => o != null && o))
        {
            var boat = moved.GetComponent<Boat>();
            if (boat == null && moved.Tag != "Player") continue;
            moved.Transform.Position += new Vector3(2, 0, 2);
            if (boat == null || player == null) continue;
            player.Transform.LocalPosition = Vector3.Zero;
            player.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    public override void FinishState()
    {
        base.FinishState();
        StopAllRoutines();
        foreach (var hidden in objectsToDisable.Where(o => o != null && o)) hidden.SetActive(true);
        GarageGraphics.ClearTempGarage();
        TakeTableBack();
        garageVehicle = null;
        playerCamera?.SetActive(true);
        connector?.garageCamera?.GameObject.SetActive(false);
    }
}
