using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// The restaurant's manager in the main scene: it outlives the kitchen scene, holds the key whose progress the kitchen
/// uses and lists the device keys the settings declare.
public class CookingManager : Manager
{
    public const string DEFAULT_KEY = "modes.kitchen";
    public const string FIRST_KITCHEN_KEY = "first.kitchen";

    public GameObject[]? workPlaces = [];
    public GameObject? timerTemplate;
    public GameObject? topBarTemplate;
    public CookingTopBar? topBar;
    public string defaultSceneName = "Cooking";
    public string currentKey = DEFAULT_KEY;
    private bool progressDirty;
    private readonly List<string> devicesKeys = [];
    private Cooking.WorkController? cachedWorkController;

    public override void Init() => UpdateSettings();

    /// With "cooking.on.start" the title's play button opens the restaurant instead of the world.
    public void UpdateSettings()
    {
        if (CookingModule.Current?.IsCookingOnStart() != true) return;
        if (Get<StateMachineManager>()?.GetComponentInChildren<States.TitleState>(true) is not { } title) return;
        title.customOnStartAction = () =>
        {
            if (GameObject.FindFirstObjectByType<Platform.Audio.AudioListener>() is { } listener) listener.Enabled = false;
            Get<StateMachineManager>()?.SetState<States.LoadLevelState>(new States.LoadLevelDefaultStartParameter
            {
                sceneToLoadName = defaultSceneName,
                stateType = typeof(States.CookingChooseLevelState),
            });
        };
    }

    public Cooking.WorkController? workController =>
        cachedWorkController ? cachedWorkController : cachedWorkController = GameObject.FindFirstObjectByType<Cooking.WorkController>();

    /// A clock over a world point: the burn clock orange behind red, the cooking clock green alone.
    public Cooking.Timer? SpawnTimer(Vector3 worldPosition, float time, bool burnVersion)
    {
        if (timerTemplate == null) return null;
        var kitchen = workController;
        var copy = Instantiate(timerTemplate, kitchen?.cookingGameplay?.connector?.Transform ?? Get<CanvasManager>()?.canvas.Transform);
        if (kitchen?.mainCam is { } cam) copy.Transform.Position = cam.WorldToScreenPoint(worldPosition) with { Z = 0f };
        copy.Transform.LocalScale = Vector3.One;
        var timer = copy.GetComponent<Cooking.Timer>()!;
        if (burnVersion) timer.Init(time, Cooking.Timer.Colors.ORANGE, Cooking.Timer.Colors.RED);
        else timer.Init(time, Cooking.Timer.Colors.NONE, Cooking.Timer.Colors.GREEN);
        return timer;
    }

    public string firstKitchenKey => Prefs.GetString(FIRST_KITCHEN_KEY, "");

    /// Every kitchen of the world shares the first kitchen's progress, so a later key never changes the prefix.
    public void AssingKitchenKey(string key)
    {
        if (firstKitchenKey.Length == 0) Prefs.SetString(FIRST_KITCHEN_KEY, key);
        if (firstKitchenKey == key) currentKey = DEFAULT_KEY;
    }

    public string GetKitchenKey() => currentKey;

    /// Reading clears the flag: the upgrades screen polls it.
    public bool IsProgressDirty
    {
        get
        {
            var dirty = progressDirty;
            progressDirty = false;
            return dirty;
        }
        set
        {
            progressDirty = value;
            if (topBar) topBar!.InitVariables();
        }
    }

    public void ShowTopBar()
    {
        if (topBar || topBarTemplate == null) return;
        var bar = Instantiate(topBarTemplate, Get<CanvasManager>()?.canvas.Transform);
        bar.Transform.LocalScale = Vector3.One;
        topBar = bar.GetComponent<CookingTopBar>();
    }

    public void HideTopBar()
    {
        if (topBar) Destroy(topBar!.GameObject);
        topBar = null;
    }

    /// The layouts are only needed for this listing, so they are let go afterwards.
    public List<string> GetAllDevicesKeys()
    {
        if (devicesKeys.Count == 0)
            foreach (var template in workPlaces ?? [])
            {
                var copy = Instantiate(template);
                if (copy.GetComponentInChildren<Cooking.WorkPlace>(true) is { } place)
                    devicesKeys.AddRange(place.FindDevices().Select(device => device.Key));
                DestroyImmediate(copy);
            }
        workPlaces = null;
        return devicesKeys;
    }
}
