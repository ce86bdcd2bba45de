using System.Collections;
using Gameplay.Volleyball;
using Minigames.Racing;
using Tessaly;

namespace App.AutoPlay.Activities;

/// <summary>The beach court's sign beside the start: walk into it, look at the challenge list it opens, and leave it.</summary>
public static class VolleyballSign
{
    const float Into = 0.6f;
    const float AreaMiddle = 1f;
    // On rough ground round the sign a walk may stop short of it, and a popup that comes as the player lands in it
    // keeps its list shut: a player steps out and in again, a few times.
    const int WalksIn = 5;
    const float OpensWithin = 2f;
    const float StepBack = 3f;
    const float WellOff = 6f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        VolleyballCourtTrigger? sign = null;
        yield return Round.Play(run, "the volleyball sign", () => Enter(run, s => sign = s), () => AutoPlayRun.Top is VolleyballChallengesState, () => AutoPlayRun.Seconds(1f));
        if (run.Stopped || sign == null) yield break;
        // Left standing in the sign, the player would open its list again with the next step that leaves and comes
        // back: the next activity sets out from a few steps further from the start, where nothing else stands (towards
        // the start lies the dance floor, whose dancers would stand in the next aim).
        var start = Engine.EngineInstance?.startPlayerPosition ?? sign.Transform.Position;
        var away = new Vector3(sign.Transform.Position.X - start.X, 0, sign.Transform.Position.Z - start.Z);
        away = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : Vector3.UnitX;
        for (var walk = 1; walk <= WalksIn && !run.Stopped; walk++)
        {
            var off = sign.Transform.Position + away * WellOff;
            yield return Steps.Walk.To(run, TrafficRacerMarkerSpawner.Ground(off) ?? off, 1.5f, "a place well off the volleyball sign");
            // A walk held beside the sign may turn back into it: its list is closed and the player walks off again.
            if (AutoPlayRun.Top is not VolleyballChallengesState list) yield break;
            Log.Info("Autoplay's walk off the volleyball sign went into it again; it closes the list and walks off again.");
            yield return UnaskedScreens.Close(run, list, asked: true);
        }
    }

    static IEnumerator Enter(AutoPlayRun run, Action<VolleyballCourtTrigger> found)
    {
        VolleyballCourtTrigger? sign = null;
        yield return Round.Nearest<VolleyballCourtTrigger>(run, _ => true, "volleyball sign", s => sign = s);
        if (sign == null) yield break;
        found(sign);
        // Walked into, the sign opens its list: the walk ends on it.
        run.Asks(typeof(VolleyballChallengesState));
        for (var walk = 1; walk <= WalksIn; walk++)
        {
            var from = PlayerMovement.instance?.Transform.Position ?? sign.Transform.Position;
            var faults = run.Faults.Count;
            // Aimed at the middle of its area, so a walk that stops on the ground a step or two below the sign's
            // ledge is not taken for there: the area starts at the sign's foot, above the player's head.
            yield return Steps.Walk.To(run, sign.Transform.Position + Vector3.UnitY * AreaMiddle, Into, "the volleyball sign");
            if (run.Faults.Count > faults || walk == WalksIn) yield break;
            bool opened = false;
            yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is VolleyballChallengesState, OpensWithin, o => opened = o);
            if (opened) yield break;
            // The sign opens only as it is entered, and only over play: a popup that came as the player reached it,
            // or a stop beside it, leaves the list shut, and a player steps back and walks in again.
            Log.Info("Autoplay: the volleyball sign did not open its list; it steps back and walks in again.");
            var back = from - sign.Transform.Position;
            back = new Vector3(back.X, 0, back.Z);
            back = back.LengthSquared() > 0.01f ? Vector3.Normalize(back) : Vector3.UnitX;
            var backAt = sign.Transform.Position + back * StepBack;
            yield return Steps.Walk.To(run, TrafficRacerMarkerSpawner.Ground(backAt) ?? backAt, 1f, "a few steps back from the volleyball sign");
            if (run.Faults.Count > faults) yield break;
        }
    }
}
