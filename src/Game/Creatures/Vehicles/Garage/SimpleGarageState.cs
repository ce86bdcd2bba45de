using System.Collections;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;
using UEM;

namespace Gameplay;

/// The garage: its own small scene shows the chosen vehicle of the catalogue, turned by a drag; a locked one is
/// bought with its price's currency, an owned one is driven, which puts the player back in the world in it.
public class SimpleGarageState : BrindleUIState<SimpleGarageStateConnector>
{
    public const string BuyQuestionKey = "buy.this.item";
    public const string BuyQuestionDefault = "Do you want to buy this item?";

    public GameObject? CarButtonTemplate;
    public string sceneToSpawn = "";
    /// The world's scene, made active again on leaving.
    public string worldScene = "";
    public GarageGraphics? garageGraphics;
    public ItemWrapperItemDefinition? selectedCar;
    /// Taken off the shown model, so it stands still and never films the player.
    public List<Type> stuffToDisableInCar = [typeof(Camera), typeof(Rigidbody)];

    private GameObject? hiddenCamera;
    private RenderTexture? filmed;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    private static ItemConfig? Catalogue => Manager.GetIfPresent<ItemConfig>();

    /// The catalogue's vehicles, in its order: its equipment entries that stand for a vehicle. Drag cars and jet skis
    /// live in their own garages.
    public static List<ItemConfig.Item> allCarItems =>
        [.. (Catalogue?.items ?? []).Where(i => i.item is ItemWrapperItemDefinition car and not DragRaceCarItemWrapper and not JetskiItemWrapper && IsVehicle(car))];

    public static List<ItemWrapperItemDefinition> allCars => [.. allCarItems.Select(i => (ItemWrapperItemDefinition)i.item!)];

