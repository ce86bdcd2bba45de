using Platform.Rendering;
using Common.Facts;
using Common.Statistics;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using GameUI;
using Common.Behaviours;
using Platform.Diagnostics;
using Platform.UI;

namespace States;

/// The main gameplay screen: the game's clock runs, and its substates decide which HUD modules exist.
public partial class GameplayState : BrindleUIState<GameplayStateConnector>, IGameplayScreen
{
    public bool hasToShowBody = true;
    public bool useAlphaButtons;
    public PatternRepeater? alphaCondition;
    public float alphaValue = 0.6f;
    public List<GameplaySubstate> substates = new();
    public List<GameplayPopupsController.ActivationTimePopup> activationTimePopups = [];
    public List<GameplayPopupsController.QueuePopup> queuePopups = [];
    public List<GameplayPopupsController.NotDisposablePopup> notDisposablePopups = [];
    public GameObject? questNotification;
    public GameObject? petNotificationTemplate;
    public event Action<int, Sprite?>? onResourceGathered;

    /// Raised when play comes back from a screen pushed over it; the fights above this layer end there.
    public static event Action? Resumed;

    /// Raised as the last step of starting, once the world and the screen's modules are up.
    public static event Action? Started;

    private TopNotification? _notificationInstance;
    private TopNotification? _petNotificationInstance;

    // The state updates at every input event of a frame; one Backspace press in edit mode spawns one resource.
    private int lastSpawnFrame = -1;

    public GameplayPopupsController? popupsController { get; private set; }

    public GameplaySubstate? currentSubstate { get; private set; }

    bool IGameplayScreen.UsesAlphaButtons => useAlphaButtons;

    PatternRepeater? IGameplayScreen.AlphaCondition => alphaCondition;

    float IGameplayScreen.AlphaValue => alphaValue;

    public override int targetFps => 30;

