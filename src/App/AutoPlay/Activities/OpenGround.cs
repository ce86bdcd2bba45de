using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Minigames.Racing;
using Platform.Physics;

namespace App.AutoPlay.Activities;

/// <summary>Open ground to put a launcher down on: level all round, open sky over it (no tree top, no overhang, no
/// launcher put there before), nothing standing on it and no pad near it, reached by a straight walk over level ground. The ground just
/// before the player if it is such ground, else the launcher's own spot beside the start, else the nearest such spot
/// round the player; on rough ground, the least rough of them. The player stops a little short of it and faces it, so
/// the right click puts the launcher on it.</summary>
public static class OpenGround
{
    /// <summary>How far the ground may rise or fall from one step to the next: a block.</summary>
    const float Step = 1f;
    /// <summary>How much room a launcher is given: the larger ones spread out a metre or two from where they stand.</summary>
    const float Room = 2.5f;
    /// <summary>Cells each way from the spot whose ground must be level and whose sky must be open: the launcher lands
    /// within a metre of the spot and spreads out from there.</summary>
    const int Footprint = 2;
    /// <summary>Cells of open sky over the ground: the tallest launcher (the strength tester's tower and swing) fits.</summary>
    const int Headroom = 6;
    /// <summary>How far before the player's feet the view meets the ground to build on: the player stops this short of
    /// the spot.</summary>
    const float BuildAhead = 2.5f;
    /// <summary>How near the place short of the spot the walk brings the player.</summary>
    const float Arrive = 1f;
    // Far rings too: on hilly ground a wide launcher (the pond) fits only here and there.
    static readonly float[] Rings = [5f, 8f, 11f, 14f, 17f, 21f, 25f, 30f];
    const int RingTurns = 12;

    /// <summary>How a spot was found: the footprint's cells whose ground is not level with it, and those whose sky is not
    /// open; whether a thing stands there, and whether a straight level walk leads there.</summary>
    readonly record struct Ground(Vector3 Spot, int Uneven, int Roofed, bool Taken, bool Reached, bool Fits)
    {
        public bool Usable => !Taken && Reached && Fits;
        public int Rough => Uneven + Roofed;
    }

