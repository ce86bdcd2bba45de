using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Minigames.Racing;
using Platform.Physics;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>A launcher from the palette: the pause menu's Blocks, its Custom tab, the cell by its name; a right click
/// on a free face of open ground puts it down, the HUD's Use at the thing it stands goes in, one round is played and
/// left by its way out, with the round's checks.</summary>
public static class PaletteLauncher
{
    const float Reach = 3f;
    /// <summary>Game seconds the coins a won launcher spills take to fly home to the purse, before the round's checks
    /// count it.</summary>
    public const float CoinsFlyHomeFor = 4f;

    /// <summary>Plays the launcher named <paramref name="name"/> in the palette, whose thing in the world is a
    /// <typeparamref name="T"/>; it is put down at <paramref name="aside"/> from the start (each launcher its own
    /// spot, clear of the ones before), <paramref name="inside"/> holds while its round runs. The view aims
    /// <paramref name="aimHeight"/> above the thing's foot to use it (a flat thing is met low); a thing that is not
    /// used but opens another way (stepped on) is gone into by <paramref name="goIn"/>.</summary>
    public static IEnumerator Play<T>(AutoPlayRun run, string name, Vector3 aside, Func<T, bool> inside, Func<T, IEnumerator> play, float aimHeight = 1f,
        Func<T, IEnumerator>? goIn = null) where T : Component
    {
        T? machine = null;
        yield return Round.Play(run, $"the {name.ToLowerInvariant()} from the palette", () => Enter(run, name, aside, aimHeight, inside, goIn, t => machine = t),
            () => machine != null && inside(machine), () => play(machine!));
    }

    static IEnumerator Enter<T>(AutoPlayRun run, string name, Vector3 aside, float aimHeight, Func<T, bool> inside, Func<T, IEnumerator>? goIn, Action<T> found) where T : Component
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
        if (goIn != null)
        {
            // What it opens it opens at the player's going in.
            run.AsksAnyFor(Round.ShowsWithin);
            yield return goIn(machine);
            yield break;
        }
        T aimed = machine;
        IEnumerator Aim() => Steps.Walk.Face(run, aimed.Transform.Position + new Vector3(0, aimHeight, 0));
        yield return Aim();
        yield return HudUse.PressUntil(run, $"the HUD's Use aimed at the {name}", () => inside(aimed), Aim);
    }

    /// <summary>The pause menu's Blocks, its Custom tab, the cell of this name: back in the world with it in hand.</summary>
    static IEnumerator Choose(AutoPlayRun run, string name)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, "Blocks");
        Button? Cell() => ScreenLook.Buttons().FirstOrDefault(b => ScreenLook.Label(b).Contains(name, StringComparison.Ordinal));
        BlocksFragment? page = null;
        bool opened = false;
        yield return AutoPlayRun.WaitFor(() => (page = GameObject.FindObjectsByType<BlocksFragment>().FirstOrDefault(f => f.GameObject.ActiveInHierarchy)) != null, AutoPlayRun.AnswerWithin, o => opened = o);
        if (!opened || page == null)
        {
            run.Fault($"the pause menu's Blocks showed no palette (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        // The palette opens on the tab it was left on: the Custom tab is chosen only when another one shows.
        if (page.currentCategory != Voxel.Category.custom) yield return Round.PressLabelled(run, "Custom", "the palette");
        Button? cell = null;
        bool named = false;
        yield return AutoPlayRun.WaitFor(() => (cell = Cell()) != null, AutoPlayRun.AnswerWithin, n => named = n);
        if (!named) yield return ScrollTo(run, page, () => (cell = Cell()) != null);
        if (cell == null)
        {
            run.Picture($"palette-without-{name}");
            run.Fault($"the palette's Custom tab showed no cell named \"{name}\", scrolled down and up (the screen is {ScreenLook.Describe()})");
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

    const int Scrolls = 12;

    /// <summary>The wheel turned over the palette's grid a row at a time, down to its end, then up, until the cell shows
    /// (the tab keeps where it was left scrolled to).</summary>
    static IEnumerator ScrollTo(AutoPlayRun run, BlocksFragment page, Func<bool> shows)
    {
        if (page.scrollRect is not { } grid) yield break;
        run.Device.MoveMouse(((RectTransform)grid.Transform).WorldRect.Center);
        yield return null;
        foreach (var way in new[] { -1f, 1f })
            for (var turn = 0; turn < Scrolls && !shows(); turn++)
            {
                run.Device.Scroll(new Vector2(0, way));
                yield return AutoPlayRun.Seconds(0.2f);
            }
    }

    /// <summary>Open ground clear of what stands there (the dance floor, the launchers put down before, a tree), level
    /// with the ground the player stands on and reached by a straight walk over level ground: this launcher's own spot
    /// beside the start if it is such ground, else the nearest such spot round the player.</summary>
    public static IEnumerator ToOpenGround(AutoPlayRun run, Vector3 aside)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var start = Engine.EngineInstance?.startPlayerPosition ?? player.Transform.Position;
        var home = TrafficRacerMarkerSpawner.Ground(start with { Y = player.Transform.Position.Y }) ?? player.Transform.Position;
        var feet = TrafficRacerMarkerSpawner.Ground(player.Transform.Position) ?? player.Transform.Position;
        var spot = Spots(home with { Y = feet.Y } + aside, feet).Where(g => Clear(g, player) && Walkable(feet, g)).Select(g => (Vector3?)g).FirstOrDefault()
            ?? TrafficRacerMarkerSpawner.Ground(home + aside) ?? home + aside;
        yield return Walk.To(run, spot, 1.5f, "open ground by the start to build on");
    }

    /// <summary>How far the ground may rise or fall from one step to the next on the way: a block.</summary>
    const float Step = 1f;
    /// <summary>How much room a launcher is given: the larger ones spread out a metre or two from where they stand.</summary>
    const float Room = 2.5f;

    /// <summary>The ground at the launcher's own spot, then round the player, nearer first.</summary>
    static IEnumerable<Vector3> Spots(Vector3 own, Vector3 feet)
    {
        if (TrafficRacerMarkerSpawner.Ground(own) is { } first) yield return first;
        foreach (var reach in new[] { 5f, 8f, 11f })
            for (var turn = 0; turn < 8; turn++)
                if (TrafficRacerMarkerSpawner.Ground(feet + Vector3.Transform(new Vector3(reach, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.PI / 4))) is { } ground)
                    yield return ground;
    }

    /// <summary>A metre at a time the ground on the straight way there is found and never rises nor falls more than a
    /// step from the last.</summary>
    static bool Walkable(Vector3 origin, Vector3 to)
    {
        var last = origin;
        var metres = (int)MathF.Ceiling(Vector3.Distance(origin with { Y = 0 }, to with { Y = 0 }));
        for (var i = 1; i <= metres; i++)
        {
            var along = Vector3.Lerp(origin, to, (float)i / metres);
            if (TrafficRacerMarkerSpawner.Ground(along with { Y = last.Y }) is not { } ground || MathF.Abs(ground.Y - last.Y) > Step) return false;
            last = ground;
        }
        return true;
    }

    /// <summary>Nothing but the player stands over the ground there: no thing nor trigger, no tree nor wall.</summary>
    static bool Clear(Vector3 ground, PlayerMovement player) =>
        Physics.OverlapSphere(ground + new Vector3(0, Room, 0), Room - 0.2f, Physics.AllLayers, QueryTriggerInteraction.Collide)
            .All(c => c.Transform.IsChildOf(player.Transform));
}
