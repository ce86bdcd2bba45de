using System.Collections;
using Common.Facts;
using Common.Funnels;
using GameUI;
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// The base of every scripted tutorial: it marks the game as in a tutorial, lets its subclass build and start the
/// steps of the runner beside it, offers a skip button, and finds, hides and shows the HUD controls for it.
public class TutorialGenerator : Behaviour
{
    public readonly UiEvent onTutorialFinished = new();
    public GenericTutorial? genericTutorial;
    public FunnelEvent? initTutorial;
    public FunnelEvent? doneTutorial;
    public bool showSkipButton = true;
    public Button? skipButton;
    public readonly HashSet<GameObject> gameplayModulesToHide = [];
    public bool skipPressed;
    private GameObject? skipButtonInstance;

    private readonly FactContext inTutorialContext = new();

    public static TavoSteering? tavoContext => TavoSteering.instance;

    protected GenericTutorial runner => genericTutorial!;

    protected override void Awake()
    {
        genericTutorial = GetComponent<GenericTutorial>();
        var manager = Manager.GetIfPresent<TutorialManager>();
        if (genericTutorial != null && manager?.defaultSetUpInfoPanel != null)
            genericTutorial.defaultConfigInfoPaneAfterSpawn = manager.defaultSetUpInfoPanel.SetSpriteAndName;
    }

