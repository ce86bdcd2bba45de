using Common.Facts;
using Common.Managers;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// The onboarding of the alternative touch steering in one run: walking, jumping, placing, choosing another block
/// and digging; it ends with a message or hands over to the hotbar tutorial. It decides itself whether to run.
public class TavoSteeringTutorialGenerator : SteeringLessonTutorialGenerator
{
    public const string TUTORIAL_KEY = "tutorial.tavo.steering.finished";
    public const float NEAR_START = 60f;
    public const float LIFT = 20f;
    private const float HandRefresh = 0.2f;

    public GameObject? holdHandTemplate;
    public GameObject? holdHandInstance;
    public GameObject? toolkitTutorial;

    private static TavoSteeringModule? steering => Manager.GetIfPresent<ModelManager>()?.GetModule<TavoSteeringModule>();

    protected override void Start()
    {
        var facts = GameplayFacts.get;
        var wanted = facts != null && facts.FactExists(Fact.TAVO_STEERING) && !facts.FactExists(Fact.DEV_ENABLED)
            && steering is { } module && module.GetEnabled() && module.GetTutorialEnabled();
        if (StartIfWanted(wanted, TUTORIAL_KEY)) InitTutorial();
    }

    public override void InitTutorial()
    {
        runner.tutorialSteps = [];
        PlacePlayer();
        var movement = GetPlayerMovement();
        movement?.ChangeMoveMode(PlayerMovement.Mode.WALKING);
        TavoMovementTutorialGenerator.ForgetChooserCategories();
        DisableAll();
        SetLookInput(false);
        SetActive(GetGameplayTouchInputAreaModule(), false);
        GenericTutorialStepHelper.AddDelayStep(runner, 2.5f, false);
        AddMovementStep("Welcome to " + Platform.Diagnostics.DeviceInfo.ProductName + "! To move, use these buttons.");
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        if (steering?.GetFlyInCameraDirection() ?? false)
        {
            AddJumpStep(true);
            GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        }
        AddPlaceStep("tavo.steering.tutorial.text.3", "Tap here to put a block.", false);
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddChangeBlockStep();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddChangeBlockChooseStep();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        GenericTutorialStepHelper.AddTutorialStep(runner,
            MessageStep("tavo.steering.tutorial.text.6", "You already know how to put blocks! But what about removing them?"));
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddRemoveBlockTapAndHoldStep();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        if (GameplayFacts.get?.FactExists(Fact.TOOLKIT_ENABLED) ?? false) AddSwapToToolkitTutorialStep();
        else AddTutortialDoneStep("tavo.steering.tutorial.text.11", "Now you know everything! Have a nice game!", GenericTutorial.Shape.WHOLE_SCREEN_DARK);
        runner.StartTutorial();
    }

    /// Near the world's start the player goes back to it; far from it, up into the air where it stands.
    public static void PlacePlayer()
    {
        var avatar = PlayerGraphic.controlledPlayerInstance;
        var engine = Engine.EngineInstance;
        var movement = GetPlayerMovement();
        if (avatar == null || engine == null || movement == null) return;
        var at = avatar.Transform.Position;
        var start = engine.startPlayerPosition;
        var flat = Vector2.Distance(new Vector2(at.X, at.Z), new Vector2(start.X, start.Z));
        movement.Transform.Position = flat < NEAR_START ? start : at + new Vector3(0, LIFT, 0);
        var euler = movement.Transform.EulerAngles;
        movement.Transform.EulerAngles = new Vector3(euler.X, engine.startPlayerYRotation, euler.Z);
    }

    // The key is written as the walk starts, so a run broken off by quitting is not offered again.
    protected override void OnMovementStepStart()
    {
        Prefs.SetInt(TUTORIAL_KEY, 1);
        base.OnMovementStepStart();
    }

    // This run keeps placing and digging blocked between its lessons, and the touch area hidden.
    private void AddPlaceStep(string key, string text, bool isRemove)
    {
        var step = LessonStep(key, text, isRemove, showTouchAreaAfter: false, blockAfter: true);
        if (isRemove)
        {
            GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => ShowHand(step));
            GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
            {
                if (holdHandInstance != null) Destroy(holdHandInstance);
            });
        }
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// The stick when jumping is done on it; else the jump button, its module shown and refreshed first, since this
    /// run hid the HUD.
    public override GameObject? GetJumpController()
    {
        if (!JumpOnAnalog() && GetModule<VerticalMovementModule>() is { } buttons)
        {
            buttons.GameObject.SetActive(true);
            buttons.Init();
            buttons.jumpButton?.GameObject.SetActive(true);
        }
        return base.GetJumpController();
    }

    public void AddRemoveBlockTapAndHoldStep() => AddPlaceStep("tavo.steering.tutorial.text.7", "Tap and hold to remove the block.", true);

    public void AddChangeBlockStep() => GenericTutorialStepHelper.AddTutorialStep(runner, ChangeBlockTutorialGenerator.ChangeStep());

    public void AddChangeBlockChooseStep() => GenericTutorialStepHelper.AddTutorialStep(runner, ChangeBlockTutorialGenerator.ChooseStep());

    public void AddSwapToToolkitTutorialStep()
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
            tutorialCallbacks = [TurnOnAutoChangeStepsCallback()],
        };
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            runner.EndTutorial();
            EndTutorial();
            if (toolkitTutorial != null) Instantiate(toolkitTutorial);
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// The hand over the highlighted block, set again a moment later while the camera still turns to it.
    private void ShowHand(GenericTutorial.TutorialStep step)
    {
        if (holdHandTemplate == null || step.element == null) return;
        holdHandInstance = Instantiate(holdHandTemplate, GenericTutorial.MainCanvas().Transform);
        PlaceHand(step);
        Invoke(() => PlaceHand(step), HandRefresh);
    }

    private void PlaceHand(GenericTutorial.TutorialStep step)
    {
        if (holdHandInstance == null || !holdHandInstance || step.element == null || !step.element || Camera.Main is not { } view) return;
        var point = view.WorldToViewportPoint(step.element.Transform.Position);
        var rt = (RectTransform)holdHandInstance.Transform;
        rt.AnchorMin = new Vector2(point.X, point.Y);
        rt.AnchorMax = rt.AnchorMin;
        rt.AnchoredPosition = Vector2.Zero;
    }

    public override void EndTutorial()
    {
        // Its catalogue entry completes too, so its actions and rewards run and chains waiting on it open.
        onTutorialFinished.Invoke();
        GetPlayerMovement()?.EnableMovement(true);
        SetLookInput(true);
        SetSteeringSkips(false);
        ShowMainControls(true);
        SetControl(GetGameplayTouchInputAreaModule()?.GameObject, true);
        ActivateHiddenGameplayModules();
        Prefs.SetInt(TUTORIAL_KEY, 1);
        Prefs.Save();
        CloseTutorial();
    }
}