    public override float timeScale => 1f;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    // The HUD draws its own backdrop behind the banner.
    public override bool showBannerBg => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        TimeScaleHelper.value = 1f;
        GameplayFacts.get?.SetFact(Fact.LOADING, true);
        if (Tessaly.Engine.EditMode) UpdateEditMode();
        DeveloperModeBehaviour.getQuietly?.AddOnActivatedCallback(OnDeveloperMode);
        substates = GetComponentsInChildren<GameplaySubstate>().ToList();
        currentSubstate = null;
        if (substates.Count > 0) SetSubstate(substates[0].substate, true);
        var callbacks = Manager.Get<GameCallbacksManager>();
        if (callbacks != null) callbacks.GameplayStarted();
        var worlds = Manager.Get<SavedWorldManager>();
        if (startParameter is ShouldSaveParameter { shouldSaveWorld: true }) worlds?.SaveWorldAndData();
        if (worlds != null && (Manager.Get<ModelManager>()?.GetModule<WorldsSettingsModule>()?.GetWorldsEnabled() ?? true)) worlds.CheckIfMakeScreenShoot();
        GameplayFacts.get?.SetFact(Fact.LOADING, false);
        // The choose-world screen, when it opens by itself, reports the world that is played.
        if (!ChooseWorldReq.ShowChooseWorld()) worlds?.OnPlayWorld(worlds.GetCurrentWorld().uniqueId);
        SetFPSMode(FPSStatReporter.GameMode.Gameplay);
        CreatePopupsController();
        ShowCrosspromo();
        Started?.Invoke();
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
        popupsController.OpenDueAtStart();
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Tessaly.Engine.EditMode) UpdateEditMode();
        // A tip is due by the remote timing, counted from the world's load; it is asked only when it can show.
        var tips = Manager.Get<ModelManager>()?.GetModule<TimeBasedDidYouKnowModule>();
        var machine = Manager.Get<StateMachineManager>();
        if (tips != null && machine != null && machine.ContainsState<DidYouKnowPopupState>() && GameplayPopupsController.WorldIsFree
            && !GameplayPopupsController.IsWaiting(typeof(DidYouKnowPopupState)) && tips.HasToShowDidYouKnow(Time.TimeSinceSceneLoad))
            GameplayPopupsController.Open(typeof(DidYouKnowPopupState));
    }

    /// Editing with mouse and keyboard: the player keeps flying, and Backspace drops a resource at the player.
    private void UpdateEditMode()
    {
        if (Platform.Input.Input.GetKeyDown(Platform.Input.KeyCode.Backspace) && lastSpawnFrame != Time.FrameCount
            && Tessaly.Engine.Player is { } player)
        {
            lastSpawnFrame = Time.FrameCount;
            Manager.Get<CraftingManager>()?.SpawnRandomResource(player.Transform.Position, true);
        }
        // Set outright: switching would offer the paid flight again every frame.
        if (GlobalSettings.mode != GlobalSettings.MovingMode.FLYING) GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
    }

    public override void FreezeState()
    {
        TimeScaleHelper.value = 0f;
        HideNotificationImmediately();
        HideBlockAnimationImmiediately();
        Manager.Get<ProgressManager>()?.HideLevelUpNotificationImmediately();
        DisableUserMovement();
        Application.TargetFrameRate = 20;
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        TimeScaleHelper.value = 1f;
        EnableUserMovement();
        Resumed?.Invoke();
        // The pause menu may have changed the quality, the time of day or the volume.
        GlobalSettings.LoadSettings();
        base.UnfreezeState();
        if (hudChangeWaits) SetSubstate(currentSubstate!.substate, true);
        Application.TargetFrameRate = targetFps;
        GameplayFacts.get?.SetFact(Fact.LOADING, false);
        SetFPSMode(FPSStatReporter.GameMode.Gameplay);
        if (GameplayFacts.get is { } facts && facts.FactExists(Fact.WAS_IN_PAUSE)) facts.SetFact(Fact.WAS_IN_PAUSE, false);
        ShowCrosspromo();
    }

    public override void FinishState()
    {
        TimeScaleHelper.value = 0f;
        base.FinishState();
    }

    public override void ShowCrosspromo() => Common.Crosspromo.CrosspromoManager.ShowAtPlayLocation(this);

    /// Opens the pause menu, at the tab the menu asks for first when it has one.
    public virtual void OnPause()
    {
        var machine = Manager.Get<StateMachineManager>();
        if (machine == null) return;
        var category = machine.ContainsState<PauseState>() ? machine.GetStateInstance<PauseState>()!.CategoryOnPause() : "";
        machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = category });
    }

    public void EnableUserMovement() => EnableMovementOf(PlayerGraphic.controlledPlayerInstance, hasToShowBody);

    public void DisableUserMovement()
    {
        var movement = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<Tessaly.PlayerMovement>();
        if (movement != null) movement.EnableMovement(false);
    }

    /// Movement back on after a screen: a screen may have hidden the head things or the body, so both come back as
    /// the view and the screen below want them.
    public static void EnableMovementOf(PlayerGraphic? avatar, bool showBody)
    {
        if (avatar == null) return;
        var movement = avatar.GetComponentInParent<Tessaly.PlayerMovement>();
        if (movement != null) movement.EnableMovement(true);
        avatar.GetOldPlayerGraphicController()?.TryToEnableHeadThings(!OldPlayerGraphicController.IsFirstPersonView());
        if (avatar.playerGraphicController == null) return;
        if (showBody) avatar.ShowBodyAndLegs();
        else avatar.HideBodyAndLegs();
    }

    /// Developer mode flies, and shows the frame counter on the HUD.
    private void OnDeveloperMode()
    {
        if (GlobalSettings.mode != GlobalSettings.MovingMode.FLYING) GlobalSettings.SwitchMoveMode();
        var facts = GameplayFacts.get;
        facts?.AddFactPersistent(Fact.DEV_ENABLED, null);
        facts?.AddFactPersistent(Fact.FPS_ENABLED, null);
        Platform.Storage.Prefs.SetInt(DebugFpsCounterKey, 1);
    }

    public const string DebugFpsCounterKey = "debugFpsCounter";

    /// Runs Init again on the movement modules, whose inputs change when combat starts or ends.
    public void ReinitMovment()
    {
        Type[] movement = [typeof(AnalogModule), typeof(TouchInputAreaModule), typeof(TouchIndicatorModule), typeof(CameraRotationModule), typeof(VerticalMovementModule)];
        foreach (var module in GetModules())
            if (Array.IndexOf(movement, module.GetType()) >= 0) module.Init();
    }

    public Button? GetPauseButton() => GetModule<PauseModule>()?.pauseButton;

    /// The banner for quests and unlocked blocks, made from its template on first use.
    public TopNotification? notificationInstance => _notificationInstance ??= Copy(questNotification);

    public TopNotification? petNotificationInstance => _petNotificationInstance ??= Copy(petNotificationTemplate);

    private static TopNotification? Copy(GameObject? template)
    {
        if (template == null) return null;
        var parent = Manager.GetIfPresent<CanvasManager>()?.canvas.Transform;
        return Instantiate(template, parent, false).GetComponentInChildren<TopNotification>(true);
    }

    public void ShowBlockNotification(string text, int craftableid)
    {
        if (notificationInstance is not { } banner || !(CraftingSettings.Current?.IsCraftingEnabled() ?? true)) return;
        ShowOnTop(banner, new QuestNotification.QuestUnlockInfo { id = craftableid, information = text });
        PlaceUnderPauseButton(banner);
    }

    public void ShowPetUnlockedNotification(string text, Sprite? icon)
    {
        if (petNotificationInstance is not { } banner) return;
        ShowOnTop(banner, new PetUnlockedNotification.PetUnlockedInformation { icon = icon, information = text });
        PlaceUnderPauseButton(banner);
    }

    public void ShowQuestCompleteNotification(int type)
    {
        if (notificationInstance is not { } banner) return;
        var text = Manager.GetIfPresent<TranslationsManager>()?.GetText("quest.completed", "Quest completed!") ?? "Quest completed!";
        ShowOnTop(banner, new QuestNotification.QuestUnlockInfo { isQuest = true, id = type, information = text });
    }

    private static void ShowOnTop(TopNotification banner, TopNotification.ShowInformation information)
    {
        information.setOnTop = true;
        information.timeToHide = NotificationTime;
        banner.Transform.SetAsLastSibling();
        banner.Show(information);
    }

    private const float NotificationTime = 1.5f;

    /// Level with the pause button, so the banner never covers it.
    private void PlaceUnderPauseButton(TopNotification banner)
    {
        if (banner.Transform is not RectTransform rect) return;
        rect.AnchoredPosition = Vector2.Zero;
        if (GetPauseButton()?.Transform is RectTransform pause) rect.SizeDelta = rect.SizeDelta with { Y = pause.Rect.Height };
    }

    public void HideNotificationImmediately() => _notificationInstance?.HideImmediately();

    /// A screen over play takes the gathered pictures away with it, rather than leaving them for when play returns.
    public void HideBlockAnimationImmiediately() => GetModule<ResourceGatheredModule>()?.resourceGatherSpot?.HideImmediately();

    public void OnResourceGathered(int resourceId, Sprite? sprite) => onResourceGathered?.Invoke(resourceId, sprite);

    public void SetSubstate(Substates substate, bool force = false)
    {
        if (!force && currentSubstate != null && currentSubstate.substate == substate)
        {
            Log.Warning("Tried to load the same substate (" + substate + "). Aborting...");
            return;
        }
        var next = GetSubstate(substate);
        if (next == null)
        {
            Log.Warning("Tried to load not-existing substate (" + substate + "). Aborting...");
            return;
        }
        currentSubstate = next;
        // Under another screen the HUD is switched off and its loaders are out of reach: it changes when it shows.
        hudChangeWaits = !connector!.GameObject.ActiveInHierarchy;
        if (!hudChangeWaits) next.Activate(connector.GetComponentsInChildren<ModuleLoader>().ToList());
    }

    private bool hudChangeWaits;

    public GameplaySubstate? GetSubstate(Substates kind) => substates.Find(s => s.substate == kind);

    public List<GameplayModule> GetModules() => connector != null ? connector.GetComponentsInChildren<GameplayModule>(true).ToList() : [];

    public T? GetModule<T>() where T : GameplayModule => GetModules().OfType<T>().FirstOrDefault();

    public void HideUI(bool useAction = false) => currentSubstate?.Hide();

    public void ShowUI() => currentSubstate?.Show();
}
