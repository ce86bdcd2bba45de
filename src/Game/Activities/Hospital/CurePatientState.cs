/*
 * Runs the cure minigame on a view reached through its connector. StartState takes the difficulty,
 * speeds and callbacks from its parameter and sets up the sliders. UpdateState reads the hold at
 * most once a frame and, once activeFight is set, calls Step, which moves the virus and the pill,
 * compares them and changes the heart. When the heart reaches a limit, Step calls onWin or onFail,
 * and what follows is left to those callbacks.
 */
using Common.Managers;
using Common.Managers.States;
using Platform.Input;
using Platform.Rendering;
using Tessaly;

namespace States;

/// The cure: hold to push the pill up its track against a steady pull and keep it under the drifting virus; the heart
/// fills while they overlap and drains while they do not.
public partial class CurePatientState : BrindleUIState<CurePatientStateConnector>
{
    public const string TUTORIAL_NAME = "CureMinigameTutorial";
    /// <summary>
    /// Added to the pill's target for each held frame or tap, while PULL comes off at each step;
    /// neither is scaled by time. Holding nets 0.08 - 0.05 = 0.03 a frame, and after letting go a
    /// target of 1 falls to 0 in 20 steps.
    /// </summary>
    public const float PUSH = 0.08f;
    public const float PULL = 0.05f;
    public const float PILL_SPEED = 0.45f;
    /// <summary>
    /// Per second, times the difficulty: a move of 0.3 takes 6 seconds at difficulty 1 and 2
    /// seconds at difficulty 3.
    /// </summary>
    public const float VIRUS_SPEED = 0.05f;
    public const float VIRUS_STEP = 0.3f;
    public const float WIN_PROGRESS = 100f;
    public const float FAIL_PROGRESS = 0.000001f;
    public const float CAMERA_PITCH = 10f;

    public float virusTargetValue;
    public float virusCurValue;
    public float medTargetValue;
    public float medCurValue;
    /// <summary>
    /// Step does not run until this is true. Holding sets it, and so does the end of the tutorial,
    /// so the heart does not drain before the player has begun.
    /// </summary>
    public bool activeFight;
    public CurePatientStartParameter? _parameter;
    /// Draws the virus's next step; tests fix it.
    public Func<float> randomStep = () => GlobalRandom.Range(-VIRUS_STEP, VIRUS_STEP);
    /// <summary>
    /// No frame count is -1, so the first update is not skipped.
    /// </summary>
    private int lastSteppedFrame = -1;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.BRINDLE_CURE };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        // The parameter is required and has to be of this type, since the speeds and the callbacks
        // come from it.
        _parameter = (CurePatientStartParameter)startParameter!;
        var view = connector!;
        virusTargetValue = virusCurValue = 0.8f * (view.miniGameSlider?.MaxValue ?? 1f);
        view.onReturnButtonClicked = OnReturn;
        view.onCureButtonClicked = OnCure;
        // Levels below 1 count as 1, which keeps the divisions valid. A higher level slows filling
        // and draining alike: 0.6 at level 3 becomes 0.2 a step.
        var difficulty = Math.Max(1, _parameter.difficultyLevel);
        view.addingSpeed = _parameter.addingSpeed / difficulty;
        view.losingSpeed = _parameter.losingSpeed / difficulty;
        Platform.Diagnostics.Log.Info($"adding value: {view.addingSpeed}; lossing speed: {view.losingSpeed}; par.diff: {difficulty}; par.add: {_parameter.addingSpeed}; par.los: {_parameter.losingSpeed};");
        view.miniGamePanel?.SetActive(true);
        view.SetMedWidth(HospitalModule.Current.GetMedWith(), difficulty);
        if (view.progressSlider != null) view.progressSlider.Value = _parameter.startValue;
        view.SetVirusPivotPosition(virusCurValue);
        if (view.miniGameSlider != null) view.miniGameSlider.Value = medCurValue;
        if (view.actionCureButton != null) view.actionCureButton.Interactable = true;
        view.SetMedAreaColor(false, true);
        if (CameraRig.Instance?.MainCamera?.Transform.Parent is { } pivot) pivot.LocalEulerAngles = pivot.LocalEulerAngles with { X = CAMERA_PITCH };
        Manager.GetIfPresent<Gameplay.TutorialManager>()?.ForceShowTutorial(TUTORIAL_NAME);
    }

    /// <summary>
    /// Raises only the target; Step later takes off the pull, clamps the result to 0 to 1 and lets
    /// the pill follow.
    /// </summary>
    public void OnCure() => medTargetValue += PUSH;

    public void OnReturn() => Manager.GetIfPresent<StateMachineManager>()?.PopState();

    public Platform.UI.Button? GetCureButton() => connector?.actionCureButton;

    public Platform.UI.Slider? GetGameSlider() => connector?.miniGameSlider;

    public Platform.UI.Slider? GetHeart() => connector?.progressSlider;

    public override void UpdateState()
    {
        base.UpdateState();
        var view = connector;
        if (view == null || _parameter == null) return;
        // The machine updates its state once per input event as well: the push, the pull and the heart step once a frame.
        if (lastSteppedFrame == Time.FrameCount) return;
        lastSteppedFrame = Time.FrameCount;
        if ((view.fightCureButton?.pressed ?? false) || Input.GetKey(KeyCode.Space))
        {
            activeFight = true;
            view.pullPulse?.SetActive(false);
            if (view.actionCureButton != null) view.actionCureButton.Interactable = false;
            medTargetValue += PUSH;
        }
        if (!activeFight) return;
        Step(Time.UnscaledDeltaTime, view);
    }

    /// One update of the running game.
    public void Step(float deltaTime, CurePatientStateConnector view)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (_parameter == null) return;
        // Exact equality works because MoveTowards returns the target itself on arrival. A draw
        // past the end is cut: 0.9 + 0.3 gives 1.
        if (virusTargetValue == virusCurValue) virusTargetValue = Math.Clamp(virusCurValue + randomStep(), 0, 1);
        virusCurValue = MoveTowards(virusCurValue, virusTargetValue, deltaTime * Math.Max(1, _parameter.difficultyLevel) * VIRUS_SPEED);
        medTargetValue = Math.Clamp(medTargetValue - PULL, 0, 1);
        // The pill trails its target, so the whole track takes about 2.2 seconds at best, however
        // hard the player pushes.
        medCurValue = MoveTowards(medCurValue, medTargetValue, deltaTime * PILL_SPEED);
        if (view.miniGameSlider != null) view.miniGameSlider.Value = medCurValue;
        view.SetVirusPivotPosition(virusCurValue);
        var onTarget = view.PillOverVirus(medCurValue, virusCurValue);
        view.SetMedAreaColor(onTarget, false);
        if (view.progressSlider == null) return;
        view.progressSlider.Value += onTarget ? view.addingSpeed : -view.losingSpeed;
        if (view.progressSlider.Value >= WIN_PROGRESS && _parameter.onWin != null) _parameter.onWin();
        else if (view.progressSlider.Value <= FAIL_PROGRESS && _parameter.onFail != null) _parameter.onFail();
    }

    /// <summary>
    /// Lands on the target instead of passing it: with a limit of 0.01, 0.5 towards 0.8 gives 0.51,
    /// and towards 0.505 gives 0.505.
    /// </summary>
    private static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public override void FreezeState()
    {
        PlayerMovement.instance?.EnableMovement(false);
        base.FreezeState();
    }

    public override void FinishState()
    {
        base.FinishState();
        // The next cure waits again for a hold or the tutorial's end before anything moves.
        activeFight = false;
    }
}
