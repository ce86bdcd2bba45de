using Common.Managers;
using States;

namespace Gameplay.RhythmicMinigame;

/// Starts a rhythm run over the world with the scene a launcher built.
public static class RhythmLaunch
{
    public static void Push(RhythmReactor scene, Action? onWin = null, Action? onFail = null) =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<RhythmicMinigameState>(new RhythmicMinigameStateStartParameter
        {
            graphicScene = scene,
            onWin = onWin,
            onFail = onFail,
        });
}
