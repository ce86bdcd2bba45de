using Common.Facts;
using Common.Statistics;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using GameUI;
using Platform.Diagnostics;

namespace States;

/// The main gameplay screen: the game's clock runs, and its substates decide which HUD modules exist.
public partial class GameplayState : BrindleUIState<GameplayStateConnector>, IGameplayScreen
{
    public bool useAlphaButtons;
    public PatternRepeater? alphaCondition;
    public float alphaValue = 1f;
    public List<GameplaySubstate> substates = new();
    public List<GameplayPopupsController.ActivationTimePopup> activationTimePopups = [];
    public List<GameplayPopupsController.QueuePopup> queuePopups = [];
    public List<GameplayPopupsController.NotDisposablePopup> notDisposablePopups = [];

    public GameplayPopupsController? popupsController { get; private set; }

    public GameplaySubstate? currentSubstate { get; private set; }

    bool IGameplayScreen.UsesAlphaButtons => useAlphaButtons;

    PatternRepeater? IGameplayScreen.AlphaCondition => alphaCondition;

    float IGameplayScreen.AlphaValue => alphaValue;

    public override int targetFps => 60;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        TimeScaleHelper.value = 1f;
        GameplayFacts.get?.SetFact(Fact.LOADING, true);
        substates = GetComponentsInChildren<GameplaySubstate>().ToList();
        currentSubstate = null;
        if (substates.Count > 0) SetSubstate(substates[0].substate, true);
        var callbacks = Manager.Get<GameCallbacksManager>();
        if (callbacks != null) callbacks.GameplayStarted();
        var worlds = Manager.Get<SavedWorldManager>();
        if (startParameter is ShouldSaveParameter { shouldSaveWorld: true }) worlds?.SaveWorldAndData();
        if (worlds != null && (Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetWorldsEnabled() ?? true)) worlds.CheckIfMakeScreenShoot();
        GameplayFacts.get?.SetFact(Fact.LOADING, false);
        worlds?.OnPlayWorld(worlds.GetCurrentWorld().uniqueId);
        SetFPSMode(FPSStatReporter.GameMode.Gameplay);
        CreatePopupsController();
    }

    /// Under the screen, so it runs only while nothing is pushed over the gameplay; its clock and list start anew.
    private void CreatePopupsController()
    {
        var holder = new GameObject("Popup controller");
        holder.Transform.SetParent(connector!.Transform, false);
        popupsController = holder.AddComponent<GameplayPopupsController>();
        foreach (var popup in activationTimePopups) GameplayPopupsController.AddPopup(popup);
        foreach (var popup in queuePopups) GameplayPopupsController.AddPopup(popup);
        foreach (var popup in notDisposablePopups) GameplayPopupsController.AddPopup(popup);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        // A tip is due by the remote timing, counted from the world's load.
        var tips = Manager.Get<ModelManager>()?.GetModule<TimeBasedDidYouKnowModule>();
        var machine = Manager.Get<StateMachineManager>();
        if (tips != null && machine != null && machine.ContainsState<DidYouKnowPopupState>() && tips.HasToShowDidYouKnow(Time.TimeSinceSceneLoad))
            machine.PushState<DidYouKnowPopupState>();
    }

    public override void FreezeState()
    {
        TimeScaleHelper.value = 0f;
        Manager.Get<ProgressManager>()?.HideLevelUpNotificationImmediately();
        DisableUserMovement();
        Application.TargetFrameRate = 20;
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        TimeScaleHelper.value = 1f;
        EnableUserMovement();
        // The pause menu may have changed the quality, the time of day or the volume.
        GlobalSettings.LoadSettings();
        base.UnfreezeState();
        Application.TargetFrameRate = targetFps;
        GameplayFacts.get?.SetFact(Fact.LOADING, false);
        SetFPSMode(FPSStatReporter.GameMode.Gameplay);
        if (GameplayFacts.get is { } facts && facts.FactExists(Fact.WAS_IN_PAUSE)) facts.SetFact(Fact.WAS_IN_PAUSE, false);
    }

    public override void FinishState()
    {
        TimeScaleHelper.value = 0f;
        base.FinishState();
    }

    /// Opens the pause menu, at the tab the menu asks for first when it has one.
    public virtual void OnPause()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "" });
    }

    public void EnableUserMovement() => SetMovement(true);

    public void DisableUserMovement() => SetMovement(false);

    private static void SetMovement(bool enabled)
    {
        var avatar = PlayerGraphic.controlledPlayerInstance;
        if (avatar == null) return;
        var movement = avatar.GetComponentInParent<Tessaly.PlayerMovement>();
        if (movement != null) movement.EnableMovement(enabled);
    }

    public void SetSubstate(Substates substate, bool force = false)
    {
        if (!force && currentSubstate != null && currentSubstate.substate == substate)
        {
            Log.Warning("Tried to load the same substate (" + substate + "). Aborting...");
            return;
        }
        var next = substates.Find(s => s.substate == substate);
        if (next == null)
        {
            Log.Warning("Tried to load not-existing substate (" + substate + "). Aborting...");
            return;
        }
        next.Activate(connector!.GetComponentsInChildren<ModuleLoader>().ToList());
        currentSubstate = next;
    }

    public List<GameplayModule> GetModules() => connector!.GetComponentsInChildren<GameplayModule>(true).ToList();

    public void HideUI(bool useAction = false) => currentSubstate?.Hide();

    public void ShowUI() => currentSubstate?.Show();
}