    protected override void Start()
    {
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, inTutorialContext);
        InitTutorial();
        var template = Manager.GetIfPresent<TutorialManager>()?.skipButtonTemplate;
        if (!showSkipButton || template == null || !this) return;
        var canvas = GenericTutorial.MainCanvas();
        var spawned = Instantiate(template, canvas.Transform);
        skipButtonInstance = spawned;
        skipButton = spawned.GetComponentInChildren<Button>();
        skipButton?.OnClick.AddListener(SkipAllSteps);
        StartRoutine(KeepSkipButtonOnTop(spawned));
    }

    // Leaving the world for the title or another world ends the tutorial; it is offered again next time.
    protected override void Update()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || machine.currentState is GameplayState || machine.IsStateInStack<GameplayState>()) return;
        CloseTutorial();
    }

    // The mask moves itself to the top whenever it is used; the skip button follows it there every frame, clear of
    // the lesson's text and of what the step points at.
    private IEnumerator KeepSkipButtonOnTop(GameObject button)
    {
        var place = (RectTransform)button.Transform;
        var home = place.AnchoredPosition;
        while (button)
        {
            button.Transform.SetAsLastSibling();
            KeepClear(place, home);
            yield return null;
        }
    }

    // At the foot of the view, or across the middle from there, or further out: above the text when that is at the foot too, off the
    // step's target, and where it can, off the buttons of the screen the lesson is about (a screen's tab row lies at
    // its foot too).
    private void KeepClear(RectTransform skip, Vector2 home)
    {
        var text = genericTutorial?.infoPanelInstance is { } panel && panel && panel.ActiveInHierarchy && panel.Transform is RectTransform words
            ? words.WorldRect : (Rect?)null;
        var target = genericTutorial?.TargetArea;
        var buttons = OtherButtons(skip);
        Vector2? offTarget = null, across = null;
        foreach (var x in (float[])[home.X, -home.X, -2 * home.X, 2 * home.X])
        {
            skip.AnchoredPosition = home with { X = x };
            if (text is { } lines && skip.WorldRect.Overlaps(lines))
                skip.Position += new Vector3(0, lines.YMax - skip.WorldRect.YMin + SkipGap * skip.LossyScale.Y, 0);
            if (x == -home.X) across = skip.AnchoredPosition;
            if (target is { } aim && skip.WorldRect.Overlaps(aim)) continue;
            if (!buttons.Any(b => skip.WorldRect.Overlaps(b))) return;
            offTarget ??= skip.AnchoredPosition;
        }
        // Over a button rather than over the target; over the target, across the middle as ever.
        skip.AnchoredPosition = offTarget ?? across ?? home;
    }

    // Every screen draws on a canvas of its own, and a lesson may have switched the others off for now: each shown
    // button counts, but the lesson's own mask and a backdrop that catches taps all round the skip button.
    private static List<Rect> OtherButtons(RectTransform skip)
    {
        var mask = GenericTutorial.MaskOperator.Exists ? GenericTutorial.MaskOperator.Instance.overlay : null;
        var at = skip.WorldRect;
        return [.. GameObject.FindObjectsByType<Button>()
            .Where(b => b.IsActiveAndEnabled && !b.Transform.IsChildOf(skip) && (mask == null || !b.Transform.IsChildOf(mask)) && b.Transform is RectTransform)
            .Select(b => ((RectTransform)b.Transform).WorldRect)
            .Where(r => !(r.XMin <= at.XMin && r.YMin <= at.YMin && r.XMax >= at.XMax && r.YMax >= at.YMax))];
    }

    private const float SkipGap = 12f;

    protected override void OnDestroy()
    {
        onTutorialFinished.RemoveAllListeners();
        if (skipButtonInstance != null) Destroy(skipButtonInstance);
    }

    public virtual void InitTutorial()
    {
    }

    /// For tutorials that decide themselves whether to run: unless wanted and not done before, it closes at once;
    /// refused only because it was done, its catalogue entry completes too, so the tutorials waiting for it open.
    protected bool StartIfWanted(bool wanted, string doneKey)
    {
        genericTutorial = GetComponent<GenericTutorial>();
        if (wanted && !Prefs.HasKey(doneKey))
        {
            GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, new FactContext());
            return true;
        }
        if (wanted) onTutorialFinished.Invoke();
        CloseTutorial();
        return false;
    }

    private const float ControlPollSeconds = 0.3f;
    private const float ControlSettleSeconds = 0.6f;
    /// A control that never comes would hold the player under the dark mask for good: past this the lesson gives up.
    private const float ControlGiveUpSeconds = 10f;

    /// Polls in real time until what the next step points at is there, lets it settle, then goes on; when it does
    /// not come, gives up.
    protected IEnumerator NextStepWhen(Func<bool> ready, Action giveUp)
    {
        ArgumentNullException.ThrowIfNull(ready);
        ArgumentNullException.ThrowIfNull(giveUp);
        var waited = 0f;
        yield return new WaitForSecondsRealtime(ControlPollSeconds);
        while (!ready())
        {
            waited += ControlPollSeconds;
            if (waited >= ControlGiveUpSeconds)
            {
                giveUp();
                yield break;
            }
            yield return new WaitForSecondsRealtime(ControlPollSeconds);
        }
        yield return new WaitForSecondsRealtime(ControlSettleSeconds);
        runner.NextStep(0);
    }

    /// A step on a control that exists only when the step starts; a clickable one presses that control's button.
    protected static GenericTutorial.TutorialStep StepOnControl(string key, string text, Func<GameObject?> control, bool clickable)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, control, clickable ? GenericTutorialStepHelper.AddElementButtonCallback : null);
        return step;
    }

    public virtual void EndTutorial()
    {
        ReportDone();
        if (skipPressed) Manager.GetIfPresent<TutorialManager>()?.Skip();
    }

    private bool doneReported;

    /// The lesson counts as done from here, once, though its last steps may still run: leaving the game or the
    /// world now does not bring it back.
    protected void ReportDone()
    {
        if (doneReported) return;
        doneReported = true;
        onTutorialFinished.Invoke();
    }

    public void CloseTutorial()
    {
        GameplayFacts.get?.RemoveFact(Fact.IN_TUTORIAL);
        Destroy(GameObject);
    }

    /// Walks through the remaining steps, one a frame, until the last one closes the tutorial. A second press while
    /// it walks changes nothing: two walks would each stop the other's step change before it comes, for ever.
    public void SkipAllSteps()
    {
        if (skipPressed) return;
        skipPressed = true;
        StartRoutine(Skipping());
    }

    private IEnumerator Skipping()
    {
        while (this)
        {
            if (genericTutorial != null)
            {
                genericTutorial.autoChangeSteps = false;
                genericTutorial.NextStep(0);
            }
            yield return null;
        }
    }

    public void AddOnSkipButtonListener(Action listener) => skipButton?.OnClick.AddListener(listener);

    /// The gameplay screen's HUD modules; the play HUD's own canvas beside the screen is searched too.
    public static List<GameplayModule> GetGameplayModules()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        var modules = new List<GameplayModule>();
        if (machine != null && machine.ContainsState<GameplayState>() && machine.GetStateInstance<GameplayState>() is { connector: not null } gameplay)
            modules.AddRange(gameplay.GetModules());
        foreach (var module in GameObject.FindObjectsByType<GameplayModule>(true))
            if (!modules.Contains(module)) modules.Add(module);
        return modules;
    }

    public static T? GetModule<T>() where T : GameplayModule => GetGameplayModules().OfType<T>().FirstOrDefault();

    public void GetAndHideGameplayModules()
    {
        foreach (var module in GetGameplayModules())
        {
            if (!module.GameObject.ActiveSelf || IsKeptControl(module)) continue;
            gameplayModulesToHide.Add(module.GameObject);
            module.GameObject.SetActive(false);
        }
    }

    private static bool IsKeptControl(GameplayModule module) =>
        module is MovementAnalogModule or TouchIndicatorModule or TouchInputAreaModule or PauseModule or BlocksPopupButtonModule;

    public void ActivateHiddenGameplayModules()
    {
        foreach (var module in gameplayModulesToHide)
            if (module) module.SetActive(true);
    }

    public static GameObject? GetGameplayMovementAnalog()
    {
        var modules = GetGameplayModules();
        var movement = modules.OfType<MovementAnalogModule>().FirstOrDefault();
        if (movement != null && MovementAnalogModule.IsEnabled() && movement.analog != null) return movement.analog.GameObject;
        var classic = modules.OfType<AnalogModule>().FirstOrDefault();
        if (classic != null) return classic.GameObject;
        return modules.OfType<ModernUI.States.AnalogModule>().FirstOrDefault()?.GameObject;
    }

    public static TouchInputAreaModule? GetGameplayTouchInputAreaModule() => GetModule<TouchInputAreaModule>();

    public static PauseModule? GetGameplayPauseModule() => GetModule<PauseModule>();

    public static GameObject? GetGameplayBlockPopupButton() => GetModule<BlocksPopupButtonModule>()?.blocksButton?.GameObject;

    /// The fourth block button of the open classic chooser; with fewer, the last one there is.
    public static GameObject? GetBlocksPopupBlockToChooseButton()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<BlocksPopupState>()) return null;
        var content = machine.GetStateInstance<BlocksPopupState>()?.blocks?.scrollListContentView;
        if (content == null || !content) return null;
        var buttons = content.GetComponentsInChildren<ChooseBlockButtonController>();
        return buttons.Length == 0 ? null : buttons[Math.Min(3, buttons.Length - 1)].GameObject;
    }

    /// The pause button, the block chooser button and the movement stick, which onboarding tutorials hide and show
    /// one by one.
    public static void ShowMainControls(bool show)
    {
        SetControl(GetGameplayPauseModule()?.GameObject, show);
        SetControl(GetGameplayBlockPopupButton(), show);
        SetControl(GetGameplayMovementAnalog(), show);
    }

    /// Hides a HUD control, or shows it and lets its module decide again from the facts, so a control of the other
    /// steering does not stay on screen.
    public static void SetControl(GameObject? control, bool show)
    {
        if (control == null || !control) return;
        control.SetActive(show);
        if (!show || (control.GetComponent<GameplayModule>() ?? control.GetComponentInParent<GameplayModule>()) is not { } module) return;
        module.OnFactsChanged(new HashSet<Fact>(module.listenedFacts));
    }

    /// No placing or digging through the alternative steering while set.
    public static void SetSteeringSkips(bool skip)
    {
        if (tavoContext == null) return;
        tavoContext.skipAdding = skip;
        tavoContext.skipDigging = skip;
    }

    /// Hides what an onboarding lesson does not need and keeps the steering from placing or digging.
    public void HideControls()
    {
        SetSteeringSkips(true);
        ShowMainControls(false);
        GetAndHideGameplayModules();
    }

    /// Gives back movement, looking, the steering, the stick, the touch area and the hidden modules; the pause and
    /// block chooser buttons stay as they are for the lessons that follow.
    public void RestoreControls()
    {
        GetPlayerMovement()?.EnableMovement(true);
        SetLookInput(true);
        SetSteeringSkips(false);
        SetControl(GetGameplayMovementAnalog(), true);
        SetControl(GetGameplayTouchInputAreaModule()?.GameObject, true);
        ActivateHiddenGameplayModules();
    }

    public static PlayerMovement? GetPlayerMovement()
    {
        var anchor = CameraRig.Instance?.Anchor;
        return anchor?.GetComponentInParent<PlayerMovement>() ?? PlayerMovement.instance;
    }

    /// Turns the camera rig's look input, and the mouse look of the player it follows, off or on.
    public static void SetLookInput(bool enabled)
    {
        var rig = CameraRig.Instance;
        if (rig?.InputSource != null) rig.InputSource.Enabled = enabled;
        GetPlayerMovement()?.GameObject.GetComponentInChildren<MouseLookController>()?.SetActive(enabled);
    }

    public static void SetActive(GameObject? target, bool active)
    {
        if (target != null && target) target.SetActive(active);
    }

    public static void SetActive(Component? target, bool active)
    {
        if (target != null && target) target.GameObject.SetActive(active);
    }

    public static void EnablePlayerMovement() => SetPlayerMovement(true);

    public static void DisablePlayerMovement() => SetPlayerMovement(false);

    private static void SetPlayerMovement(bool enabled)
    {
        GetPlayerMovement()?.EnableMovement(enabled);
        SetLookInput(enabled);
        SetSteeringSkips(!enabled);
    }

    /// A message on the dark screen that a tap moves on.
    protected GenericTutorial.TutorialStep MessageStep(string key, string text, GenericTutorial.Shape shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK)
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = shape,
            tutorialCallbacks = [TurnOnAutoChangeStepsCallback()],
        };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        return step;
    }

    public GenericTutorial.TutorialCallback TurnOnAutoChangeStepsCallback() =>
        new(GenericTutorial.CallbackType.ON_STEP_INIT, () => runner.autoChangeSteps = true);
}
