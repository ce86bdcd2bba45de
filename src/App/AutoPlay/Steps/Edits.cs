using System.Collections;
using Common.Facts;
using Gameplay;
using Platform.Input;
using Platform.Rendering;
using Tessaly;

namespace App.AutoPlay.Steps;

/// <summary>Changes the world with the mouse, as a builder does: two blocks put down with right clicks, the first of
/// them dug out again with the left button held. Each cell is noted with what it must hold from then on.</summary>
public static class Edits
{
    const int SteadyFrames = 15;
    const float AimWithin = 15f;
    const float PutWithin = 5f;
    const int PutTries = 3;

    // A click on a vehicle in front goes to the vehicle, not to the block behind it.
    static bool AimsAtAVehicle => PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>()?.vehicle != null;

    static VoxelHoverAction? Hover => PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.voxelHoverAction;

    static SelectedVoxelContext? Selected => GameplayFacts.get?.GetFactContext<SelectedVoxelContext>(Fact.VOXEL_SELECTED);

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("building and digging");
        yield return run.Until(() => AutoPlayRun.Top is States.GameplayState && FrontDoor.StandsOnBuiltGround(), "the player did not stand on the ground to build");
        yield return ChooseACarriedBlock(run);
        Vector3? first = null;
        yield return PutABlock(run, cell => first = cell);
        if (first is not { } dug) yield break;
        yield return DigTheBlockAt(run, dug);
        yield return run.Hands.Look(new Vector2(120, 0));
        yield return PutABlock(run, _ => { });
    }

    /// <summary>The number keys pick the block in hand; the first the player has some of is kept.</summary>
    public static IEnumerator ChooseACarriedBlock(AutoPlayRun run)
    {
        KeyCode[] keys = [KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5];
        var seen = new List<string>();
        foreach (var key in keys)
        {
            yield return run.Hands.Tap(key);
            yield return AutoPlayRun.Frames(2);
            var held = ExampleInventory.HeldBlock;
            var type = Engine.GetVoxelType(held);
            var count = BlocksController.get.GetBlockCount(type);
            seen.Add($"{held}: {count}");
            if (held != 0 && (count > 0 || BlocksController.get.IsUnlimited(type))) yield break;
        }
        Log.Info($"Autoplay carries none of the blocks under the keys 1 to 5 ({string.Join(", ", seen)}); it builds with the last.");
    }

    /// <summary>A right click on a free face; a click that put nothing, because a pet walked into the aim or the view
    /// drifted in the frames of the click, is noted and tried again, as a player clicks again. A caller that can take
    /// the player to other ground gives <paramref name="noFaceHere"/>: a view that finds no free face here tells it
    /// why, and puts nothing, in place of stopping the run.</summary>
    public static IEnumerator PutABlock(AutoPlayRun run, Action<Vector3> placed, Action<string>? noFaceHere = null)
    {
        var block = ExampleInventory.HeldBlock;
        for (var attempt = 1; attempt <= PutTries; attempt++)
        {
            VoxelInfo? aimed = null;
            yield return AimAtAFreeFace(run, a => aimed = a, noFaceHere);
            if (aimed?.chunk.GetVoxelInfo(aimed.adjacentIndex) is not { } inFront) yield break;
            var cell = Engine.VoxelInfoToPosition(inFront);
            yield return run.Hands.ClickWorld(1);
            var put = false;
            yield return AutoPlayRun.WaitFor(() => Engine.PositionToVoxelInfo(cell)?.GetVoxel() == block, PutWithin, p => put = p);
            if (put)
            {
                PlaceAndThings.Edits.RemoveAll(e => e.Cell == cell);
                PlaceAndThings.Edits.Add((cell, block));
                Log.Info($"Autoplay put block {block} at {cell}.");
                placed(cell);
                yield break;
            }
            var missed = $"a right click on a free face did not put block {block} at {cell} within {PutWithin:0} s ({DescribeAim()})";
            if (attempt == PutTries)
            {
                run.Stop($"{missed}, {PutTries} times (the screen is {ScreenLook.Describe()})");
                yield break;
            }
            Log.Info($"Autoplay: {missed}; it aims and clicks again.");
        }
    }

    /// <summary>What the click met: the hover's own hit, which a placement goes by.</summary>
    public static string DescribeAim()
    {
        var hover = Hover;
        if (hover == null) return "no hover action";
        var hit = hover.hitInfo;
        var on = hit.hit.Collider is { } c ? $"the view aims at {c.GameObject.Name}" : hit.voxelHit is { } v ? $"the view aims at block {v.GetVoxel()} at {Engine.VoxelInfoToPosition(v)}" : "the view aims at nothing";
        var grounded = PlayerMovement.instance?.IsGrounded() == true ? "on the ground" : "off the ground";
        var taken = hover.customAddAction != null ? ", a blueprint or lesson takes the click" : "";
        return $"{on}{taken}, the player {grounded}, looking {Camera.Main?.Transform.Forward.Y:0.00} down";
    }

    static readonly Vector3[] LooksAtABlock = [Vector3.Zero, new(0, 0.4f, 0), new(0.3f, 0.4f, 0.3f), new(-0.3f, 0.4f, -0.3f)];
    const float LookSettles = 0.5f;

    public static IEnumerator DigTheBlockAt(AutoPlayRun run, Vector3 cell)
    {
        bool AimsAtIt() => Selected?.voxel is { } aim && Engine.VoxelInfoToPosition(aim) == cell;
        // A pet passing in front, or the look still settling, can take the aim off it: a player looks back at it.
        var aimed = false;
        yield return AutoPlayRun.WaitFor(AimsAtIt, AutoPlayRun.AnswerWithin, a => aimed = a);
        if (!aimed)
        {
            Log.Info($"Autoplay's view left the block just put at {cell} ({DescribeAim()}); it looks back at it.");
            // A pickup dropped before the block can hold the middle of its face: the view tilts onto its top edges.
            foreach (var on in LooksAtABlock)
            {
                yield return Walk.Face(run, cell + on);
                yield return AutoPlayRun.WaitFor(AimsAtIt, LookSettles, a => aimed = a);
                if (aimed) break;
            }
        }
        yield return run.Until(AimsAtIt, $"the view does not aim at the block just put at {cell}");
        run.Device.PressMouseButton(0);
        yield return run.Until(() => Engine.PositionToVoxelInfo(cell)?.GetVoxel() == 0, $"holding the left button did not dig the block at {cell}");
        run.Device.ReleaseMouseButton(0);
        yield return AutoPlayRun.Frames(2);
        PlaceAndThings.Edits.RemoveAll(e => e.Cell == cell);
        PlaceAndThings.Edits.Add((cell, 0));
        Log.Info($"Autoplay dug the block at {cell}.");
    }

    /// <summary>The creature the view's aim meets that goes when dug, or null.</summary>
    public static Mob? CreatureInTheAim() =>
        Hover is { } hover && hover.IsMobHit() && hover.HitObject?.GetComponentInParent<Mob>() is { } mob && hover.CanBeDespawned(mob) ? mob : null;

    const float CreatureGoesWithin = 2f;

    static IEnumerator DigAway(AutoPlayRun run, Mob mob)
    {
        var name = mob.GameObject.Name;
        run.Device.PressMouseButton(0);
        var gone = false;
        yield return AutoPlayRun.WaitFor(() => !mob || !mob.GameObject.ActiveInHierarchy || Hover?.HitObject?.GetComponentInParent<Mob>() != mob, CreatureGoesWithin, g => gone = g);
        run.Device.ReleaseMouseButton(0);
        yield return AutoPlayRun.Frames(2);
        Log.Info(gone ? $"Autoplay dug away the {name} in its aim." : $"Autoplay held the left button on the {name} in its aim, and it stayed.");
    }

    /// <summary>A right click now puts a block beside the aimed one: the hover's own hit is that block, with no creature
    /// or object in front of it (the aimed fact stays on the last block while the view rests on an object), and no
    /// blueprint ghost or lesson in view takes the click for itself.</summary>
    public static bool AimsAtTheBlockItself(VoxelHoverAction hover, VoxelInfo aim) =>
        hover.customAddAction == null && !hover.IsMobHit() && !hover.IsInteractiveObjectHit() && VoxelHoverAction.IsSameVoxel(hover.hitInfo.voxelHit, aim);

    /// <summary>Looks down and around until the aim rests on a block whose free face takes a block.</summary>
    static IEnumerator AimAtAFreeFace(AutoPlayRun run, Action<VoxelInfo> found, Action<string>? noFaceHere)
    {
        var deadline = run.PlayFor(AimWithin);
        var steady = 0;
        Vector3? last = null;
        var stayed = new HashSet<Mob>();
        // Why each aim on the way was passed over, so a run that finds none says what stood in the way.
        var passed = new Dictionary<string, int>();
        while (!run.Past(deadline))
        {
            // A popup over the world takes the mouse until it is closed.
            if (AutoPlayRun.Top is not States.GameplayState)
            {
                yield return null;
                continue;
            }
            if (Camera.Main is { } view && view.Transform.Forward.Y > -0.45f)
            {
                run.Device.MoveMouseBy(new Vector2(0, -6));
                yield return null;
                continue;
            }
            // A creature in the aim is dug away once; one that stays (a zombie is no animal to shoo) is looked past.
            if (CreatureInTheAim() is { } mob && stayed.Add(mob))
            {
                yield return DigAway(run, mob);
                if (CreatureInTheAim() != mob) stayed.Remove(mob);
                continue;
            }
            if (Refusal(Hover, Selected?.voxel) is { } why)
            {
                // A plant, a slope, the block underfoot, a parked vehicle, a creature in the way or no room for the
                // held launcher's object: turn a little and look again.
                passed[why] = passed.GetValueOrDefault(why) + 1;
                run.Device.MoveMouseBy(new Vector2(24, Camera.Main is { } v && v.Transform.Forward.Y < -0.7f ? 6 : 0));
                steady = 0;
                yield return null;
                continue;
            }
            // The look is smoothed: the aim must hold still before the click.
            var at = Engine.VoxelInfoToPosition(Selected!.voxel!);
            steady = at == last ? steady + 1 : 0;
            last = at;
            if (steady >= SteadyFrames)
            {
                found(Selected.voxel!);
                yield break;
            }
            yield return null;
        }
        var seen = string.Join(", ", passed.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value}x"));
        var none = $"the view found no free face to put a block on within {AimWithin:0} s (aims passed over: {(seen.Length == 0 ? "none" : seen)}; {DescribeAim()}, at {PlayerMovement.instance?.Transform.Position})";
        if (noFaceHere == null) run.Stop(none);
        else noFaceHere(none);
    }

    /// <summary>Why a right click on this aim would put no block beside it, or null when it would.</summary>
    static string? Refusal(VoxelHoverAction? hover, VoxelInfo? aim)
    {
        if (aim == null || hover == null) return "no block aimed at";
        if (!hover.CanAddBlock(aim)) return "a block that takes none";
        if (aim.GetAdjacentVoxel() != 0) return "a face with something before it";
        if (AimsAtAVehicle) return "a vehicle";
        if (!AimsAtTheBlockItself(hover, aim)) return "a creature, object, blueprint or lesson in front";
        if (!VoxelHoverAction.HasRoomForObject(aim)) return "no room for the held launcher's object";
        return null;
    }
}
