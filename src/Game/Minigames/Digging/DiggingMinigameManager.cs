/*
 * Runs one digging visit and counts its picks. Awake publishes the instance through `get`, and
 * Start fills the first stock and listens on the event bus for used picks, added picks and
 * finished states. ProcessParameter stores the scene's name, which ExitGame later needs to return
 * to the world. The two saved settings are static, so rewards can change them when no visit is
 * running.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Common.Utils;
using Platform.Input;
using Platform.Storage;
using UEM;

namespace Gameplay.Digging;

/// The digging scene's manager: the visit's picks, time kept running, and the way back to the world.
public class DiggingMinigameManager : AbstractMinigameManager
{
    public const string AdditionalPicksKey = "digging.minigame.additional.picks";
    public const string BoneBonusKey = "digging.minigame.bone.bonus.active";
    public const int BasePicks = 3;

    public static DiggingMinigameManager? get;

    public DiggingMinigameUI? connector;
    public MobsManager? mobsManager;
    public string sceneName = "";

    /// <summary>
    /// Read by DiggingMinigameBoardRandomizer when it plans the board; nothing here stops it at
    /// zero.
    /// </summary>
    public int PicksAvailable { get; set; }

    /// <summary>
    /// Saved at once and 0 when never set. A change during a visit does not touch `PicksAvailable`,
    /// but counts in the next stock handed out.
    /// </summary>
    public static int AdditionalPicks
    {
        get => Prefs.GetInt(AdditionalPicksKey, 0);
        set
        {
            Prefs.SetInt(AdditionalPicksKey, value);
            Prefs.Save();
        }
    }

    public static bool BoneBonusActive
    {
        // Only a stored 1 means on, so a missing value reads as off.
        get => Prefs.GetInt(BoneBonusKey, 0) == 1;
        set
        {
            Prefs.SetInt(BoneBonusKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// Picks of one stock: the bought extra ones and the three every visit has.
    public static int PicksPerStock => AdditionalPicks + BasePicks;

    protected override void Awake() => get = this;

    protected override void Start()
    {
        base.Start();
        // With 2 additional picks a visit starts with 5.
        PicksAvailable = PicksPerStock;
        var bus = UniversalEventsMagistral.Instance;
        bus.RegisterForEvent<OnPickUsedEvent>(OnPickUsed, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        bus.RegisterForEvent<PicksAddedEvent>(OnPicksAdded, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        bus.RegisterForEvent<StateFinishedEvent>(OnStateFinished, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        connector?.Init();
    }

    /// <summary>
    /// Mirrors the registrations in Start: the bus holds delegates to this object, so a new event
    /// there needs its counterpart here.
    /// </summary>
    protected override void OnDestroy()
    {
        if (UniversalEventsMagistral.Exist)
        {
            var bus = UniversalEventsMagistral.Instance;
            bus.UnregisterForEvent<OnPickUsedEvent>(OnPickUsed);
            bus.UnregisterForEvent<PicksAddedEvent>(OnPicksAdded);
            bus.UnregisterForEvent<StateFinishedEvent>(OnStateFinished);
        }
        // Cleared only if it still points here, so a newer manager that has already taken over is
        // kept.
        if (get == this) get = null;
    }

    public override void Init(MinigameStartParameter parameter)
    {
        mobsManager = PutMobsToSleep();
        base.Init(parameter);
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        sceneName = ActivateOwnScene();
    }

    protected override void Update()
    {
        // Lifts a slowed or stopped clock back to 1 on each update, but leaves faster values
        // alone.
        if (TimeScaleHelper.value < 1f) TimeScaleHelper.value = 1f;
        if (Input.GetKeyDown(KeyCode.Escape)) ExitGame(null);
    }

    /// The world's callback is the one the visit was started with.
    public override void ExitGame(Action? onExit)
    {
        // `onFinish` was stored by DiggingManager just before the level was played; the argument
        // is not used, and without that manager null is passed on.
        ReturnToWorld(sceneName, Manager.GetIfPresent<DiggingManager>()?.onFinish);
    }

    private void OnPickUsed(EventContext context) => PicksAvailable--;

    private void OnPicksAdded(EventContext context)
    {
        // Each event grants a whole stock on top of what is left: 1 left and a stock of 5 make 6.
        // The screen gets the same number, so both counts grow alike.
        var added = PicksPerStock;
        PicksAvailable += added;
        connector?.SpawnPicks(added);
    }

    /// <summary>
    /// Unlike Update, this also brings a value above 1 back to normal.
    /// </summary>
    private void OnStateFinished(EventContext context) => TimeScaleHelper.value = 1f;
}
