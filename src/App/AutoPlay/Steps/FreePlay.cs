using System.Collections;
using Platform.Input;
using Gameplay.Volleyball;
using Minigames.Racing;
using States;

namespace App.AutoPlay.Steps;

/// <summary>A few minutes of plain play, the time in which timed screens come by themselves: walking forth and back,
/// jumping now and then, and a visit to the pause menu every minute, since a return to play is when most of them come.
/// Walking onto the jet-ski buoy opens its garage, onto a street race's marker its start screen, onto the volleyball
/// court's sign its challenges, and past a legend stone its story, as they do for a player: the walk asked for those,
/// and leaves them.</summary>
public static class FreePlay
{
    const float MenuEvery = 60f;

    public static IEnumerator Play(AutoPlayRun run, float minutes)
    {
        run.Begin($"playing for {minutes:0} minutes", typeof(WorldspaceGarageState), typeof(RaceStartState), typeof(VolleyballChallengesState), typeof(CutScenesState));
        var until = run.Clock + minutes * 60f;
        var nextMenu = run.Clock + MenuEvery;
        var turn = 1;
        while (run.Clock < until && !run.Stopped)
        {
            yield return LeaveWhatTheWalkOpened(run);
            yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back");
            // Forth and back again, so the player stays near the cells the script changed.
            var key = turn > 0 ? KeyCode.W : KeyCode.S;
            run.Device.PressKey(key);
            yield return run.Hands.Look(new Vector2(40 * turn, 0), 60);
            run.Device.ReleaseKey(key);
            turn = -turn;
            yield return run.Hands.Tap(KeyCode.Space);
            if (run.Clock < nextMenu) continue;
            nextMenu = run.Clock + MenuEvery;
            // The walk just now may have ended on a marker or by a stone.
            yield return AutoPlayRun.Seconds(0.5f);
            yield return LeaveWhatTheWalkOpened(run);
            yield return PauseMenu.Enter(run);
            yield return AutoPlayRun.Seconds(1f);
            yield return PauseMenu.Leave(run);
        }
    }

    static IEnumerator LeaveWhatTheWalkOpened(AutoPlayRun run)
    {
        if (AutoPlayRun.Top is not { } screen || screen is not (WorldspaceGarageState or RaceStartState or VolleyballChallengesState or CutScenesState)) yield break;
        Log.Info($"Autoplay's walk opened {screen.GetType().Name}; it leaves it.");
        yield return UnaskedScreens.Close(run, screen);
    }
}
