using System.Collections;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Input;
using Platform.Storage;
using States;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The jet-ski buoy at the water's edge nearest the player: with none afloat yet, the player looks over the
/// land around for a lake's shore and flies there; then drops onto the buoy from above, Race in the garage over the
/// world, the lesson's OK, the race seen still running with no input, a few steers, and out. A world with no lake in
/// sight floats no buoy, and the round is left out.</summary>
public static class JetSkiBuoy
{
    /// <summary>How far round the player the script looks for a shore: about what the world has built around them.</summary>
    const int LookOut = 128;
    const float FloatsWithin = 20f;
    const float RunsUntouched = 4f;
    const float Steer = 4f;
    const float OnTheBuoy = 1.2f;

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
        Vector3? left = null;
        yield return Round.Play(run, "the jet-ski buoy", () => Enter(run), () => AutoPlayRun.Top is not GameplayState and not null, () => Race(run, at => left = at),
            () => left is { } at ? PlayerMovement.FreeSpaceAbove(at - Vector3.UnitY) ?? at : null);
    }

    static TrafficRacerMarker? Buoy() =>
        GameObject.FindObjectsByType<TrafficRacerMarker>().FirstOrDefault(m => m.IsActiveAndEnabled && m.isJetSkiMarker);

    /// <summary>The shore nearest the player among those the game would float a buoy at, looked for over a grid of
    /// the buoy's own search.</summary>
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
        // Flown to, the player drops onto the buoy from above, as a walk over the lake's edge into the water would not
        // reach it; a rise held under a ledge leaves the last way to a walk.
        yield return FlyOver.To(run, buoy.Transform.Position, "the jet-ski buoy");
        // The buoy takes the player within its reach in space: a landing on the bank above it is not on it.
        if (AutoPlayRun.Top is GameplayState && buoy && PlayerMovement.instance is { } player && Vector3.Distance(buoy.Transform.Position, player.Transform.Position) >= TrafficRacerMarker.REACH)
            yield return Steps.Walk.To(run, buoy.Transform.Position, OnTheBuoy, "the jet-ski buoy");
    }

    static TrafficRacer.GameOverJetSkiState? Wrecked() => MinigameStateMachineManager.get?.currentState as TrafficRacer.GameOverJetSkiState;

    /// <summary>The race's way in steps the player off the buoy and stores where they stand then; the world brings
    /// them back there, pushed up out of a bank the steps went into.</summary>
    static IEnumerator Race(AutoPlayRun run, Action<Vector3> left)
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
        if (PlayerMovement.TryParsePosition(Prefs.GetString(PlayerMovement.PositionKey, ""), out var stored)) left(stored);
        yield return run.Hands.Hold(KeyCode.A, Steer / 2);
        yield return run.Hands.Hold(KeyCode.D, Steer / 2);
    }
}
