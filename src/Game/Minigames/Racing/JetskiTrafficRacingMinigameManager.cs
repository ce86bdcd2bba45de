/*
 * Runs the jet-ski race scene from setup to exit. Init switches the world's mobs off and starts
 * the StartRace routine, which spreads the building of level and vehicle over frames before
 * handing the vehicle to the racer's state machine. ExitGame switches the mobs back on and returns
 * to the world using the scene name that ProcessParameter stored.
 */
using System.Collections;
using Cars;
using Common.Managers;
using Gameplay;
using Platform.Input;

namespace Minigames.Racing;

/// The jet-ski race's scene: it builds the racer's water level and the chosen jet ski, hands them to the racer's
/// run, and leads back to the world on Esc or when the player leaves.
public class JetskiTrafficRacingMinigameManager : AbstractMinigameManager
{
    public static JetskiTrafficRacingMinigameManager? get { get; private set; }

    public MobsManager? mobsManager;
    public string sceneName = "";
    public GameObject? levelInstance;
    public GameObject? jetSkiInstance;

    protected override void Awake() => get = this;

    protected override void OnDestroy()
    {
        // Cleared only while it still points here, so a late destroy of an old manager does not
        // wipe a newer one.
        if (get == this) get = null;
    }

    public override void Init(MinigameStartParameter parameter)
    {
        // The reference is kept because ExitGame needs it to switch the same object back on.
        mobsManager = Manager.GetIfPresent<MobsManager>();
        mobsManager?.GameObject.SetActive(false);
        base.Init(parameter);
        StartRoutine(StartRace());
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        if (minigame is not CustomSceneMinigame own) return;
        sceneName = own.sceneToLoad;
        var scene = SceneManager.GetSceneByName(sceneName);
        if (scene.IsLoaded) SceneManager.SetActiveScene(scene);
    }

    /// Builds the level, then the jet ski a frame later, then starts the run.
    public IEnumerator StartRace()
    {
        TrafficGlobalData.steeringMode = SteeringMode.LEFT_RIGHT;
        var levels = GameConfig.levelsInfo;
        // An empty list is skipped, but otherwise the chosen level must be a valid index into
        // levelsInfo.
        if (levels.Length > 0 && levels[TrafficGlobalData.level].template is { } level) levelInstance = Instantiate(level);
        yield return new WaitForEndOfFrame();

        var cars = GameConfig.carsInfo;
        // With no cars, or no skeleton for the chosen one, the routine ends here and the run is
        // never started.
        if (cars.Length == 0 || cars[TrafficGlobalData.selectedCar] is not { skeleton: { } skeleton } info) yield break;
        jetSkiInstance = Instantiate(skeleton, Vector3.Zero, Quaternion.Identity);
        // The skeleton carries the Car component; the look is a separate template placed under its
        // mesh.
        if (info.graphic != null && jetSkiInstance.GetComponent<Car>()?.carMesh is { } mesh) Instantiate(info.graphic, mesh.Transform);
        yield return new WaitForEndOfFrame();

        // Comes last because the state receives the finished jet ski as its car.
        TrafficRacer.GameplayState.Machine?.SetState<TrafficRacer.GameplayState>(new TrafficRacer.GameplayStateStartParameter { car = jetSkiInstance });
    }

    public void CleanupLevel()
    {
        if (levelInstance) Destroy(levelInstance);
        if (jetSkiInstance) Destroy(jetSkiInstance);
        // Clearing both fields makes a second call do nothing.
        levelInstance = jetSkiInstance = null;
    }

    public override void ExitGame(Action? onExit)
    {
        mobsManager?.GameObject.SetActive(true);
        ReturnToWorld(sceneName, onExit);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ExitGame(null);
    }
}
