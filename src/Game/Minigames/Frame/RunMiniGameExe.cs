using System.Collections;
using Common.Managers;
using Gameplay.Minigames;
using Platform.Diagnostics;

namespace Gameplay;

/// A start-up popup action that puts a minigame in front of the player; only the catwalk so far.
public class RunMiniGameExe : InitialPopupExecution
{
    public StatsManager.MinigameType minigameType = StatsManager.MinigameType.WALKWAY;
    public GameObject? walkWayTemplate;

    public override void Show()
    {
        if (minigameType != StatsManager.MinigameType.WALKWAY)
        {
            Log.Info(" Minigame Not suported");
            return;
        }
        if (walkWayTemplate == null) return;
        var walkway = GameObject.Instantiate(walkWayTemplate).GetComponent<Walkway>();
        if (walkway == null)
        {
            Log.Error("The spawned catwalk carries no walkway");
            return;
        }
        walkway.StartRoutine(UseAfterTwoFrames(walkway));
    }

    // The catwalk's own components start first.
    private static IEnumerator UseAfterTwoFrames(Walkway walkway)
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        walkway.OnUse();
    }
}
