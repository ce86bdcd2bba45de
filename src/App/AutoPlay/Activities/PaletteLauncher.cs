using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Gameplay.Minigames;
using Minigames.Racing;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>A launcher from the palette: the pause menu's Blocks, its Custom tab, the strength tester by its name; a
/// right click on a free face puts it down, and the machine it stands is used, swung once and left.</summary>
public static class PaletteLauncher
{
    const string Name = "Strength Tester";
    const float Reach = 3f;
    const float Swinging = 4f;

    public static IEnumerator Play(AutoPlayRun run)
    {
        Hammertime? tester = null;
        yield return Round.Play(run, "the strength tester from the palette", () => Enter(run, t => tester = t), () => tester is { minigameActive: true }, () => Swing(run));
    }

    static IEnumerator Enter(AutoPlayRun run, Action<Hammertime> found)
    {
        var before = GameObject.FindObjectsByType<Hammertime>().ToHashSet();
        var faults = run.Faults.Count;
        yield return Choose(run, Name);
        if (run.Faults.Count > faults || run.Stopped) yield break;
        yield return ToOpenGround(run, Aside);
        if (run.Faults.Count > faults) yield break;
        yield return Edits.PutABlock(run, _ => { });
        if (run.Faults.Count > faults || run.Stopped) yield break;
        Hammertime? tester = null;
        yield return Round.Nearest<Hammertime>(run, t => !before.Contains(t), "strength tester put down from the palette", t => tester = t);
        if (tester == null) yield break;
        found(tester);
        yield return Steps.Walk.To(run, tester.Transform.Position, Reach, "the strength tester put down");
        Hammertime aimed = tester;
        IEnumerator Aim() => Steps.Walk.Face(run, aimed.Transform.Position + new Vector3(0, 1f, 0));
        yield return Aim();
        yield return HudUse.PressUntil(run, "the HUD's Use aimed at the strength tester", () => aimed.minigameActive, Aim);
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
        var spot = LevelGround(home, aside);
        yield return Walk.To(run, spot, 1.5f, "open ground by the start to build on");
    }

    /// <summary>Ground this far aside from home, turned a quarter at a time until it lies level with the cells round it:
    /// a one-wide pit or pillar is no place to build, and the walk cannot stand in the pit.</summary>
    static Vector3 LevelGround(Vector3 home, Vector3 aside)
    {
        var first = TrafficRacerMarkerSpawner.Ground(home + aside) ?? home + aside;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var turned = quarter switch { 0 => aside, 1 => new Vector3(-aside.Z, 0, aside.X), 2 => -aside, _ => new Vector3(aside.Z, 0, -aside.X) };
            if (TrafficRacerMarkerSpawner.Ground(home + turned) is not { } ground) continue;
            if (Neighbours.All(step => TrafficRacerMarkerSpawner.Ground(ground + step) is { } beside && MathF.Abs(beside.Y - ground.Y) <= 1f)) return ground;
        }
        return first;
    }

    static readonly Vector3[] Neighbours = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static readonly Vector3 Aside = new(5, 0, -5);

    static IEnumerator Swing(AutoPlayRun run)
    {
        // The tester plays over the world's own screen: a popup that comes now came by itself, and is closed first.
        run.AsksNoMore();
        // One that came in the Use's window counted as its answer: nobody closes it but this step.
        if (AutoPlayRun.Top is { } popup and not GameplayState) yield return UnaskedScreens.Close(run, popup, asked: true);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "a popup over the strength tester did not close", Round.WayOutWithin);
        yield return HudUse.Press(run, "the strength tester's Use that swings");
        yield return AutoPlayRun.Seconds(Swinging);
    }
}
