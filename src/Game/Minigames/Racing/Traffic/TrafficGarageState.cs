using System.Collections;
using Cars;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Minigames.Racing;
using States;

namespace TrafficRacer;

/// The car racer's first screen: the chosen car turns on a stand under an orbiting camera; the player pages through
/// the cars, buys one, opens its upgrades or starts a run. The game's clock stands still meanwhile.
public class TrafficGarageState : MinigameUIState<GarageStateConnector>
{
    public const string PIVOT_TAG = "garagePivot";
    // Scene loads finish within a frame or two; past this the garage shows without its stand.
    public const int WAIT_FRAMES = 10;

    public GarageCamera.GarageCameraConfig garageCameraConfig = new();
    public string sceneToSpawn = "";
    public GameObject? currentCar;
    public GameObject? garage;
    public GameObject? garagePivot;
    public GameObject? levelInstance;
    public GameObject? carInstance;
    public GarageCamera? garageCamera;
    public int selectedCar;

    public override float timeScale => 0f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        StartRoutine(SetUp());
    }

    private IEnumerator SetUp()
    {
        // A garage left a moment ago may still be going away.
        for (var i = 0; i < WAIT_FRAMES && sceneToSpawn.Length > 0 && SceneManager.GetSceneByName(sceneToSpawn).IsLoaded; i++) yield return null;
        if (sceneToSpawn.Length > 0 && !SceneManager.GetSceneByName(sceneToSpawn).IsLoaded) SceneManager.LoadSceneAsync(sceneToSpawn, LoadSceneMode.Additive);
        yield return null;
        for (var i = 0; i < WAIT_FRAMES && GameObject.FindWithTag(PIVOT_TAG) == null; i++) yield return null;
        var view = connector;
        if (view == null) yield break;
        view.onRaceButton = OnRace;
        view.onBuyButton = Buy;
        view.onUpgradeButton = () => GameplayState.Machine?.PushState<UpgradesState>();
        view.onLeftButton = () => Page(-1);
        view.onRightButton = () => Page(1);
        view.softIndicator?.Init();
        view.exitButton?.OnClick.RemoveAllListeners();
        view.exitButton?.OnClick.AddListener(() => TrafficRacingMinigameManager.get?.ExitGame(null));
        DestroyRun();
        garagePivot = GameObject.FindWithTag(PIVOT_TAG);
        if (garagePivot?.Transform.Parent is { } parent)
        {
            garage = parent.GameObject;
            garage.Transform.Position = Vector3.Zero;
            garageCameraConfig.pivot = garagePivot.Transform;
            garageCameraConfig.cameraController = garage.GetComponentInChildren<Platform.Rendering.Camera>(true)?.Transform;
            garageCameraConfig.dragButton = view.rotateCameraButton;
            garageCamera = new GarageCamera(garageCameraConfig);
        }
        foreach (var panel in view.upgradePanels) panel.upgradeParent?.SetActive(GameConfig.allowedUpgrades.Contains(panel.upgrade));
        ShowCar();
    }

    /// The level and vehicle of a run left through its exit or the game-over screen's garage.
    public void DestroyRun()
    {
        if (levelInstance) Destroy(levelInstance);
        if (carInstance) Destroy(carInstance);
        levelInstance = carInstance = null;
    }

    public void ShowCar()
    {
        if (currentCar) Destroy(currentCar);
        currentCar = null;
        var cars = GameConfig.carsInfo;
        if (cars.Length == 0) return;
        selectedCar = TrafficGlobalData.selectedCar;
        var info = cars[selectedCar];
        if (info.config is { } config && ((config.unlockRequirement == UnlockRequirements.MONEY && config.GetPrice() == 0)
                                          || (config.unlockRequirement == UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL && AllMoneyCarsComplete())))
            config.Unlock();
        if (info.skeleton != null && garagePivot != null)
        {
            currentCar = Build(info);
            currentCar.Transform.SetParent(garagePivot.Transform, false);
            if (currentCar.GetComponent<Platform.Audio.AudioSource>() is { } sound) sound.Volume = 0;
        }
        if (connector == null) return;
        connector.UpdateSelectedCar(selectedCar);
        connector.UpdateUpgrades(UpgradesConfig.GetUpgradesToProgressDictionary());
        connector.UpdateLock(selectedCar, TrafficGlobalData.Locked(selectedCar), info.config?.unlockRequirement ?? UnlockRequirements.MONEY);
    }

    /// A car of the list at the origin, its look under its mesh holder.
    public static GameObject Build(CarInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var car = Instantiate(info.skeleton!, Vector3.Zero, Quaternion.Identity);
        if (info.graphic != null && car.GetComponent<Car>()?.carMesh is { } mesh) Instantiate(info.graphic, mesh.Transform);
        return car;
    }

    /// Every money car owned and at the top of every upgrade it has, walking the list and stopping at the first that
    /// is not.
    public static bool AllMoneyCarsComplete()
    {
        var cars = GameConfig.carsInfo;
        for (var i = 0; i < cars.Length; i++)
        {
            if (cars[i].config is not { unlockRequirement: UnlockRequirements.MONEY } config) continue;
            if (TrafficGlobalData.Locked(i)) return false;
            foreach (var upgrade in config.upgrades)
                if (TrafficGlobalData.GetUpgradeLevel(i, upgrade.category) < upgrade.values.Length - 1) return false;
        }
        return true;
    }

    public void Page(int step)
    {
        TrafficGlobalData.selectedCar = Math.Clamp(TrafficGlobalData.selectedCar + step, 0, Math.Max(0, GameConfig.carsInfo.Length - 1));
        ShowCar();
        garageCamera?.Reset();
    }

    public void Buy()
    {
        var index = selectedCar;
        if (GameConfig.carsInfo[index].config is not { } config) return;
        Manager.GetIfPresent<AbstractSoftCurrencyManager>()?.TryToBuySomething(config.GetPrice(), () =>
        {
            TrafficGlobalData.Unlock(index);
            connector?.UpdateLock(index, false, UnlockRequirements.MONEY);
        }, null, null);
    }

    private void OnRace() => StartGame();

    /// Builds the level and the car a frame apart and starts the run; the game-over screen's restart comes here too.
    public void StartGame() => StartRoutine(RunStart());

    private IEnumerator RunStart()
    {
        connector?.GameObject.SetActive(false);
        if (currentCar) Destroy(currentCar);
        currentCar = null;
        if (garage) Destroy(garage);
        garage = null;
        garageCamera = null;
        yield return new WaitForEndOfFrame();
        var levels = GameConfig.levelsInfo;
        if (levels.Length > 0 && levels[TrafficGlobalData.level].template is { } level) levelInstance = Instantiate(level);
        yield return new WaitForEndOfFrame();
        var cars = GameConfig.carsInfo;
        if (cars.Length == 0 || cars[TrafficGlobalData.selectedCar].skeleton == null) yield break;
        carInstance = Build(cars[TrafficGlobalData.selectedCar]);
        yield return new WaitForEndOfFrame();
        GameplayState.Machine?.SetState<GameplayState>(new GameplayStateStartParameter { car = carInstance });
    }

    public override void UpdateState()
    {
        base.UpdateState();
        garageCamera?.Update();
    }

    /// Back from the upgrades: the car again, with its new bars.
    public override void UnfreezeState()
    {
        base.UnfreezeState();
        ShowCar();
    }

    public override void FinishState()
    {
        base.FinishState();
        if (sceneToSpawn.Length > 0 && SceneManager.GetSceneByName(sceneToSpawn).IsLoaded) SceneManager.UnloadSceneAsync(sceneToSpawn);
    }
}
