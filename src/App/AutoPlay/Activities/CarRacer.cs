using Tessaly;
using System.Collections;
using Minigames.Racing;
using Platform.Input;
using States;

namespace App.AutoPlay.Activities;

/// <summary>The car marker beside the start: walk onto it, RACE! in the garage, drive a few seconds with the keys, and
/// leave.</summary>
public static class CarRacer
{
    const float OnTheMarker = 1.2f;
    const float Drive = 4f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        yield return Round.Play(run, "the car racer", () => Enter(run), () => AutoPlayRun.Top is not GameplayState and not null, () => Race(run));
    }

    static IEnumerator Enter(AutoPlayRun run)
    {
        var marker = GameObject.FindObjectsByType<TrafficRacerMarker>().Where(m => m.IsActiveAndEnabled && !m.isJetSkiMarker)
            .OrderBy(m => PlayerMovement.instance is { } p ? Vector3.Distance(p.Transform.Position, m.Transform.Position) : 0).FirstOrDefault();
        if (marker == null)
        {
            run.Fault("no car marker stands in the world");
            yield break;
        }
        // Close by, the next steps go onto it: what opens then is the racer's.
        var faults = run.Faults.Count;
        yield return Steps.Walk.To(run, marker.Transform.Position, TrafficRacerMarker.REACH + 2f, "the car marker");
        if (run.Faults.Count > faults) yield break;
        run.AsksAnyFor(Round.ShowsWithin);
        yield return Steps.Walk.To(run, marker.Transform.Position, OnTheMarker, "the car marker");
    }

    static IEnumerator Race(AutoPlayRun run)
    {
        yield return Round.PressLabelled(run, "RACE!", "the car racer's garage");
        yield return AutoPlayRun.Seconds(2f);
        run.Picture("car-race");
        run.Device.PressKey(KeyCode.W);
        yield return run.Hands.Hold(KeyCode.A, Drive / 2);
        yield return run.Hands.Hold(KeyCode.D, Drive / 2);
        run.Device.ReleaseKey(KeyCode.W);
    }
}
