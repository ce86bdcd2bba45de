/*
 * Starts the cleaning game on the object in front of the player: Run lets the base class take the
 * callbacks, gives `injectedOnWin` and `injectedOnFail` to the screen state, and pushes that state
 * with the object and the controller found in its children.
 */
using Common.Managers;
using Gameplay;
using States;

namespace ScratchMiniGame;

/// Cleaning the object in front of the camera.
public class ScratchMiniGameExe : MiniGameExe
{
    public override StatsManager.MinigameType minigameType => StatsManager.MinigameType.SCRATCHING;

    public override void Run(Action? onWin, Action? onFail, int difficultyLevel, bool useFinish)
    {
        base.Run(onWin, onFail, difficultyLevel, useFinish);
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // Without a state machine or this screen in it, Run ends here and no screen opens.
        if (machine?.GetStateInstance<ScratchMinigameState>() is not { } screen) return;
        screen.onWin = injectedOnWin;
        screen.onFail = injectedOnFail;
        var sender = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<Tessaly.CameraEventsSender>();
        var hit = sender?.inFrontObject.Collider?.GameObject;
        machine.PushState<ScratchMinigameState>(new ScratchMinigameStateStartParameter
        {
            graphicTemplate = hit?.GetComponentInChildren<IScratchMinigameController>(true),
            graphicObject = hit,
        });
    }
}
