using System.Collections;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Input;
using States;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The jet-ski buoy at the water's edge nearest the player: with none afloat yet, the player looks over the
/// land around for a lake's shore and flies there; then flies onto the buoy, Race in the garage over the world, the
/// lesson's OK, the race seen still running with no input, a few steers, and out. A world with no lake in sight floats
/// no buoy, and the round is left out.</summary>
public static class JetSkiBuoy
{
    /// <summary>How far round the player the script looks for a shore: about what the world has built around them.</summary>
    const int LookOut = 128;
    const int StepsOnto = 3;
    const float BackOff = 1.5f;
    const float FloatsWithin = 20f;
    const float RunsUntouched = 4f;
    const float Steer = 4f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        if (run.Stopped) yield break;
        run.Begin("the way to a lake");
        if (Buoy() == null)
        {
            if (PlayerMovement.instance is not { } player || NearestShoreInSight(player.Transform.Position) is not { } shore)
            {
                Log.Info($"Autoplay finds no jet-ski buoy: no lake's shore lies within {LookOut} blocks of the player.");
                yield break;
            }
            // Near enough, the buoy floats by itself.
            yield return FlyOver.To(run, shore, "a lake's shore");
        }
        bool floats = false;
        yield return AutoPlayRun.WaitFor(() => Buoy() != null, FloatsWithin, f => floats = f);
        if (!floats)
        {
            run.Fault($"no jet-ski buoy floated within {FloatsWithin:0} s by the lake at hand");
            yield break;
        }
        yield return Round.Play(run, "the jet-ski buoy", () => Enter(run), () => AutoPlayRun.Top is not GameplayState and not null, () => Race(run));
    }

    static TrafficRacerMarker? Buoy() =>
        GameObject.FindObjectsByType<TrafficRacerMarker>().FirstOrDefault(m => m.IsActiveAndEnabled && m.isJetSkiMarker);

    /// <summary>The shore nearest the player among those the game would float a buoy at, looked for over a grid of
    /// the buoy's own reach.</summary>
    static Vector3? NearestShoreInSight(Vector3 from)
    {
        const int step = TrafficRacerMarkerSpawner.SEARCH_RADIUS * 2;
        Vector3? best = null;
        for (var dx = -LookOut; dx <= LookOut; dx += step)
        for (var dz = -LookOut; dz <= LookOut; dz += step)
        {
            if (TrafficRacerMarkerSpawner.NearestShore(from + new Vector3(dx, 0, dz)) is not { } shore) continue;
            if (best is not { } near || Flat(shore - from) < Flat(near - from)) best = shore;
        }
        return best;
    }

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    static IEnumerator Enter(AutoPlayRun run)
    {
        if (Buoy() is not { } buoy) yield break;
        run.Asks(typeof(WorldspaceGarageState));
        // Flown to, the player comes down onto the buoy from above, as a walk over the lake's edge would not.
        yield return FlyOver.To(run, buoy.Transform.Position, "the jet-ski buoy");
        // A fall that covers more than the buoy's reach in one frame (a busy machine) counts as set down on it, not
        // as come onto it: the player swims a few strokes back and onto it again.
        for (var tries = 0; tries < StepsOnto && AutoPlayRun.Top is GameplayState && buoy; tries++)
        {
            yield return Steps.Walk.Face(run, buoy.Transform.Position);
            yield return run.Hands.Hold(KeyCode.S, BackOff);
            yield return Steps.Walk.Face(run, buoy.Transform.Position);
            yield return run.Hands.Hold(KeyCode.W, BackOff * 2);
        }
    }

    static TrafficRacer.GameOverJetSkiState? Wrecked() => MinigameStateMachineManager.get?.currentState as TrafficRacer.GameOverJetSkiState;

    static IEnumerator Race(AutoPlayRun run)
    {
        run.Asks(typeof(LoadLevelState));
        yield return Round.PressLabelled(run, "Race", "the jet-ski garage");
        // The first race opens with its lesson; its OK starts the ride.
        Platform.UI.Button? ok = null;
        yield return AutoPlayRun.WaitFor(() => (ok = ScreenLook.Labelled("OK")) != null, Round.ShowsWithin, _ => { });
        if (ok != null) yield return run.Hands.Click(ok, "OK of the jet-ski race's lesson");
        bool wrecked = false;
        yield return AutoPlayRun.WaitFor(() => Wrecked() != null, RunsUntouched, w => wrecked = w);
        if (wrecked)
        {
            run.Fault($"the jet-ski race ended within {RunsUntouched:0} s of its start, before any input (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        run.Picture("jet-ski-race");
        yield return run.Hands.Hold(KeyCode.A, Steer / 2);
        yield return run.Hands.Hold(KeyCode.D, Steer / 2);
    }
}