    private static bool IsVehicle(ItemWrapperItemDefinition car) =>
        car.template?.GetComponentInChildren<VehicleController>(true) != null;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartRoutine(DelayedInit());
        var view = connector!;
        if (view.driveButton != null) SetListener(view.driveButton, OnDriveButton);
        if (view.buyButton != null) SetListener(view.buyButton, OnBuyButton);
        if (view.exitButton != null) SetListener(view.exitButton, Exit);
        view.softModule?.Init();
    }

    private static void SetListener(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private IEnumerator DelayedInit()
    {
        hiddenCamera = Camera.Main?.GameObject;
        hiddenCamera?.SetActive(false);
        SceneManager.LoadSceneAsync(sceneToSpawn, LoadSceneMode.Additive);
        yield return null;
        var scene = SceneManager.GetSceneByName(sceneToSpawn);
        if (!scene.IsLoaded)
        {
            Log.Error($"The garage scene \"{sceneToSpawn}\" did not load.");
            yield break;
        }
        SceneManager.SetActiveScene(scene);
        garageGraphics = scene.RootObjects.Select(o => o.GetComponentInChildren<GarageGraphics>()).FirstOrDefault(g => g != null);
        Film(scene);
        yield return FillList();
    }

    // The screen shows the garage through its own picture, so nothing of the world's HUD shows or takes a tap.
    private void Film(Scene scene)
    {
        var camera = scene.RootObjects.Select(o => o.GetComponentInChildren<Camera>()).FirstOrDefault(c => c != null);
        if (camera == null || connector?.sceneView is not { } view) return;
        var size = view.RectTransform.Rect.Size;
        filmed = new RenderTexture(size.X >= 1 ? (int)size.X : 1280, size.Y >= 1 ? (int)size.Y : 1024, 16);
        camera.TargetTexture = filmed;
        view.Texture = filmed;
        view.Color = Color.White;
    }

    private IEnumerator FillList()
    {
        yield return null;
        var selected = false;
        foreach (var car in allCars)
        {
            if (CarButtonTemplate == null || connector?.uiItemsSpawnPoint == null) yield break;
            var entry = Instantiate(CarButtonTemplate, connector.uiItemsSpawnPoint).GetComponent<SimpleGarageVehicleItem>();
            entry?.Init(car, Catalogue?.GetItem(car));
            yield return new WaitForEndOfFrame();
            if (selected) continue;
            selected = true;
            var first = allCars[0];
            if (first.graphicsOnlyTemplate != null) SetCar(first.graphicsOnlyTemplate, first);
        }
    }

    /// Shows a vehicle; without one, the first vehicle whose look is the template.
    public void SetCar(GameObject carTemplate, ItemWrapperItemDefinition? carItem)
    {
        ArgumentNullException.ThrowIfNull(carTemplate);
        carItem ??= allCars.FirstOrDefault(c => ReferenceEquals(c.graphicsOnlyTemplate, carTemplate));
        selectedCar = carItem;
        if (garageGraphics != null)
        {
            var shown = garageGraphics.SpawnObject(carTemplate);
            shown.DestroyComponents(stuffToDisableInCar);
            if (connector?.modelDragRotator != null) connector.modelDragRotator.modelToRotate = shown;
        }
        if (connector?.carName != null) connector.carName.Value = carItem?.GetTranslatedName() ?? "";
        CheckVehicleStatus();
    }

    public void CheckVehicleStatus()
    {
        if (connector != null && selectedCar != null && Catalogue?.GetItem(selectedCar) is { } entry) ShowOwnership(connector, entry);
    }

    /// Drive for an owned or free vehicle, else buy at its first price.
    public static void ShowOwnership(SimpleGarageStateConnector view, ItemConfig.Item entry)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.IsOwnedOrFree())
        {
            view.SetUnlockedLayout();
            return;
        }
        view.SetLockedLayout();
        var price = entry.prices.FirstOrDefault();
        if (view.priceIcon != null) view.priceIcon.Sprite = price?.currency?.GetSprite();
        if (view.priceText != null) view.priceText.Value = (price?.defaultAmount ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnBuyButton()
    {
        if (selectedCar != null && Catalogue?.GetItem(selectedCar) is { } entry) Buy(entry, this, CheckVehicleStatus);
    }

    /// Asks to pay the vehicle's first price; once paid it is owned and every garage list hears of it.
    public static void Buy(ItemConfig.Item entry, object sender, Action onBought)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (entry.prices.FirstOrDefault() is not { currency: { } currency } price) return;
        currency.TryBuySomethingWithPopupConfirm("", price.defaultAmount, () =>
        {
            entry.SetAsOwned();
            onBought();
            UniversalEventsMagistral.Instance.RaiseEvent(new VehicleBoughtEvent(entry), sender, UniversalEventsMagistral.EventLifeTime.OneTime);
        }, BuyQuestionKey, BuyQuestionDefault, "", null);
    }

    /// Back in the world, seated in the vehicle the selected one's block makes.
    public void OnDriveButton()
    {
        var car = selectedCar;
        Exit();
        if (car != null && DrivenVehicle(car) is { } vehicle) Player?.SpawnAndMountVehicle(vehicle);
    }

    /// What driving a listed vehicle makes: its block's spawned vehicle, else its own template's.
    public static VehicleController? DrivenVehicle(ItemWrapperItemDefinition car)
    {
        ArgumentNullException.ThrowIfNull(car);
        var block = VehicleItemWrapper.BlockOf(car);
        var template = (block != null ? VoxelEventsInstancesCache.GetInstanceForVoxelId(block.index) as OneTimeSpawnerEvents : null)?.template ?? car.template;
        return template?.GetComponentInChildren<VehicleController>(true);
    }

    public static PlayerMovement? Player => PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true) ?? PlayerMovement.instance;

    private void Exit()
    {
        var world = SceneManager.GetSceneByName(worldScene);
        if (world.IsLoaded) SceneManager.SetActiveScene(world);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    public override void FinishState()
    {
        base.FinishState();
        StopAllRoutines();
        if (SceneManager.GetSceneByName(sceneToSpawn).IsLoaded) SceneManager.UnloadSceneAsync(sceneToSpawn);
        garageGraphics = null;
        hiddenCamera?.SetActive(true);
        hiddenCamera = null;
        if (connector?.sceneView != null)
        {
            connector.sceneView.Texture = null;
            connector.sceneView.Color = Color.Black;
        }
        filmed?.Release();
        filmed = null;
    }
}
