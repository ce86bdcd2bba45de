using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Common.Facts;
using Common.Managers;
using Gameplay;
using Minigames.Trains;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace App.AutoPlay.Activities;

/// <summary>Rails crafted from the pause menu's Crafting tab (an ad's resources pay for those after the first) and
/// laid in a short straight track on open ground; aimed at, a rail offers the trains, and the engine and a wagon
/// chosen there stand on the track; the player gets on the engine, drives a little with the keys and gets off.</summary>
public static class TrainOnRails
{
    const ushort Rail = 470;
    const int Rails = 3;
    const string OtherRecipes = "Other";
    const string GetResources = "Get resources";
    const string EngineCard = "Train";
    const string WagonCard = "Train Wagon";
    const float StandsWithin = 5f;
    const float AdPaysWithin = 20f;
    const float Drive = 2f;
    const float DrivenEnough = 0.5f;
    const int SteadyFrames = 10;
    const int PutTries = 3;
    const float StepBack = 0.3f;
    const float StepAside = 0.5f;
    // Just under the top of a ground block, and of a rail's low bed.
    const float GroundTop = 0.45f;
    const float RailTop = TrainTemplates.RailBedHeight - 0.5f - 0.05f;
    const float AimWithin = 5f;
    // The track's cells lie this many cells ahead of the player, nearest first.
    const int NearestCell = 2;
    // Off the strength tester's ground and the start's other things.
    static readonly Vector3[] Asides = [new(2, 0, -12), new(-8, 0, -10), new(10, 0, 8)];
    static readonly (int X, int Z)[] Ways = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    static bool InTrain => GameplayFacts.get?.FactExists(Fact.IN_TRAIN) == true;

    public static IEnumerator Play(AutoPlayRun run) =>
        Round.Play(run, "a train on crafted rails", () => Enter(run), () => InTrain, () => Ride(run));

    static IEnumerator Enter(AutoPlayRun run)
    {
        var faults = run.Faults.Count;
        yield return CraftRails(run);
        if (run.Faults.Count > faults || run.Stopped) yield break;
        List<Vector3>? track = null;
        yield return ToATrackBed(run, t => track = t);
        if (track == null || run.Faults.Count > faults || run.Stopped) yield break;
        // The farthest first: a rail already laid would stand in the view's way to the ground beyond it.
        for (var i = track.Count - 1; i >= 0 && !run.Stopped; i--)
        {
            yield return PutOn(run, track[i] - Vector3.UnitY, "a rail of the track");
            if (run.Faults.Count > faults) yield break;
        }
        Log.Info($"Autoplay laid a track of {track.Count} rails from {track[0]} to {track[^1]}.");
        // The wagon on the far end first: a car on the near rail would stand in the view's way to it.
        WagonMountable? wagon = null;
        yield return CarOnTheRail<WagonMountable>(run, track[^1], WagonCard, _ => true, w => wagon = w);
        if (wagon == null || run.Faults.Count > faults) yield break;
        TrainMountable? engine = null;
        yield return CarOnTheRail<TrainMountable>(run, track[0], EngineCard, c => c.isChooChoo, e => engine = e);
        if (engine == null || run.Faults.Count > faults) yield break;
        TrainMountable aimed = engine;
        // The car's own box, which the view's ray must meet: the model's pivot is not its middle.
        Vector3 Body() => aimed.GetComponent<Platform.Physics.BoxCollider>() is { } box ? box.Bounds.Center : aimed.Transform.Position;
        IEnumerator Aim() => Walk.Face(run, Body());
        yield return Aim();
        // The engine is ridden as any mount is: aimed at, it offers itself on the HUD's Use.
        var offered = false;
        bool Offered() => GameplayFacts.get?.FactExists(Fact.IN_FRONT_OF_MOUNTABLE_MOB) == true;
        yield return AutoPlayRun.WaitFor(Offered, AutoPlayRun.AnswerWithin, o => offered = o);
        // A creature that came between takes the aim, as at the rails: the player flies up over it and looks again.
        if (!offered && Hover is { } hover && hover.IsMobHit() && hover.HitObject?.GetComponentInParent<TrainMountable>() == null && !Risen(track[0] - Vector3.UnitY, GroundTop))
        {
            yield return Rise(run, track[0] - Vector3.UnitY, GroundTop);
            yield return Aim();
            yield return AutoPlayRun.WaitFor(Offered, AutoPlayRun.AnswerWithin, o => offered = o);
        }
        if (!offered)
        {
            run.Picture("engine-not-offered");
            run.Fault($"the train engine at {aimed.Transform.Position} (its box round {Body()}), aimed at, offered no ride ({Edits.DescribeAim()})");
            yield break;
        }
        yield return HudUse.PressUntil(run, "the HUD's Use aimed at the train engine", () => InTrain, Aim);
    }

