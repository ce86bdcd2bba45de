using Common.Facts;
using Common.GameUI;
using States;
using Tessaly;

namespace Gameplay;

/// The lessons of the alternative touch steering: the waits for a walked distance and for a jump, and the jump
/// control they point at.
public abstract class SteeringLessonTutorialGenerator : BlockLessonTutorialGenerator
{
    public const float JUMP_SETTLE = 0.5f;

    /// Whether this lesson raises its done funnel when a wait ends.
    protected virtual bool raiseDoneOnSkill => false;

    private static TavoContext? steeringContext => GameplayFacts.get?.GetFactContext<TavoContext>(Fact.TAVO_STEERING);

    /// Jumping is done on the stick when the steering says so.
    public static bool JumpOnAnalog() => (GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false) && steeringContext is { jumpOnAnalog: true };

    /// The stick control under the movement stick, found also while it is hidden.
    public static GameObject? GetAnalogStick()
    {
        var stick = GetGameplayMovementAnalog();
        return stick?.GetComponentInChildren<AnalogController>(true)?.GameObject ?? stick;
    }

    public static GameObject? GetJumpButton() => GetModule<VerticalMovementModule>()?.jumpButton?.GameObject;

    public virtual GameObject? GetJumpController() => JumpOnAnalog() ? GetAnalogStick() : GetJumpButton();

    private static bool Landed(PlayerMovement movement) => movement.IsGrounded() || movement.underwater;

    private void ManualStepping()
    {
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
    }

    private void SkillDone()
    {
        SetActive(GetGameplayMovementAnalog(), false);
        GetPlayerMovement()?.EnableMovement(false);
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        if (raiseDoneOnSkill) doneTutorial?.Raise();
        runner.NextStep(0);
    }

    /// Counts the player's full displacement frame by frame, circles and climbs included, up to the distance.
    public IEnumerator ContinueAfterReachedDistance(float distanceToReach)
    {
        ManualStepping();
        var movement = GetPlayerMovement();
        while (movement != null && !Landed(movement)) yield return new WaitForEndOfFrame();
        SetControl(GetGameplayMovementAnalog(), true);
        var anchor = Platform.Rendering.CameraRig.Instance?.Anchor ?? movement?.Transform;
        var last = anchor?.Position ?? Vector3.Zero;
        var walked = 0f;
        while (anchor != null && walked < distanceToReach)
        {
            walked += Vector3.Distance(anchor.Position, last);
            last = anchor.Position;
            yield return new WaitForEndOfFrame();
        }
        SkillDone();
    }

    /// Waits for a landing, a jump press, half a second of real time and the next landing.
    public IEnumerator ContinueAfterJump(bool showJumpButtons)
    {
        ManualStepping();
        if (showJumpButtons && !JumpOnAnalog()) SetActive(GetModule<VerticalMovementModule>(), true);
        var movement = GetPlayerMovement();
        if (movement == null)
        {
            SkillDone();
            yield break;
        }
        while (!Landed(movement)) yield return new WaitForEndOfFrame();
        SetControl(GetGameplayMovementAnalog(), true);
        while (!movement.jumpPressed) yield return new WaitForEndOfFrame();
        yield return new WaitForSecondsRealtime(JUMP_SETTLE);
        while (!Landed(movement)) yield return new WaitForEndOfFrame();
        SkillDone();
    }

    /// A closing message that ends the tutorial on a tap.
    protected void AddTutortialDoneStep(string key, string text, GenericTutorial.Shape shape)
    {
        var step = MessageStep(key, text, shape);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    protected void AddMovementStep(string text)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(GetAnalogStick());
        GenericTutorialStepHelper.AddInfoPanel(step, "tavo.steering.tutorial.text.1", text);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, OnMovementStepStart);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    protected virtual void OnMovementStepStart() => StartRoutine(ContinueAfterReachedDistance(4));

    protected void AddJumpStep(bool showJumpButtons)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        GenericTutorialStepHelper.AddInfoPanel(step, "tavo.steering.tutorial.text.jump", "Tap on the analog controller to jump!");
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, GetJumpController);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => StartRoutine(ContinueAfterJump(showJumpButtons)));
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// Before a single-skill lesson: its own steps only, walking, the chooser's categories forgotten, the look and
    /// the steering held and the HUD hidden but the controls the lesson points at.
    protected void PrepareSingleSkill()
    {
        runner.tutorialSteps = [];
        GetPlayerMovement()?.ChangeMoveMode(PlayerMovement.Mode.WALKING);
        TavoMovementTutorialGenerator.ForgetChooserCategories();
        SetLookInput(false);
        SetSteeringSkips(true);
        GetAndHideGameplayModules();
    }

    /// Everything a lesson of the steering switched, given back.
    protected void RestoreSteeringLesson()
    {
        GetPlayerMovement()?.EnableMovement(true);
        SetLookInput(true);
        SetSteeringSkips(false);
        ActivateHiddenGameplayModules();
    }
}
