using Tessaly;
using System.Collections;
using Gameplay.Minigames;

namespace App.AutoPlay.Activities;

/// <summary>The slot machine by the start: walk up, aim at it, Alt-click Use to stand before it, Use again to spin,
/// wait for the reels, and leave by the return button.</summary>
public static class SlotMachine
{
    // The walk ends before the machine's front, which faces the world's start: from behind or a side it would lead
    // through the portal beside it, whose frame no walk gets through.
    const float Before = 2f;
    const float OnTheSpot = 1.5f;
    const float SpinsWithin = 15f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        SpinableMachine? machine = null;
        yield return Round.Play(run, "the slot machine by the start", () => Enter(run, m => machine = m), () => machine is { isInUse: true }, () => Spin(run, machine));
    }

    static IEnumerator Enter(AutoPlayRun run, Action<SpinableMachine> found)
    {
        SpinableMachine? machine = null;
        static bool Stands(SpinableMachine m) => m.IsActiveAndEnabled;
        yield return Round.Nearest<SpinableMachine>(run, Stands, "slot machine", m => machine = m);
        if (machine == null) yield break;
        var faults = run.Faults.Count;
        var front = machine.Transform.Position + machine.Transform.Forward * Before;
        yield return Steps.Walk.To(run, Minigames.Racing.TrafficRacerMarkerSpawner.Ground(front) ?? front, OnTheSpot, "the slot machine's front");
        if (run.Faults.Count > faults) yield break;
        SpinableMachine? there = null;
        yield return Round.Again(run, machine, Stands, "slot machine", m => there = m);
        if (there == null) yield break;
        found(there);
        SpinableMachine aimed = there;
        IEnumerator Aim() => Steps.Walk.Face(run, aimed.Transform.Position + new Vector3(0, 0.8f, 0));
        yield return Aim();
        yield return HudUse.PressUntil(run, "the HUD's Use aimed at the slot machine", () => aimed.isInUse, Aim);
    }

    static IEnumerator Spin(AutoPlayRun run, SpinableMachine? machine)
    {
        if (machine == null) yield break;
        var faults = run.Faults.Count;
        // A pay day that comes over the HUD as the spin is due is closed, and the Use pressed again.
        yield return HudUse.PressUntil(run, "the slot machine's Use that spins", () => machine.isSpinning || !machine.isInUse, () => AutoPlayRun.Frames(1));
        if (run.Faults.Count > faults) yield break;
        bool spun = false;
        yield return AutoPlayRun.WaitFor(() => machine.isSpinning || !machine.isInUse, AutoPlayRun.AnswerWithin, s => spun = s);
        if (!spun)
        {
            run.Fault("the slot machine's Use did not spin the reels");
            yield break;
        }
        // The reels answered; a popup while they turn came by itself, and is closed so they can stop.
        run.AsksNoMore();
        yield return run.Until(() => !machine.isSpinning, "the slot machine's reels did not stop", SpinsWithin);
    }
}
