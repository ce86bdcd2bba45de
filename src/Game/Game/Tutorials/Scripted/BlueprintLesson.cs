using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Gameplay;

/// The steps and moves the blueprint filling lessons share: pausing, keeping the player still in the air, turning
/// the camera to the ghost to fill next, filling by taps or by holding, and giving everything back at the end.
public sealed class BlueprintLesson
{
    public const int blocksToFill = 3;
    public const int HoldFillsToMoveOn = 20;
    private const float PauseCheckSeconds = 0.5f;
    private const float HandReplaceSeconds = 0.2f;

    private readonly Behaviour host;
    private readonly GenericTutorial runner;
    // The scripted lessons hide and show the HUD through their base; the older one never hides it.
    private readonly TutorialGenerator? generator;

    public BlueprintController? blueprintController;
    public BlueprintManager? blueprintManager;
    public PlayerMovement.Mode beforeMode = PlayerMovement.Mode.WALKING;
    public GameObject? holdHandTemplate;
    public GameObject? holdHandInstance;
    public int filledByHolding;

    private bool bound;
    private bool playerTaken;
    private bool holding;
    private bool modulesHidden;
    private bool ended;

    public BlueprintLesson(Behaviour host, GenericTutorial runner, TutorialGenerator? generator)
    {
        this.host = host;
        this.runner = runner;
        this.generator = generator;
    }

    private static GameObject Canvas => GenericTutorial.MainCanvas().GameObject;

    private GameObject? Highlight => blueprintController?.highlightBlock;

    public static GameObject? FillButton() => TutorialGenerator.GetModule<BlueprintsModule>()?.fillBlueprintButton?.GameObject;

