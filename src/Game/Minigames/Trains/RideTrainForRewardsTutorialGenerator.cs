using System.Collections;
using Common.Facts;
using Minigames.Trains;
using Platform.Rendering;
using Common.Utils;
using States;

namespace Gameplay;

/// Teaches what a ride pays: the player drives until the first stretch has paid, then the rewards counter, the energy
/// bar, the bar emptied and refilled by a tap, and the use button to get off.
public class RideTrainForRewardsTutorialGenerator : TutorialGenerator
{
    public const string energyKey = EnergyHandler.energyKey;

    public bool completed;

    private GetScAndExpForEnergy? ride;
    // The energy the lesson took away for show, until the player's tap gives it back.
    private int? emptiedEnergy;
    private bool timeStopped;

    public override void InitTutorial()
    {
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, new FactContext());
        AddRideStep();
        AddRewardsStep();
        Add(Step("ride.train.tutorial.2", "This is energy", EnergySlider, arrow: true));
        var empty = Step("ride.train.tutorial.3", "Empty energy no rewards", EnergySlider, arrow: false);
        GenericTutorialStepHelper.AddCallback(empty, GenericTutorial.CallbackType.ON_STEP_INIT, EmptyEnergy);
        Add(empty);
        var refill = Step("ride.train.tutorial.4", "click for refill", () => GetModule<EnergyModule>()?.energyButtonEmpty?.GameObject, arrow: true);
        refill.delayAfter = 0.75f;
        GenericTutorialStepHelper.AddCallback(refill, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, RefillEnergy);
        Add(refill);
        AddGetOutStep();
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private static GenericTutorial.TutorialStep Step(string key, string text, Func<GameObject?> target, bool arrow)
    {
        var step = StepOnControl(key, text, target, clickable: false);
        step.forceShowArrow = arrow;
        return step;
    }

    private static GameObject? EnergySlider() => GetModule<EnergyModule>()?.energySlider?.GameObject;

    // The stick on a touch screen; on the desktop the HUD's throttle, beside W and S.
    private static GameObject? DrivingControl() => GetGameplayMovementAnalog() ?? GetModule<TrainInputGameplayModule>()?.inputSlider?.GameObject;

    private void AddRideStep()
    {
        var step = Step("ride.train.tutorial.0", "To move, use these buttons", DrivingControl, arrow: false);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, SetUpRide);
        Add(step);
    }

    private void SetUpRide()
    {
        if (CameraRig.Instance is { } rig) rig.Transform.Rotation = Quaternion.Euler(15, -180, 0);
        if (AutoRefreshingStock.HasItem(energyKey)) EnergyHandler.RefillEnergy();
        ride = GameObject.FindFirstObjectByType<GetScAndExpForEnergy>();
        if (ride != null) ride.OnActionCompleted += ActionCompleted;
        StartRoutine(ContinueAfterRide());
    }

    private void ActionCompleted()
    {
        if (ride != null) ride.OnActionCompleted -= ActionCompleted;
        completed = true;
    }

    /// The player drives through the mask until the first stretch has paid.
    private IEnumerator ContinueAfterRide()
    {
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        while (!completed) yield return new WaitForEndOfFrame();
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    private void AddRewardsStep()
    {
        var step = Step("ride.train.tutorial.1", "Those are your rewards", () => GetModule<ExpCounterModule>()?.GameObject, arrow: true);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => SetTimeStopped(true));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () => SetTimeStopped(false));
        Add(step);
    }

    private void SetTimeStopped(bool stopped)
    {
        timeStopped = stopped;
        TimeScaleHelper.value = stopped ? 0f : 1f;
    }

    private void EmptyEnergy()
    {
        emptiedEnergy ??= AutoRefreshingStock.GetStockCount(energyKey);
        AutoRefreshingStock.EmptyStock(energyKey);
    }

    private void RefillEnergy()
    {
        emptiedEnergy = null;
        AutoRefreshingStock.RefillStock(energyKey);
    }

    private void AddGetOutStep()
    {
        var step = Step("ride.train.tutorial.5", "get out", () => GetModule<UseActionModule>()?.useButton?.GameObject, arrow: true);
        GenericTutorialStepHelper.AddElementButtonCallback(step, null);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        Add(step);
    }

    /// However the lesson ends, the player keeps the energy and the time the lesson took away for show.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ride != null) ride.OnActionCompleted -= ActionCompleted;
        if (timeStopped) SetTimeStopped(false);
        if (emptiedEnergy is { } energy) AutoRefreshingStock.SetStockCount(energyKey, energy, false);
        emptiedEnergy = null;
    }
}
