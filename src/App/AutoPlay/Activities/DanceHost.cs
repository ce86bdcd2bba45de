using Tessaly;
using System.Collections;
using Gameplay;
using States;
using Platform.Input;

namespace App.AutoPlay.Activities;

/// <summary>The dance floor's host beside the start: walk up, aim at them, Alt-click Use, tap Space to the beat for a
/// while, and leave the dance.</summary>
public static class DanceHost
{
    const float Reach = 2.5f;
    const float Dance = 6f;
    const float TapEvery = 0.35f;
    const int Chases = 8;
    const float ChaseLook = 0.5f;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "the dance floor's host", () => Enter(run), () => AutoPlayRun.Top is RhythmicMinigameState, () => Tap(run));

    /// <summary>Whether the host stands in the world now: the host is a villager, whom the night's zombies bite, and
    /// the party is only stood again at the next play.</summary>
    public static bool Stands => GameObject.FindObjectsByType<MinigameInteractiveObject>().Any(m => m.GameObject.ActiveInHierarchy && Hosts(m));

    static bool Hosts(MinigameInteractiveObject m) => m.minigame is DanceMiniGame;

    static IEnumerator Enter(AutoPlayRun run)
    {
        MinigameInteractiveObject? host = null;
        yield return Round.Nearest<MinigameInteractiveObject>(run, Hosts, "dance floor's host", h => host = h);
        if (host == null) yield break;
        var faults = run.Faults.Count;
        yield return Steps.Walk.To(run, host.Transform.Position, Reach, "the dance floor's host");
        if (run.Faults.Count > faults) yield break;
        MinigameInteractiveObject? there = null;
        yield return Round.Again(run, host, Hosts, "dance floor's host", h => there = h);
        if (there == null) yield break;
        MinigameInteractiveObject aimed = there;
        IEnumerator Aim()
        {
            // The host is a villager who walks about: followed, a step after them when out of reach and the view turned
            // on them again, until the Use shows for them.
            for (var chase = 0; chase < Chases && aimed && HudUse.Showing() == null && !run.Stopped; chase++)
            {
                if (PlayerMovement.instance is { } player && Vector3.Distance(player.Transform.Position, aimed.Transform.Position) > Reach + 1f)
                    yield return Steps.Walk.To(run, aimed.Transform.Position, Reach, "the dance floor's host");
                yield return Steps.Walk.Face(run, aimed.Transform.Position + new Vector3(0, 1.2f, 0));
                yield return AutoPlayRun.WaitFor(() => HudUse.Showing() != null, ChaseLook, _ => { });
            }
        }
        yield return Aim();
        yield return HudUse.PressUntil(run, "the HUD's Use aimed at the dance floor's host", () => AutoPlayRun.Top is RhythmicMinigameState, Aim);
    }

    static IEnumerator Tap(AutoPlayRun run)
    {
        var deadline = run.PlayFor(Dance);
        while (!run.Past(deadline) && AutoPlayRun.Top is RhythmicMinigameState)
        {
            yield return run.Hands.Tap(KeyCode.Space);
            yield return AutoPlayRun.Seconds(TapEvery);
        }
    }
}
