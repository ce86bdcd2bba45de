using Tessaly;
using System.Collections;
using App.AutoPlay.Steps;
using Gameplay;
using Minigames.Racing;
using Platform.Physics;

namespace App.AutoPlay.Activities;

/// <summary>Open ground to put a launcher down on: level all round, open sky over it (no tree top, no overhang, no
/// block put there before), nothing standing on it. Where the player stands if it is such ground, else the launcher's
/// own spot beside the start, else the nearest such spot round the player reached by a straight walk over level
/// ground; the view then turns to the ground just before the player, so the launcher lands inside that ground.</summary>
public static class OpenGround
{
    /// <summary>How far the ground may rise or fall from one step to the next: a block.</summary>
    const float Step = 1f;
    /// <summary>How much room a launcher is given: the larger ones spread out a metre or two from where they stand.</summary>
    const float Room = 2.5f;
    /// <summary>Cells each way from the spot whose ground must be level and whose sky must be open: the launcher lands
    /// within a couple of metres of it.</summary>
    const int Footprint = 2;
    /// <summary>Cells of open sky over the ground: the tallest launcher (the strength tester's tower and swing) fits.</summary>
    const int Headroom = 6;
    /// <summary>How near the spot the walk brings the player.</summary>
    const float Arrive = 1.5f;
    /// <summary>How far before the player's feet the view meets the ground to build on.</summary>
    const float BuildAhead = 2.5f;
    static readonly float[] Rings = [5f, 8f, 11f, 14f, 17f];
    const int RingTurns = 8;

    /// <summary>Walks to open ground for the launcher whose own spot lies <paramref name="aside"/> from the start, and
    /// faces the ground to build on there.</summary>
    public static IEnumerator GoTo(AutoPlayRun run, Vector3 aside)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var start = Engine.EngineInstance?.startPlayerPosition ?? player.Transform.Position;
        var home = TrafficRacerMarkerSpawner.Ground(start with { Y = player.Transform.Position.Y }) ?? player.Transform.Position;
        var feet = TrafficRacerMarkerSpawner.Ground(player.Transform.Position) ?? player.Transform.Position;
        var found = Spots(feet, home with { Y = feet.Y } + aside).Where(g => IsOpen(g, player) && Walkable(feet, g)).Select(g => (Vector3?)g).FirstOrDefault();
        if (found is not { } spot)
        {
            // No open ground round the player: the launcher goes down where they stand, never into a hollow found blind.
            Log.Info($"Autoplay finds no open ground round {feet}; it builds where the player stands.");
            spot = feet;
        }
        if (FlatDistance(player.Transform.Position, spot) > Arrive) yield return Walk.To(run, spot, Arrive, "open ground by the start to build on");
        else if (found != null) Log.Info($"Autoplay builds on the open ground where the player stands at {spot}.");
        yield return FaceTheGround(run, spot);
    }

    /// <summary>Where the player stands, the launcher's own spot, then round the player, nearer first.</summary>
    static IEnumerable<Vector3> Spots(Vector3 feet, Vector3 own)
    {
        yield return feet;
        if (TrafficRacerMarkerSpawner.Ground(own) is { } first) yield return first;
        foreach (var reach in Rings)
            for (var turn = 0; turn < RingTurns; turn++)
                if (TrafficRacerMarkerSpawner.Ground(feet + Vector3.Transform(new Vector3(reach, 0, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathF.Tau / RingTurns))) is { } ground)
                    yield return ground;
    }

    /// <summary>The view meets the ground a little before the player, on the way to the spot when it lies ahead, so the
    /// right click puts the launcher inside the open ground rather than at the far end of the reach.</summary>
    static IEnumerator FaceTheGround(AutoPlayRun run, Vector3 spot)
    {
        if (PlayerMovement.instance is not { } player) yield break;
        var at = player.Transform.Position;
        var way = spot - at with { Y = spot.Y };
        if (way.Length() < 1f) way = player.Transform.Forward with { Y = 0 };
        if (way.Length() < 0.01f) yield break;
        // The ground's point is the middle of the cell over it: its face lies half a block lower.
        yield return Walk.Face(run, at with { Y = spot.Y - 0.5f } + Vector3.Normalize(way) * BuildAhead);
    }

    /// <summary>Level ground all round the spot with open sky over it and nothing but the player standing there.</summary>
    static bool IsOpen(Vector3 ground, PlayerMovement player) => IsLevelUnderOpenSky(ground) && NothingStands(ground, player);

    /// <summary>Each cell of the footprint has its ground within a step of the spot's, and air or a plant over it up to
    /// the headroom: a hollow, a slope, a tree's crown, an overhang or a block put down before all fail it.</summary>
    static bool IsLevelUnderOpenSky(Vector3 ground)
    {
        for (var dx = -Footprint; dx <= Footprint; dx++)
        for (var dz = -Footprint; dz <= Footprint; dz++)
        {
            if (TrafficRacerMarkerSpawner.Ground(ground + new Vector3(dx, 0, dz)) is not { } there || MathF.Abs(there.Y - ground.Y) > Step) return false;
            // The ground's point lies on the cell's corner; the cells are centred on whole numbers.
            for (var dy = 0; dy < Headroom; dy++)
                if (!IsOpenCell(new Vector3(MathF.Floor(there.X), there.Y + dy, MathF.Floor(there.Z)))) return false;
        }
        return true;
    }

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

    /// <summary>No thing nor trigger over the ground but the player: the dance floor, a marker, a machine.</summary>
    static bool NothingStands(Vector3 ground, PlayerMovement player) =>
        Physics.OverlapSphere(ground + new Vector3(0, Room, 0), Room - 0.2f, Physics.AllLayers, QueryTriggerInteraction.Collide)
            .All(c => c.Transform.IsChildOf(player.Transform));

    /// <summary>A metre at a time the ground on the straight way there is found and never rises nor falls more than a
    /// step from the last.</summary>
    static bool Walkable(Vector3 origin, Vector3 to)
    {
        var last = origin;
        var metres = (int)MathF.Ceiling(FlatDistance(origin, to));
        for (var i = 1; i <= metres; i++)
        {
            var along = Vector3.Lerp(origin, to, (float)i / metres);
            if (TrafficRacerMarkerSpawner.Ground(along with { Y = last.Y }) is not { } ground || MathF.Abs(ground.Y - last.Y) > Step) return false;
            last = ground;
        }
        return true;
    }

    static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
