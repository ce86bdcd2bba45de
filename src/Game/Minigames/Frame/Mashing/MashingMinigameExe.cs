/*
 * Runs the healing duel on the shared mashing screen. Run readies the graphics template, puts the
 * win and loss callbacks on the TappingGameState instance and pushes that state with rules built
 * from the fields here. From then on the screen plays the rounds and calls back by itself, while
 * Finish pops the state stack.
 */
using Common.Managers;
using Platform.Animation;
using States;

namespace Gameplay;

/// The healing duel as a quick minigame, on the patient in front of the camera.
public class MashingMinigameExe : MiniGameExe
{
    public GameObject? graphicsTemplate;
    public float tapStrength = 5;
    public float opponentCD = 0.1f;
    public float defaultProgress = 50;
    public AnimationCurve[] opponentBehaviours = [];
    public GameObject? healingStation;
    public AnimatorController? patientAnimator;

    public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.MASHING;

    // The mashing screen reports the round itself.
    protected override bool screenReportsResult => true;

    public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        base.Run(onWin, onFail, difficultyLevel, useFinish);
        var healing = graphicsTemplate?.GetComponent<MashToFillBarHealingGraphics>();
        // Set on the template before the push, because StartState instantiates its copy from it
        // and the copy carries these values along.
        if (healing != null)
        {
            healing.healingStationTemplate = healingStation;
            healing.patientAnimator = patientAnimator;
            // The patient being cured, not whatever the camera happens to aim at.
            healing.realPatient = Manager.GetIfPresent<HospitalManager>()?.currentPatientObject?.GameObject;
        }
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null) return;
        var screen = machine.GetStateInstance<TappingGameState>()!;
        // The start parameter has no place for callbacks, so they go on the state itself.
        // FinishState clears them, and each run has to set them again.
        screen.onWin = injectedOnWin;
        screen.onFail = injectedOnFail;
        machine.PushState<TappingGameState>(new TappingGameStateStartParameter
        {
            graphicTemplate = graphicsTemplate,
            gameBehaviour = new MashToFillBarHealingGame(opponentBehaviours, tapStrength, opponentCD, defaultProgress),
        });
    }

    public override void Finish()
    {
        base.Finish();
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