    /// <summary>Walks to the open ground for the launcher whose own spot lies <paramref name="aside"/> from the start,
    /// and faces it; a step that looks elsewhere once the ground about the player would not do leaves out the ground
    /// just before the player (<paramref name="hereFirst"/> false). Spots near those in <paramref name="passedOver"/>
    /// (ground where the view found no free face) are left out, and the spot chosen is added to it. A walk that does not
    /// get there (a tree's crown in the way, a hollow it cannot climb out of) is a fault, or, given
    /// <paramref name="notReached"/>, told to it, for other ground to be tried.</summary>
    public static IEnumerator GoTo(AutoPlayRun run, Vector3 aside, bool hereFirst = true, List<Vector3>? passedOver = null, Action<string>? notReached = null)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var start = Engine.EngineInstance?.startPlayerPosition ?? player.Transform.Position;
        var home = TrafficRacerMarkerSpawner.Ground(start with { Y = player.Transform.Position.Y }) ?? player.Transform.Position;
        var feet = TrafficRacerMarkerSpawner.Ground(player.Transform.Position) ?? player.Transform.Position;
        var facing = Axis(player.Transform.Forward);
        var pads = GameObject.FindObjectsByType<TrafficRacerMarker>().Where(m => m.GameObject.ActiveInHierarchy).Select(m => m.Transform.Position).ToList();
        var looked = Spots(feet, hereFirst ? feet + facing * BuildAhead : null, home with { Y = feet.Y } + aside)
            .Where(g => passedOver?.All(p => Flat(p - g).Length() >= PassedOverWithin) != false).Select(g => Judge(g, feet, pads)).ToList();
        // The first of the open ones, nearer first; on rough ground all round, the least rough; with no level way to any,
        // the least rough the walk climbs to.
        var chosen = looked.Where(g => !g.Taken).OrderBy(g => g.Fits ? 0 : 1).ThenBy(g => g.Reached ? 0 : 1).ThenBy(g => g.Rough).Select(g => (Ground?)g).FirstOrDefault();
        if (chosen is not { } ground)
        {
            Log.Info($"Autoplay finds a thing standing on each of the {looked.Count} spots round {feet}; it builds just before the player.");
            passedOver?.Add(feet + facing * BuildAhead);
            yield return Face(run, feet + facing * BuildAhead);
            yield break;
        }
        passedOver?.Add(ground.Spot);
        if (!ground.Usable || ground.Rough > 0)
            Log.Info($"Autoplay finds no level open ground round {feet} ({looked.Count(g => g.Taken)} of {looked.Count} spots taken, {looked.Count(g => !g.Reached)} with no level way, " +
                $"{looked.Count(g => !g.Fits)} with no room for the held launcher's object); the least rough spot, at {ground.Spot}, has {ground.Uneven} of its {Cells} cells not level " +
                $"and {ground.Roofed} under a roof{(ground.Reached ? "" : ", and no level way")}{(ground.Fits ? "" : ", and no room for the object")}.");
        // Squarely before it: a launcher turns to the view as it is put down, and a round that sets the player down in
        // front of its launcher (the pond's) then sets them where they stood.
        var stand = ground.Spot - Axis(ground.Spot - feet) * BuildAhead;
        bool There() => Vector3.Distance(Flat(player.Transform.Position), Flat(stand)) <= Arrive;
        if (There()) Log.Info($"Autoplay builds on the open ground just before the player, at {ground.Spot}.");
        // A popup that comes by itself on the way ends the walk where the player stands: once it is closed, the walk
        // goes on.
        for (var walk = 0; walk < WalksThere && !There() && !run.Stopped; walk++)
        {
            if (walk > 0)
            {
                yield return AutoPlayRun.WaitFor(() => AutoPlayRun.Top is States.GameplayState, AutoPlayRun.AnswerWithin, _ => { });
                Log.Info($"Autoplay's walk to the open ground at {ground.Spot} ended at {player.Transform.Position}, short of it; it walks on.");
            }
            var faults = run.Faults.Count;
            var arrived = true;
            yield return Walk.To(run, stand, Arrive, "open ground by the start to build on", arrived: notReached == null ? null : a => arrived = a);
            if (run.Faults.Count > faults) yield break;
            if (!arrived)
            {
                notReached!($"the walk did not get to the open ground at {ground.Spot} (it stopped at {player.Transform.Position})");
                yield break;
            }
        }
        if (run.Stopped) yield break;
        yield return Face(run, ground.Spot);
    }

    /// <summary>Walks to the open ground, each going on from where a popup ended the last.</summary>
    const int WalksThere = 3;

    /// <summary>How far from ground where the view found no free face another spot must lie to be tried: the launcher
    /// spreads out by its room each way.</summary>
    const float PassedOverWithin = 2 * Room;

    const int Cells = (2 * Footprint + 1) * (2 * Footprint + 1);

    /// <summary>The ground just before the player, the launcher's own spot, then round the player, nearer first.</summary>
    static IEnumerable<Vector3> Spots(Vector3 feet, Vector3? ahead, Vector3 own)
    {
        if (ahead is { } here && TrafficRacerMarkerSpawner.Ground(here) is { } before) yield return before;
        if (TrafficRacerMarkerSpawner.Ground(own) is { } first) yield return first;
        foreach (var reach in Rings)
            for (var turn = 0; turn < RingTurns; turn++)
                if (TrafficRacerMarkerSpawner.Ground(feet + Vector3.Transform(new Vector3(reach, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.Tau / RingTurns))) is { } ground)
                    yield return ground;
    }

    /// <summary>The view turns to the ground's face at the spot.</summary>
    static IEnumerator Face(AutoPlayRun run, Vector3 spot) =>
        // The ground's point is the middle of the cell over it: its face lies half a block lower.
        Walk.Face(run, spot with { Y = spot.Y - 0.5f });

    static Ground Judge(Vector3 spot, Vector3 feet, IReadOnlyList<Vector3> pads)
    {
        var (uneven, roofed) = (0, 0);
        for (var dx = -Footprint; dx <= Footprint; dx++)
        for (var dz = -Footprint; dz <= Footprint; dz++)
        {
            // A hollow or a slope has no ground within a step of the spot's; a tree's crown, an overhang or a launcher
            // put down before stand in the sky over it.
            var there = TrafficRacerMarkerSpawner.Ground(spot + new Vector3(dx, 0, dz));
            if (there is not { } g || MathF.Abs(g.Y - spot.Y) > Step) uneven++;
            // The ground's point lies on the cell's corner; the cells are centred on whole numbers.
            var column = new Vector3(MathF.Floor(spot.X + dx), there?.Y ?? spot.Y, MathF.Floor(spot.Z + dz));
            if (!OpenSkyFrom(column, Headroom)) roofed++;
        }
        return new Ground(spot, uneven, roofed,
            StandingThings.Any(spot + new Vector3(0, Room, 0), Room - 0.2f, QueryTriggerInteraction.Collide) || !OffPads(spot, pads, PadSpotOff) || NearALauncherPutDown(spot),
            Walkable(feet, spot, pads), HasRoomForHeld(spot, feet));
    }

    /// <summary>Whether a launcher put down earlier this session stands so near that the two would spread into each
    /// other. Its object is drawn and collides with the world's blocks, so no query of things standing finds it, and
    /// its top reads as ground.</summary>
    static bool NearALauncherPutDown(Vector3 spot) =>
        PlaceAndThings.Edits.Any(e => e.Block != 0 && Engine.GetVoxelType(e.Block).blockCategory == Voxel.Category.custom
            && Flat(e.Cell - spot).Length() < 2 * Room);

    /// <summary>Whether the object the held launcher makes fits at the spot, turned as it is put down from the way the
    /// player comes to it; a rough patch can be level enough and still too tight for a wide one.</summary>
    static bool HasRoomForHeld(Vector3 spot, Vector3 feet)
    {
        var held = ExampleInventory.HeldBlock;
        var turn = Engine.GetVoxelType(held).canRotate ? Voxel.RotationFromCameraForward(Axis(spot - feet)) : (byte)0;
        return Engine.PositionToVoxelInfo(spot) is { } cell && SpawnedObjectFootprint.IsFree(cell, held, turn);
    }

    /// <summary>How many cells of open sky over ground leave it clear of a tree: the tallest crown stands about this
    /// high over the ground it grows from.</summary>
    public const int TreeHeight = 12;

    /// <summary>Whether the cell's column is open sky for that many cells from it up: no tree's crown or log, no
    /// overhang, over ground a player would build on.</summary>
    public static bool OpenSkyFrom(Vector3 cell, int cells = TreeHeight) =>
        Enumerable.Range(0, cells).All(dy => IsOpenCell(cell + new Vector3(0, dy, 0)));

    /// <summary>Air, or a plant that nothing collides with (grass, a flower), which a block is put down over; a tree's
    /// leaves are no open sky, nor a launcher put down before.</summary>
    static bool IsOpenCell(Vector3 at)
    {
        if (Engine.PositionToVoxelInfo(at) is not { } info) return false;
        var voxel = info.GetVoxel();
        if (voxel == 0) return true;
        if (voxel == ChunkData.MissingVoxel) return false;
        var type = Engine.GetVoxelType(voxel);
        // A launcher is such a block too, and holds its cell.
        return type.VColliderType == ColliderType.none && type.blockCategory != Voxel.Category.custom;
    }

    /// <summary>How far a walk keeps off a pad that opens a screen when the player comes near (the car racer's); a
    /// launcher's spot keeps off it by its room more, so the walks round the launcher do not step onto it.</summary>
    const float PadWalkOff = TrafficRacerMarker.REACH + 0.5f;
    const float PadSpotOff = TrafficRacerMarker.REACH + Room;

    static bool OffPads(Vector3 at, IReadOnlyList<Vector3> pads, float off) => pads.All(p => Vector3.Distance(p, at) > off);

    /// <summary>A metre at a time the ground on the straight way there is found, never rises nor falls more than a step
    /// from the last, and keeps off the pads.</summary>
    static bool Walkable(Vector3 origin, Vector3 to, IReadOnlyList<Vector3> pads)
    {
        var last = origin;
        var metres = (int)MathF.Ceiling(Flat(to - origin).Length());
        for (var i = 1; i <= metres; i++)
        {
            var along = Vector3.Lerp(origin, to, (float)i / metres);
            if (TrafficRacerMarkerSpawner.Ground(along with { Y = last.Y }) is not { } ground || MathF.Abs(ground.Y - last.Y) > Step || !OffPads(ground, pads, PadWalkOff)) return false;
            last = ground;
        }
        return true;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>The one of the four ways along the world's axes nearest the direction given.</summary>
    static Vector3 Axis(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? new Vector3(MathF.Sign(way.X), 0, 0) : new Vector3(0, 0, way.Z < 0 ? -1 : 1);
}
