using Tessaly;
using System.Collections;
using Gameplay;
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

    /// <summary>Back from the race the player stands a step off the marker; the next walk sets out from further off, or
    /// it may cross the marker and open the garage again.</summary>
    const float WellOff = 8f;
    const int WalksOff = 4;
    /// <summary>Seconds the world may take to load again after the garage closes.</summary>
    const float BackWithin = 60f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        TrafficRacerMarker? marker = null;
        yield return Round.Play(run, "the car racer", () => Enter(run, m => marker = m), () => AutoPlayRun.Top is not GameplayState and not null, () => Race(run));
        // A walk that never reached the marker leaves nothing to step off, and a walk off from short of it might cross it.
        if (run.Stopped || marker == null || PlayerMovement.instance is not { } player
            || Vector3.Distance(player.Transform.Position, marker.Transform.Position) > WellOff) yield break;
        // Towards the world's start, where the next activities stand: the walks to them then lead away from the marker.
        // A way that does not lead off (a wall, a drop) is tried again a quarter turn further round.
        var toStart = new Vector3(-marker.Transform.Position.X, 0, -marker.Transform.Position.Z);
        var heading = toStart.LengthSquared() > 1 ? Vector3.Normalize(toStart) : -Vector3.UnitZ;
        for (var walk = 1; walk <= WalksOff && !run.Stopped; walk++)
        {
            // Back in the world inside the marker, or walked into it again, the player meets its garage: a player
            // closes it, and walks off once play is back.
            if (AutoPlayRun.Top is TrafficRacer.TrafficGarageState garage)
            {
                Log.Info("Autoplay stands in the car marker again; it closes the garage and walks off.");
                yield return UnaskedScreens.Close(run, garage, asked: true);
                yield return run.Until(() => AutoPlayRun.Top is GameplayState, "closing the car racer's garage did not bring play back", BackWithin);
                if (run.Stopped) yield break;
                // A hop on the way off may have taken the player up flying, and one who left flying comes back
                // flying: a player lands first.
                yield return Steps.Walk.Land(run, "the car marker");
                yield return run.Until(() => AutoPlayRun.Top is GameplayState && Steps.FrontDoor.StandsOnBuiltGround(),
                    "closing the car racer's garage did not bring play back", BackWithin);
                if (run.Stopped) yield break;
            }
            var off = marker.Transform.Position + heading * WellOff;
            var arrived = false;
            yield return Steps.Walk.To(run, TrafficRacerMarkerSpawner.Ground(off) ?? off, 1.5f, "a place well off the car marker",
                arrived: walk < WalksOff ? a => arrived = a : null);
            if (arrived && AutoPlayRun.Top is not TrafficRacer.TrafficGarageState) yield break;
            if (!arrived) heading = new Vector3(heading.Z, 0, -heading.X);
        }
    }

    static IEnumerator Enter(AutoPlayRun run, Action<TrafficRacerMarker> found)
    {
        TrafficRacerMarker? marker = null;
        yield return Round.Nearest<TrafficRacerMarker>(run, m => m.IsActiveAndEnabled && !m.isJetSkiMarker, "car marker", m => marker = m);
        if (marker == null) yield break;
        found(marker);
        // The walk ends on the marker, and its garage may open a step before it: the racer's loading and garage are
        // what the walk asks for.
        run.Asks(typeof(LoadLevelState));
        run.Asks(typeof(TrafficRacer.TrafficGarageState));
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