    /// Finds the player's blueprint controller and the registry, and lets the controller work during the lesson.
    public void Bind()
    {
        blueprintController = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<BlueprintController>()
            ?? TutorialGenerator.GetPlayerMovement()?.GetComponent<BlueprintController>();
        blueprintManager = Manager.GetIfPresent<BlueprintManager>();
        if (blueprintController != null) blueprintController.inBlueprintTutorial = true;
        bound = true;
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, new FactContext());
    }

    public GenericTutorial.TutorialStep Intro()
    {
        var step = Step(Canvas, GenericTutorial.Shape.WHOLE_SCREEN_DARK, "blueprint.tutorial.0", "To Fill blueprint you have to tap blocks");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, TakeOverWithModeChange);
        return step;
    }

    /// One step object, placed at as many indices as there are taps; each start aims at the next ghost.
    public GenericTutorial.TutorialStep Tap()
    {
        var step = Step(Canvas, GenericTutorial.Shape.CUSTOM, "blueprint.tutorial.1", "Tap Here!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => AimAtHighlight(step));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            if (Highlight is { } cube) blueprintManager?.FillVoxelInPosition(cube.Transform.Position, true);
        });
        return step;
    }

    public GenericTutorial.TutorialStep Settle()
    {
        var step = Step(Highlight, GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT, null, null);
        GenericTutorialStepHelper.RemoveInfoPanel(step);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => host.StartRoutine(ContinueAfterGrounded()));
        return step;
    }

    public GenericTutorial.TutorialStep Hold()
    {
        var step = Step(Highlight, GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT, "blueprint.tutorial.1.hold", "Hold to fill!");
        step.forceDisableArrow = true;
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => HoldStart(step));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, ShowHand);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, HoldCleanup);
        return step;
    }

    /// The closing text of the scripted lessons; it gives the HUD back.
    public GenericTutorial.TutorialStep ClosingWithHud()
    {
        var step = Closing();
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            SetModulesActive(true);
            generator?.ActivateHiddenGameplayModules();
            modulesHidden = false;
            if (CraftingSettings.Current?.IsBlueprintsHoldBuildEnabled() ?? false) TutorialGenerator.GetGameplayTouchInputAreaModule()?.StopDigging();
        });
        return step;
    }

    public static GenericTutorial.TutorialStep Closing() =>
        Step(Canvas, GenericTutorial.Shape.WHOLE_SCREEN_DARK, "blueprint.tutorial.3", "Now you can finish filling blueprint by yourself");

    /// The instant-fill button, as the HUD shows it when the steps are made.
    public static GenericTutorial.TutorialStep FillButtonStep() =>
        Step(FillButton(), GenericTutorial.Shape.CUSTOM, "blueprint.tutorial.2", "You can also tap this button to fill blueprint instantly");

    /// A tap on the highlighted button fills the whole blueprint for free.
    public static void FillForFreeOnClick(GenericTutorial.TutorialStep step) =>
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
            GameplayFacts.get?.GetFactContext<BlueprintFillContext>(Fact.IN_BLUEPRINT_RANGE)?.instantFillForFree());

    private static GenericTutorial.TutorialStep Step(GameObject? element, GenericTutorial.Shape shape, string? key, string? text)
    {
        var step = new GenericTutorial.TutorialStep { element = element, shape = shape };
        if (key != null) GenericTutorialStepHelper.AddInfoPanel(step, key, text!);
        return step;
    }

    /// Pauses the game; any tap moves on; the player hovers where it is, without moving or looking around.
    public void TakeOverWithModeChange()
    {
        host.StartRoutine(trySetTimeScale());
        runner.autoChangeSteps = true;
        HoverStill(saveMode: true);
        TutorialGenerator.SetLookInput(false);
    }

    private void HoverStill(bool saveMode)
    {
        var movement = TutorialGenerator.GetPlayerMovement();
        if (movement == null) return;
        if (movement.IsMounted()) movement.Unmount();
        if (saveMode)
        {
            beforeMode = movement.GetMode();
            movement.ChangeMoveMode(PlayerMovement.Mode.FLYING);
        }
        movement.EnableMovement(false);
        playerTaken = true;
    }

    public void AimAtHighlight(GenericTutorial.TutorialStep step)
    {
        blueprintController?.ActivateHighlightBlock();
        var rig = CameraRig.Instance;
        if (rig != null)
        {
            rig.ApplyPreset(CameraPreset.LookAt);
            if (rig.ActiveMotor is LookAtMotor look)
            {
                look.UseCurrentPosition = false;
                look.UseAnchor = true;
                look.Target = Highlight?.Transform;
            }
        }
        step.element = Highlight;
    }

    /// Pauses; if something resumed the game meanwhile, pauses again, until the lesson ends.
    public IEnumerator trySetTimeScale()
    {
        TimeScaleHelper.value = 0f;
        yield return new WaitForSecondsRealtime(PauseCheckSeconds);
        while (!ended && TimeScaleHelper.value == 1f)
        {
            TimeScaleHelper.value = 0f;
            yield return new WaitForSecondsRealtime(PauseCheckSeconds);
        }
    }

    /// Taps reach the game meanwhile; moves on once the player flies, stands or swims.
    public IEnumerator ContinueAfterGrounded()
    {
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        var movement = TutorialGenerator.GetPlayerMovement();
        if (beforeMode == PlayerMovement.Mode.FLYING || movement?.GetMode() == PlayerMovement.Mode.FLYING)
        {
            yield return new WaitForEndOfFrame();
        }
        else
        {
            while (movement != null && !movement.IsGrounded() && !movement.underwater) yield return new WaitForEndOfFrame();
        }
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    private void HoldStart(GenericTutorial.TutorialStep step)
    {
        HoverStill(saveMode: true);
        SetModulesActive(false);
        generator?.GetAndHideGameplayModules();
        modulesHidden = true;
        AimAtHighlight(step);
        runner.allowInputThroughMask = true;
        SimpleRepeatButton.skipPointerUp = true;
        filledByHolding = 0;
        if (blueprintManager != null && !holding) blueprintManager.OnNewItemEnqueue += CountHoldFill;
        holding = true;
    }

    private void CountHoldFill()
    {
        filledByHolding++;
        if (filledByHolding != HoldFillsToMoveOn) return;
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && machine.ContainsState<GameplayState>())
            machine.GetStateInstance<GameplayState>()?.ShowUI();
        runner.NextStep(0);
    }

    private void ShowHand()
    {
        if (holdHandTemplate == null) return;
        holdHandInstance = EngineObject.Instantiate(holdHandTemplate, Canvas.Transform);
        PlaceHand();
        host.Invoke(PlaceHand, HandReplaceSeconds);
    }

    private void PlaceHand()
    {
        var camera = CameraRig.Instance?.MainCamera ?? Camera.Main;
        if (holdHandInstance == null || !holdHandInstance || camera == null || Highlight is not { } cube) return;
        if (holdHandInstance.Transform is not RectTransform rect) return;
        var at = camera.WorldToViewportPoint(cube.Transform.Position);
        rect.AnchorMin = new Vector2(at.X, at.Y);
        rect.AnchorMax = new Vector2(at.X, at.Y);
        rect.AnchoredPosition = Vector2.Zero;
    }

    private void HoldCleanup()
    {
        if (holding && blueprintManager != null) blueprintManager.OnNewItemEnqueue = (blueprintManager.OnNewItemEnqueue - CountHoldFill) ?? (() => { });
        holding = false;
        SimpleRepeatButton.skipPointerUp = false;
        runner.allowInputThroughMask = false;
        if (holdHandInstance != null) EngineObject.Destroy(holdHandInstance);
        holdHandInstance = null;
    }

    /// The camera's look input and the pause button, block chooser and stick together.
    public static void SetModulesActive(bool active)
    {
        TutorialGenerator.SetLookInput(active);
        TutorialGenerator.ShowMainControls(active);
    }

    /// The instant-fill button, read again and shown, while the game pauses and the player stays put.
    public void FillButtonStart(GenericTutorial.TutorialStep step)
    {
        step.element = FillButton();
        TutorialGenerator.SetActive(step.element, true);
        host.StartRoutine(trySetTimeScale());
        runner.autoChangeSteps = true;
        HoverStill(saveMode: false);
        TutorialGenerator.SetLookInput(false);
    }

    /// Time, movement, looking, the movement mode and the camera back as they were.
    public void GiveBack()
    {
        ended = true;
        TimeScaleHelper.value = 1f;
        if (playerTaken && TutorialGenerator.GetPlayerMovement() is { } movement)
        {
            movement.EnableMovement(true);
            movement.ChangeMoveMode(beforeMode);
        }
        playerTaken = false;
        TutorialGenerator.SetLookInput(true);
        CameraRig.Instance?.ApplyDefaultPreset();
    }

    public void LeaveController()
    {
        if (blueprintController != null) blueprintController.inBlueprintTutorial = false;
    }

    /// A lesson that goes before its end, however it goes, still gives back all it switched.
    public void Abandon()
    {
        if (!bound) return;
        HoldCleanup();
        if (modulesHidden)
        {
            SetModulesActive(true);
            generator?.ActivateHiddenGameplayModules();
            modulesHidden = false;
        }
        if (!ended) GiveBack();
        LeaveController();
    }
}
