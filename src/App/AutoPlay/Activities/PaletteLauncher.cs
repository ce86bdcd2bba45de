using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Minigames.Racing;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>A launcher from the palette: the pause menu's Blocks, its Custom tab, the cell by its name; a right click
/// on a free face of open ground puts it down, the HUD's Use at the thing it stands goes in, one round is played and
/// left by its way out, with the round's checks.</summary>
public static class PaletteLauncher
{
    const float Reach = 3f;

    /// <summary>Plays the launcher named <paramref name="name"/> in the palette, whose thing in the world is a
    /// <typeparamref name="T"/>; it is put down at <paramref name="aside"/> from the start (each launcher its own
    /// spot, clear of the ones before), <paramref name="inside"/> holds while its round runs.</summary>
    public static IEnumerator Play<T>(AutoPlayRun run, string name, Vector3 aside, Func<T, bool> inside, Func<T, IEnumerator> play) where T : Component
    {
        T? machine = null;
        yield return Round.Play(run, $"the {name.ToLowerInvariant()} from the palette", () => Enter(run, name, aside, inside, t => machine = t),
            () => machine != null && inside(machine), () => play(machine!));
    }

    static IEnumerator Enter<T>(AutoPlayRun run, string name, Vector3 aside, Func<T, bool> inside, Action<T> found) where T : Component
    {
        var before = GameObject.FindObjectsByType<T>().ToHashSet();
        var faults = run.Faults.Count;
        yield return Choose(run, name);
        if (run.Faults.Count > faults || run.Stopped) yield break;
        yield return ToOpenGround(run, aside);
        if (run.Faults.Count > faults) yield break;
        yield return Edits.PutABlock(run, _ => { });
        if (run.Faults.Count > faults || run.Stopped) yield break;
        T? machine = null;
        yield return Round.Nearest<T>(run, t => !before.Contains(t), $"{name} put down from the palette", t => machine = t);
        if (machine == null) yield break;
        found(machine);
        yield return Steps.Walk.To(run, machine.Transform.Position, Reach, $"the {name} put down");
        T aimed = machine;
        IEnumerator Aim() => Steps.Walk.Face(run, aimed.Transform.Position + new Vector3(0, 1f, 0));
        yield return Aim();
        yield return HudUse.PressUntil(run, $"the HUD's Use aimed at the {name}", () => inside(aimed), Aim);
    }

    /// <summary>The pause menu's Blocks, its Custom tab, the cell of this name: back in the world with it in hand.</summary>
    static IEnumerator Choose(AutoPlayRun run, string name)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, "Blocks");
        yield return Round.PressLabelled(run, "Custom", "the palette");
        Button? cell = null;
        bool named = false;
        yield return AutoPlayRun.WaitFor(() => (cell = ScreenLook.Buttons().FirstOrDefault(b => ScreenLook.Label(b).Contains(name, StringComparison.Ordinal))) != null, AutoPlayRun.AnswerWithin, n => named = n);
        if (!named || cell == null)
        {
            run.Fault($"the palette's Custom tab showed no cell named \"{name}\" (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        yield return Round.Press(run, cell, $"the palette's \"{name}\"");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"choosing \"{name}\" did not close the palette");
        if (run.Stopped) yield break;
        // Back in the world, a popup that comes now is none of the palette's.
        run.AsksNoMore();
        var held = ExampleInventory.HeldBlock;
        if (Engine.GetVoxelType(held).VName != name) run.Fault($"choosing \"{name}\" in the palette put block {held} in hand");
    }

    /// <summary>Beside the start, clear of what stands there (the dance floor is no ground to build on).</summary>
    static IEnumerator ToOpenGround(AutoPlayRun run, Vector3 aside)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var start = Engine.EngineInstance?.startPlayerPosition ?? player.Transform.Position;
        var home = TrafficRacerMarkerSpawner.Ground(start with { Y = player.Transform.Position.Y }) ?? player.Transform.Position;
        var spot = TrafficRacerMarkerSpawner.Ground(home + aside) ?? home + aside;
        yield return Walk.To(run, spot, 1.5f, "open ground by the start to build on");
    }
}