    /// <summary>The Other recipes of the Crafting tab, the rail's cell, Craft; after the first rail "Get resources"
    /// and its ad pay for the next; then Use, which puts the rails in hand.</summary>
    static IEnumerator CraftRails(AutoPlayRun run)
    {
        yield return PauseMenu.Enter(run);
        yield return PauseMenu.OpenTab(run, PauseState.CraftingTab);
        if (run.Stopped) yield break;
        // A recipe goes by a number of its own; the rail's is the one that makes the rail block.
        if (Manager.GetIfPresent<CraftingManager>()?.GetCraftableFromBlock(Rail) is not { } recipe)
        {
            run.Fault("no recipe makes the rail");
            yield break;
        }
        // The recipes' own cells: the resources beside them number theirs from one too.
        Button? RailCell() => ScreenLook.Buttons().FirstOrDefault(b => b.GetComponent<BlockListItemConnector>()?.item?.id == recipe.id);
        Button? cell = null;
        bool shown = false;
        // The tab opens on the recipes seen last, which may be the Other ones already: the click need not change them.
        yield return run.Hands.ClickLabelled(OtherRecipes);
        yield return AutoPlayRun.WaitFor(() => (cell = RailCell()) != null, AutoPlayRun.AnswerWithin, s => shown = s);
        if (!shown || cell == null)
        {
            run.Picture("no-rail-recipe");
            run.Fault($"the Crafting tab's {OtherRecipes} recipes showed no rail to click (the screen is {ScreenLook.Describe()})");
            yield break;
        }
        var items = PlayerData.get.playerItems;
        yield return Round.Press(run, cell, "the rail's recipe");
        run.Picture("rail-recipe");
        var faults = run.Faults.Count;
        while (items.GetCraftableCount(recipe.id) < Rails && run.Faults.Count == faults && !run.Stopped)
        {
            var owned = items.GetCraftableCount(recipe.id);
            if (Manager.GetIfPresent<CraftingManager>()?.GetCraftableStatus(recipe.id) != CraftableStatus.Craftable) yield return WatchForResources(run);
            if (run.Faults.Count > faults) yield break;
            yield return Round.PressLabelled(run, "Craft", "the rail's recipe");
            if (items.GetCraftableCount(recipe.id) <= owned)
                run.Fault($"Craft made no rail (the player owns {items.GetCraftableCount(recipe.id)}; the screen is {ScreenLook.Describe()})");
        }
        if (run.Faults.Count > faults) yield break;
        yield return Round.PressLabelled(run, "Use", "the crafted rails");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "Use of the crafted rails did not close the menu");
        // Back in the world, a popup that comes now is none of the menu's.
        run.AsksNoMore();
        if (ExampleInventory.HeldBlock != Rail) run.Fault($"Use of the crafted rails put block {ExampleInventory.HeldBlock} in hand");
    }

    /// <summary>The recipe's "Get resources", the ad's popup and its own "Get resources": the watched ad pays one of each resource.</summary>
    static IEnumerator WatchForResources(AutoPlayRun run)
    {
        var items = PlayerData.get.playerItems;
        var before = items.GetResourcesList().Sum(r => r.count);
        run.Asks(typeof(WatchXAdsPopUpState));
        yield return Round.PressLabelled(run, GetResources, "the rail's recipe");
        yield return run.Until(() => AutoPlayRun.Top is WatchXAdsPopUpState, "\"Get resources\" opened no ad to watch");
        if (run.Stopped || AutoPlayRun.Top is not WatchXAdsPopUpState) yield break;
        yield return Round.PressLabelled(run, GetResources, "the ad's popup");
        yield return run.Until(() => AutoPlayRun.Top is PauseState && items.GetResourcesList().Sum(r => r.count) > before,
            $"the watched ad paid no resources (the screen is {ScreenLook.Describe()})", AdPaysWithin);
    }

    /// <summary>A stand on open ground by the start from which a straight row of cells ahead is level and free; the
    /// player walks onto it and faces along the row. The ground round the player is looked over first.</summary>
    static IEnumerator ToATrackBed(AutoPlayRun run, Action<List<Vector3>> found)
    {
        foreach (var aside in Asides.Prepend(Vector3.Zero))
        {
            var faults = run.Faults.Count;
            if (aside != Vector3.Zero) yield return OpenGround.GoTo(run, aside, hereFirst: false);
            if (run.Faults.Count > faults || run.Stopped || PlayerMovement.instance is not { } player) yield break;
            var feet = player.Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET, 0);
            if (Beds(feet).FirstOrDefault(bed => Clear(feet, bed[0], WayRoom) && Clear(bed[0] - (bed[1] - bed[0]), bed[^1], BedRoom)) is not { Count: > 0 } bed)
            {
                Log.Info($"Autoplay finds no level row of {Rails} free cells by {feet}; it looks elsewhere.");
                continue;
            }
            var stand = bed[0];
            var track = bed.Skip(1).ToList();
            Log.Info($"Autoplay chooses the bed from {track[0]} to {track[^1]}, seen from the stand at {stand}.");
            if (Vector2.Distance(new Vector2(feet.X, feet.Z), new Vector2(stand.X, stand.Z)) > StandWithin)
                yield return Walk.To(run, stand, StandWithin, "the stand beside the track's bed");
            if (run.Faults.Count > faults || run.Stopped) yield break;
            yield return Walk.Face(run, track[^1]);
            found(track);
            yield break;
        }
        run.Fault($"no level, free row of {Rails} cells for a track by the start");
    }

    const int BedsWithin = 10;
    const float StandWithin = 0.7f;

    /// <summary>Each stand near the feet, nearest first, with the rows of track cells it looks along: the stand's
    /// cell, then the track's, all level.</summary>
    static IEnumerable<List<Vector3>> Beds(Vector3 feet)
    {
        var (cx, cy, cz) = ((int)MathF.Round(feet.X), (int)MathF.Round(feet.Y + 0.25f), (int)MathF.Round(feet.Z));
        var columns = from dx in Enumerable.Range(-BedsWithin, 2 * BedsWithin + 1)
                      from dz in Enumerable.Range(-BedsWithin, 2 * BedsWithin + 1)
                      orderby dx * dx + dz * dz
                      select (X: cx + dx, Z: cz + dz);
        foreach (var (x, z) in columns)
        {
            if (StandCell(x, cy, z) is not { } stand) continue;
            foreach (var (wx, wz) in Ways)
            {
                var row = Enumerable.Range(1, NearestCell + Rails - 1).Select(k => stand + new Vector3(wx * k, 0, wz * k)).ToList();
                if (!row.All(Bed)) continue;
                var track = row.Skip(NearestCell - 1).ToList();
                if (track.All(cell => SeenFromTheStand(stand, new Vector3(wx, 0, wz), cell))) yield return [stand, .. track];
            }
        }
    }

    // Half the width kept free of things along the walk to the stand, and round the stand, the row and the cell
    // behind the stand that a step back goes to.
    const float WayRoom = 0.6f;
    const float BedRoom = 1.2f;

    /// <summary>No thing stands in the way from one cell to the other, within the room either side, up to a head over
    /// the ground: no trigger to step into (a launcher put down before), no pickup lying there that would take the
    /// view's aim, nothing but the player.</summary>
    static bool Clear(Vector3 from, Vector3 to, float room)
    {
        if (PlayerMovement.instance is not { } player) return false;
        var along = (to - from) with { Y = 0 };
        var length = along.Length();
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(along.X, along.Z));
        var centre = (from + to) / 2 + new Vector3(0, 0.5f, 0);
        var halves = new Vector3(room, 1.2f, length / 2 + room);
        return Physics.OverlapBox(centre, halves, turn, ~(1 << Engine.TerrainLayer), QueryTriggerInteraction.Collide).All(c => c.Transform.IsChildOf(player.Transform));
    }

    // The eye over the middle of the stand's cell, whose feet are half a cell down.
    const float EyeOverStand = PlayerTemplate.ORIGIN_ABOVE_FEET + PlayerTemplate.EYE_HEIGHT - 0.5f;

    /// <summary>The top of the ground under the track cell is met first by a straight look from wherever the eye may
    /// be once the player stands by the stand facing along the row: a trunk beside the stand hides it from an eye a
    /// little off the middle, and a launcher put down before takes the aim.</summary>
    static bool SeenFromTheStand(Vector3 stand, Vector3 way, Vector3 cell)
    {
        var under = cell - Vector3.UnitY;
        var top = under + new Vector3(0, GroundTop, 0);
        var eye = stand + new Vector3(0, EyeOverStand, 0) + way * PlayerTemplate.EYE_AHEAD;
        Vector3[] eyes = [eye, eye + new Vector3(StandWithin, 0, 0), eye - new Vector3(StandWithin, 0, 0), eye + new Vector3(0, 0, StandWithin), eye - new Vector3(0, 0, StandWithin)];
        return eyes.All(from => FirstNotFree(from, top) is { } met && Engine.VoxelInfoToPosition(met) == under
            && !StandingThings.InSight(from, top));
    }

    /// <summary>The free cell over the ground of the column, within a few cells of the height.</summary>
    static Vector3? StandCell(int x, int y, int z)
    {
        for (var dy = 3; dy >= -3; dy--)
        {
            var cell = new Vector3(x, y + dy, z);
            if (Bed(cell)) return cell;
        }
        return null;
    }

    /// <summary>Air, or a plant (tall grass, a flower) that a rail put there takes the place of and the aim looks through.</summary>
    static bool Free(Vector3 cell) => Engine.PositionToVoxelInfo(cell) is { } info && Free(info);

    static bool Free(VoxelInfo info) => info.GetVoxel() is var id && (id == 0 || id != ChunkData.MissingVoxel && Engine.GetVoxelType(id).isThatFlower);

    /// <summary>The first cell on the straight look from one point to the other that is neither air nor a plant.</summary>
    static VoxelInfo? FirstNotFree(Vector3 from, Vector3 to)
    {
        var cells = Engine.VoxelGridRaycast(from, to - from, Vector3.Distance(from, to), walked => walked.Count > 0 && !Free(walked[^1]));
        return cells.Count > 0 && !Free(cells[^1]) ? cells[^1] : null;
    }

    /// <summary>A cell a rail goes in: free, with a free cell over it and open sky over that, on solid ground. A
    /// tree's branch is no ground, nor is a cell in or under its crown: a player lays a track on open ground.</summary>
    static bool Bed(Vector3 cell) =>
        Free(cell) && Free(cell + Vector3.UnitY) && OpenGround.OpenSkyFrom(cell + 2 * Vector3.UnitY) && Engine.PositionToVoxelInfo(cell - Vector3.UnitY) is { } ground
        && Engine.GetVoxelType(ground.GetVoxel()) is { } type && ground.GetVoxel() != 0 && type.VTransparency == Transparency.solid
        && type.blockCategory != Voxel.Category.organic;

    /// <summary>Aims at the top face of the cell and right-clicks: a rail must go into the cell over it. A rail joins
    /// its neighbours by turning into the rail that fits them, so any kind of track counts.</summary>
    static IEnumerator PutOn(AutoPlayRun run, Vector3 under, string what)
    {
        var cell = under + Vector3.UnitY;
        bool Laid() => Engine.PositionToVoxelInfo(cell)?.GetVoxel() is { } id && TrainTemplates.Tracks.Contains(id);
        for (var attempt = 1; attempt <= PutTries && !run.Stopped; attempt++)
        {
            var aimed = false;
            yield return AimAtTheTop(run, under, GroundTop, a => aimed = a);
            if (run.Stopped) yield break;
            if (!aimed)
            {
                run.Picture("no-aim-for-a-rail");
                run.Fault($"the view found no aim at the top of {under} for {what} ({Edits.DescribeAim()})");
                yield break;
            }
            yield return run.Hands.ClickWorld(1);
            var put = false;
            yield return AutoPlayRun.WaitFor(Laid, StandsWithin, p => put = p);
            if (put)
            {
                Log.Info($"Autoplay put {what} at {cell}.");
                yield break;
            }
            Log.Info($"Autoplay: a right click aimed at {under} did not put {what} at {cell} ({Edits.DescribeAim()}); it aims and clicks again.");
        }
        run.Picture("rail-not-put");
        run.Fault($"{PutTries} right clicks aimed at {under} did not put {what} at {cell} ({Edits.DescribeAim()}; the hand holds block {ExampleInventory.HeldBlock})");
    }

    static VoxelHoverAction? Hover => PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction;

    /// <summary>Turns the view onto the cell's top face and waits until the hover's own hit rests there with the cell
    /// over it free to take a block. Too near and too steeply below, the game refuses a placement so the player does
    /// not wall themselves in: the player steps back and aims again.</summary>
    static IEnumerator AimAtTheTop(AutoPlayRun run, Vector3 cell, float top, Action<bool> answer)
    {
        bool OnIt() => Hover is { } hover && hover.hitInfo.voxelHit is { } hit && Engine.VoxelInfoToPosition(hit) == cell
            && hit.adjacentIndex.y == hit.index.y + 1 && (hit.GetAdjacentVoxel() == 0 || hit.GetAdjacentVoxelType().isThatFlower) && hover.CanAddBlock(hit) && Edits.AimsAtTheBlockItself(hover, hit);
        var rose = false;
        for (var attempt = 1; attempt <= PutTries && !run.Stopped; attempt++)
        {
            var deadline = run.PlayFor(AimWithin);
            var steady = 0;
            while (!run.Past(deadline) && !run.Stopped)
            {
                // A creature on the ground in the aim (a zombie that chases the player, a pet that follows) stays in
                // it wherever the player steps, and the mouse cannot dig it away: the player flies up over it and
                // looks down past it.
                if (!rose && Hover is { } hover && hover.IsMobHit() && !Risen(cell, top))
                {
                    rose = true;
                    yield return Rise(run, cell, top);
                    deadline = run.PlayFor(AimWithin);
                    steady = 0;
                    continue;
                }
                yield return Walk.Face(run, cell + new Vector3(0, top, 0));
                steady = OnIt() ? steady + 1 : 0;
                if (steady >= SteadyFrames)
                {
                    answer(true);
                    yield break;
                }
                yield return null;
            }
            // A creature still in the aim (one that wandered into the view from above too) is stepped round, one side
            // then the other.
            if (Hover is { } blocked && blocked.IsMobHit())
            {
                // Risen nearly over the cell, the look goes steeply down past the creature that stands under the
                // player: from a little way off it goes over its head.
                if (Risen(cell, top) && Across(cell) < LookOverFrom)
                {
                    Log.Info($"Autoplay finds no aim at the top of {cell} past {Edits.DescribeAim()} from above; it flies back from it.");
                    yield return BackOff(run, cell, top);
                    continue;
                }
                Log.Info($"Autoplay finds no aim at the top of {cell} past {Edits.DescribeAim()}; it steps aside.");
                yield return run.Hands.Hold(attempt % 2 == 1 ? KeyCode.A : KeyCode.D, StepAside * attempt);
                continue;
            }
            Log.Info($"Autoplay finds no aim at the top of {cell} ({Edits.DescribeAim()}); it steps back.");
            yield return run.Hands.Hold(KeyCode.S, StepBack);
        }
        answer(false);
    }

    // Feet this high over the top of the track's ground: the view down onto the track passes over the head of a
    // creature that came under the player, and the farthest rail stays within reach.
    const float RiseOver = 2.5f;
    const float RiseWithin = 5f;

    // How far across the ground from the cell the risen player looks down at it; within the reach from that height.
    const float LookOverFrom = 2.4f;
    const int BackOffSteps = 12;
    const float BackOffStep = 0.15f;

    static float Across(Vector3 cell) => PlayerMovement.instance is { } player
        ? Vector2.Distance(new Vector2(player.Transform.Position.X, player.Transform.Position.Z), new Vector2(cell.X, cell.Z)) : float.PositiveInfinity;

    /// <summary>Facing the cell, back a little at a time until the player is that far across from it.</summary>
    static IEnumerator BackOff(AutoPlayRun run, Vector3 cell, float top)
    {
        for (var step = 0; step < BackOffSteps && Across(cell) < LookOverFrom && !run.Stopped; step++)
        {
            yield return Walk.Face(run, cell + new Vector3(0, top, 0));
            yield return run.Hands.Hold(KeyCode.S, BackOffStep);
        }
    }

    static bool Risen(Vector3 cell, float top) =>
        PlayerMovement.instance is not { } player || player.Transform.Position.Y - PlayerTemplate.ORIGIN_ABOVE_FEET >= cell.Y + top + RiseOver;

    /// <summary>Flying, up with the jump key until the feet are that high over the top aimed at, or a roof holds the
    /// rise.</summary>
    static IEnumerator Rise(AutoPlayRun run, Vector3 cell, float top)
    {
        Log.Info($"Autoplay finds a creature in its aim at the top of {cell} ({Edits.DescribeAim()}); it flies up over it.");
        yield return FlyOver.RiseUntil(run, () => Risen(cell, top), RiseWithin);
    }

    /// <summary>Aimed at, the rail offers the trains on the HUD's Use; the card of this name puts its car on the rail.</summary>
    static IEnumerator CarOnTheRail<T>(AutoPlayRun run, Vector3 rail, string card, Func<T, bool> fits, Action<T> found) where T : TrainMountable
    {
        var before = GameObject.FindObjectsByType<T>().ToHashSet();
        bool Offered() => GameplayFacts.get?.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_INTERACTIVE_OBJECT)
            .Exists(c => c.customSpriteName == ContextTrainPlacementHoverAction.TrainSprite) == true;
        T? car = null;
        // A choice that put no car down (a pay day that opened as it was made, a creature that took the aim) is made
        // again once what lies over the world is answered, as a player chooses again.
        for (var attempt = 1; attempt <= PutTries && car == null && !run.Stopped; attempt++)
        {
            var aimed = false;
            yield return AimAtTheTop(run, rail, RailTop, a => aimed = a);
            if (!aimed || run.Stopped)
            {
                run.Fault($"the view found no aim at the rail at {rail} ({Edits.DescribeAim()})");
                yield break;
            }
            var offered = false;
            yield return AutoPlayRun.WaitFor(Offered, AutoPlayRun.AnswerWithin, o => offered = o);
            if (!offered)
            {
                run.Picture("no-train-offer");
                run.Fault($"the rail at {rail}, aimed at, offered no train ({Edits.DescribeAim()})");
                yield break;
            }
            run.Asks(typeof(TrainSelectState));
            IEnumerator Aim()
            {
                var again = false;
                yield return AimAtTheTop(run, rail, RailTop, a => again = a);
            }
            yield return HudUse.PressUntil(run, $"the HUD's Use aimed at the rail at {rail}", () => AutoPlayRun.Top is TrainSelectState, Aim);
            yield return run.Until(() => AutoPlayRun.Top is TrainSelectState, "the Use aimed at the rail did not open the trains");
            if (run.Stopped || AutoPlayRun.Top is not TrainSelectState) yield break;
            run.Picture("trains-" + card);
            yield return Round.PressLabelled(run, card, "the trains");
            var came = false;
            yield return run.WithinPlay(() => (car = GameObject.FindObjectsByType<T>().FirstOrDefault(c => !before.Contains(c) && fits(c))) != null, StandsWithin, c => came = c);
            if (came || run.Stopped) break;
            run.Picture("no-car-" + card);
            if (attempt == PutTries)
            {
                run.Stop($"choosing \"{card}\" put no car on the rail within {StandsWithin:0} s, {PutTries} times (the screen is {ScreenLook.Describe()}; {Edits.DescribeAim()})");
                yield break;
            }
            Log.Info($"Autoplay: choosing \"{card}\" put no car on the rail at {rail} within {StandsWithin:0} s (the screen is {ScreenLook.Describe()}; {Edits.DescribeAim()}); it chooses again.");
            run.AsksNoMore();
            if (AutoPlayRun.Top is { } top and not GameplayState) yield return UnaskedScreens.Close(run, top, asked: true);
        }
        if (car == null) yield break;
        if (Vector2.Distance(new Vector2(car.Transform.Position.X, car.Transform.Position.Z), new Vector2(rail.X, rail.Z)) > 0.6f)
        {
            run.Fault($"the \"{card}\" chosen at the rail at {rail} stands at {car.Transform.Position}, off it");
            yield break;
        }
        Log.Info($"Autoplay put a \"{card}\" on the rail at {car.Transform.Position}.");
        found(car);
    }

    static IEnumerator Ride(AutoPlayRun run)
    {
        if (GameplayFacts.get?.GetFactContext<MountableContext>(Fact.IN_TRAIN)?.mountable is not TrainMountable engine) yield break;
        var from = engine.Transform.Position;
        // The engine may stand facing the track's end: the other way is tried when forward does not move it.
        foreach (var key in new[] { KeyCode.W, KeyCode.S })
        {
            // The ride's lesson may come as the player boards, and holds the train while it shows: it is read first.
            yield return HudButtons.ReadTheStory(run);
            yield return run.Hands.Hold(key, Drive);
            if (Vector3.Distance(engine.Transform.Position, from) >= DrivenEnough) break;
        }
        run.Picture("train-ridden");
        var driven = Vector3.Distance(engine.Transform.Position, from);
        Log.Info($"Autoplay's ride took the train engine from {from} to {engine.Transform.Position}.");
        if (driven < DrivenEnough) run.Fault($"W and S held {Drive:0} s each moved the train engine only {driven:0.00} m along the rails");
        else Log.Info($"Autoplay drove the train engine {driven:0.00} m along the rails.");
        // Or it comes with the ride under way: a player reads it through before getting off.
        yield return HudButtons.ReadTheStory(run);
        // Off the train as off any mount: its Use (the HUD's "Get off" is the driven vehicle's).
        yield return HudUse.PressUntil(run, "the ridden train's Use that gets off", () => !InTrain, () => AutoPlayRun.Seconds(0.2f));
        if (InTrain) run.Fault($"the ridden train's Use did not let the player off (the screen is {ScreenLook.Describe()})");
        // Flown up over a creature to lay the track, the player comes down again beside it.
        else if (GlobalSettings.mode == GlobalSettings.MovingMode.FLYING) yield return Walk.Land(run, "the track");
    }
}
