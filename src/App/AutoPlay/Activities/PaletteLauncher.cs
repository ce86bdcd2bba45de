using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>A launcher from the palette: the pause menu's Blocks, its Custom tab, the cell by its name; a right click
/// on a free face of open ground puts it down, the HUD's Use at the thing it stands goes in, one round is played and
/// left by its way out, with the round's checks.</summary>
public static class PaletteLauncher
{
    const float Reach = 3f;
    /// <summary>Open grounds the launcher is tried on before the round fails for want of a way there or a free face.</summary>
    const int GroundsTried = 3;
    /// <summary>Game seconds the coins a won launcher spills take to fly home to the purse, before the round's checks
    /// count it.</summary>
    public const float CoinsFlyHomeFor = 4f;

    /// <summary>Plays the launcher named <paramref name="name"/> in the palette, whose thing in the world is a
    /// <typeparamref name="T"/>; it is put down at <paramref name="aside"/> from the start (each launcher its own
    /// spot, clear of the ones before), <paramref name="inside"/> holds while its round runs. The view aims
    /// <paramref name="aimHeight"/> above the thing's foot to use it (a flat thing is met low); a thing that is not
    /// used but opens <paramref name="touched"/> when the player touches it is gone into by <paramref name="goIn"/>,
    /// or by its putting down when it lands against the player. One that sets the player down at a spot of its own
    /// when won says where by <paramref name="setsDownAt"/>.</summary>
    public static IEnumerator Play<T>(AutoPlayRun run, string name, Vector3 aside, Func<T, bool> inside, Func<T, IEnumerator> play, float aimHeight = 1f,
        Func<T, IEnumerator>? goIn = null, Type? touched = null, Func<T, Vector3>? setsDownAt = null) where T : Component
    {
        T? machine = null;
        yield return Round.Play(run, $"the {name.ToLowerInvariant()} from the palette", () => Enter(run, name, aside, aimHeight, inside, goIn, touched, t => machine = t),
            () => machine != null && inside(machine), () => play(machine!), setsDownAt == null ? null : () => machine == null ? null : setsDownAt(machine));
    }

    static IEnumerator Enter<T>(AutoPlayRun run, string name, Vector3 aside, float aimHeight, Func<T, bool> inside, Func<T, IEnumerator>? goIn, Type? touched,
        Action<T> found) where T : Component
    {
        var before = GameObject.FindObjectsByType<T>().ToHashSet();
        var faults = run.Faults.Count;
        yield return Choose(run, name);
        if (run.Faults.Count > faults || run.Stopped) yield break;
        // Ground the walk does not get to, or where the view finds no free face for the launcher (a ledge, a wall
        // before the player, a slope too tight for a wide one), is left for other open ground, as a player walks on to
        // find room.
        var passedOver = new List<Vector3>();
        for (var ground = 1; ; ground++)
        {
            string? none = null;
            Action<string>? leave = ground < GroundsTried ? why => none = why : null;
            yield return OpenGround.GoTo(run, aside, hereFirst: ground == 1, passedOver, leave);
            if (run.Faults.Count > faults || run.Stopped) yield break;
            if (none == null)
            {
                // Put down against the player, a thing that opens at a touch opens at once: that is the player's going in.
                if (touched != null) run.Asks(touched);
                yield return Edits.PutABlock(run, _ => { }, leave);
                if (run.Faults.Count > faults || run.Stopped) yield break;
            }
            if (none == null) break;
            Log.Info($"Autoplay: {none}; it goes to other open ground.");
            run.Picture($"other-ground-for-the-{name.ToLowerInvariant()}");
        }
        T? put = null;
        bool New(T t) => !before.Contains(t);
        yield return Round.Nearest<T>(run, New, $"{name} put down from the palette", t => put = t);
        if (put == null) yield break;
        found(put);
        if (touched != null && inside(put)) yield break;
        yield return Steps.Walk.To(run, put.Transform.Position, Reach, $"the {name} put down");
        T? machine = null;
        yield return Round.Again(run, put, New, $"{name} put down", t => machine = t);
        if (machine == null) yield break;
        found(machine);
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
    public static IEnumerator Choose(AutoPlayRun run, string name)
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
}
