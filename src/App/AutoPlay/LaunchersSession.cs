using System.Collections;
using App.AutoPlay.Activities;

namespace App.AutoPlay;

/// <summary>A new player who goes in and plays the launchers the palette's Custom tab holds, each put down on open
/// ground by the start, one round each, and last goes by the world map to a street race.</summary>
public static class LaunchersSession
{
    public static IEnumerator Play(AutoPlayRun run)
    {
        yield return ActivitiesSession.WayIn(run);
        yield return StrengthTester.Play(run);
        yield return ArmWrestling.Play(run);
        yield return DirtyPond.Play(run);
        yield return TreasureChest.Play(run);
        yield return BrickTable.Play(run);
        yield return BrokenTrack.Play(run);
        yield return TrainOnRails.Play(run);
        yield return MapGo.Play(run);
        run.Begin("closing the window");
        Platform.Hosting.WindowHost.RequestClose();
    }
}
