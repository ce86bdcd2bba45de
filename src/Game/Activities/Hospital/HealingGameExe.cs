/*
 * Pushes the cure screen with speeds and start progress read from the hospital settings on each
 * run, and pops it on Finish. The screen gets the base class's injected callbacks, not the raw
 * parameters, and base.Run is called before they are read.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// The hospital's cure minigame: opens the cure screen with the hospital's speeds.
public class HealingGameExe : MiniGameExe
{
    public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.HEAL;

    public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        base.Run(onWin, onFail, difficultyLevel, useFinish);
        var settings = HospitalModule.Current;
        Manager.GetIfPresent<StateMachineManager>()?.PushState<CurePatientState>(new CurePatientState.CurePatientStartParameter
        {
            difficultyLevel = difficultyLevel,
            addingSpeed = settings.GetMiniGameAddingSpeed(),
            losingSpeed = settings.GetMiniGameLosingSpeed(),
            startValue = settings.GetMiniGameStartProgress(),
            onWin = injectedOnWin,
            onFail = injectedOnFail,
        });
    }

    public override void Finish()
    {
        base.Finish();
        // PopState names no target, so the cure screen should be on top when this runs.
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }
}
