using Tessaly;
using System.Collections;
using Gameplay.Minigames;
using Platform.UI;

namespace App.AutoPlay.Activities;

/// <summary>The slot machine by the start: walk up, aim at it, Alt-click Use to stand before it, Use again to spin,
/// wait for the reels, and leave by the return button.</summary>
public static class SlotMachine
{
    const float Reach = 2.5f;
    const float SpinsWithin = 15f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        SpinableMachine? machine = null;
        yield return Round.Play(run, "the slot machine by the start", () => Enter(run, m => machine = m), () => machine is { isInUse: true }, () => Spin(run, machine));
    }

    static IEnumerator Enter(AutoPlayRun run, Action<SpinableMachine> found)
    {
        var machine = GameObject.FindObjectsByType<SpinableMachine>().Where(m => m.IsActiveAndEnabled)
            .OrderBy(m => PlayerMovement.instance is { } p ? Vector3.Distance(p.Transform.Position, m.Transform.Position) : 0).FirstOrDefault();
        if (machine == null)
        {
            run.Fault("no slot machine stands in the world");
            yield break;
        }
        found(machine);
        var faults = run.Faults.Count;
        yield return Steps.Walk.To(run, machine.Transform.Position, Reach, "the slot machine");
        if (run.Faults.Count > faults) yield break;
        yield return Steps.Walk.Face(run, machine.Transform.Position + new Vector3(0, 0.8f, 0));
        run.AsksAnyFor(Round.ShowsWithin);
        yield return PressUse(run, "the HUD's Use aimed at the slot machine");
    }

    static IEnumerator PressUse(AutoPlayRun run, string what)
    {
        Button? use = null;
        bool shown = false;
        yield return AutoPlayRun.WaitFor(() => (use = ScreenLook.Labelled("Use") ?? UseButton()) != null, AutoPlayRun.AnswerWithin, s => shown = s);
        if (!shown || use == null)
        {
            run.Fault($"{what}: no Use button showed (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return run.Hands.ClickOnHud(use, what);
    }

    /// <summary>The HUD's use button where it shows a picture and no word, as it does before a machine.</summary>
    static Button? UseButton() =>
        GameObject.FindObjectsByType<States.UseActionModule>().Select(m => m.useButton)
            .FirstOrDefault(b => b is { IsActiveAndEnabled: true } && ScreenLook.ReachablePoint(b) is not null);

    static IEnumerator Spin(AutoPlayRun run, SpinableMachine? machine)
    {
        if (machine == null) yield break;
        run.AsksAnyFor(SpinsWithin);
        var faults = run.Faults.Count;
        yield return PressUse(run, "the slot machine's Use that spins");
        if (run.Faults.Count > faults) yield break;
        bool spun = false;
        yield return AutoPlayRun.WaitFor(() => machine.isSpinning || !machine.isInUse, AutoPlayRun.AnswerWithin, s => spun = s);
        if (!spun)
        {
            run.Fault("the slot machine's Use did not spin the reels");
            yield break;
        }
        yield return run.Until(() => !machine.isSpinning, "the slot machine's reels did not stop", SpinsWithin);
    }
}
