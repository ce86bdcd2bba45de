/*
 * Keeps a live preview of a blueprint inside the voxel world and turns it into a registered
 * building. SetBlueprint must come first, as it supplies the shape, the centre and the manager the
 * other methods read. After each larger move or turn, UpdateGraphics restores the old cells,
 * writes the new ones, tests the spot and marks the touched chunks for rebuilding. Two collections
 * carry this: voxelsToRevert remembers the world under the preview, and chunksToUpdate gathers
 * chunks until RebuildTouchedChunks empties it. Both OnPlace and OnDelete take the preview out of
 * the world before doing anything lasting.
 */
using Common.Managers;
using Gameplay;
using LimitWorld;

namespace Tessaly;

/// Places a whole blueprint: writes its shell straight into the world as a preview, gives every covered cell back
/// before each move, settles it on the ground, checks the world's limits and other blueprints, and on accepting
/// leaves the bottom layer as ghosts for the builder.
public partial class IsometricPlaceableBlueprint : IsometricPlaceableObject
{
    /// A larger shell shows only its two lowest layers while moving.
    public const int FullPreviewLimit = 1000;
    /// <summary>
    /// How many layers the ground search goes down before giving up.
    /// </summary>
    private const int GroundSteps = 200;

    public readonly record struct RevertInfo(ushort id, byte rotation);

    /// <summary>
    /// A set, because many cells share a chunk and each chunk needs marking only once per redraw.
    /// </summary>
    public readonly HashSet<ChunkData> chunksToUpdate = [];
    /// <summary>
    /// Keyed by the world position from WorldOf and compared exactly, so a lookup finds a covered
    /// cell only if it arrives at the same coordinates.
    /// </summary>
    public Dictionary<Vector3, RevertInfo> voxelsToRevert = [];
    public BlueprintData? blueprint;
    public BlueprintManager? blueprintManager;
    public string dataName = "";
    public Vector3 previousPosition;
    public BlueprintShape shape = new();
    public Vector3 center;
    /// <summary>
    /// The height found by the last successful SnapToGround. Later searches start from it instead
    /// of the current height, once savedYPosition is true.
    /// </summary>
    public float yPosition;
    public bool savedYPosition;
    public readonly Vector3[] positionsFindHighest = new Vector3[9];
    private readonly List<ChunkData> chunkAndNeighbours = new(5);

    public Vector3 min => shape.min;

    public Vector3 max => shape.max;

    public int voxelsToFill => shape.voxelsToFill;

    public void SetBlueprint(BlueprintData data, string name, bool ignoreCentering)
    {
        dataName = name;
        blueprint = data;
        blueprintManager = Manager.GetIfPresent<BlueprintManager>();
        shape = BlueprintShape.CalculateSize(data);
        voxelsToRevert = new Dictionary<Vector3, RevertInfo>(shape.voxelsToFill);
        // The division is in whole numbers: a width of 5 gives a centre X of 2. Y is 0 here, so
        // heights then count from the blueprint's own floor.
        center = ignoreCentering ? new Vector3(data.width / 2, 0, data.depth / 2) : shape.center;
    }

    /// <summary>
    /// Moves the centre to the origin, turns, then shifts into the world. Unturned, with centre (2,
    /// 0, 2) and the object at (10, 5, 10), cell (4, 1, 2) lands at (12, 6, 10).
    /// </summary>
    public Vector3 WorldOf(Vector3 local) => BlueprintTurn.Turn(local - center, rotation) + Transform.Position;

    public override void SetPosition(Vector3 pos) => Transform.Position = Snap(pos);

    public override string GetErrorKey() => "blueprint.cant.place.2";

    public override string GetErrorDefaultText() => "you can't place blueprint here";

    protected override void UpdatePlacement()
    {
        base.UpdatePlacement();
        AnimateLines();
        // A redraw rewrites the shell cell by cell, so moves of half a cell or less are ignored.
        if (Vector3.Distance(previousPosition, Transform.Position) > 0.5f)
        {
            previousPosition = Transform.Position;
            UpdateGraphics();
        }
    }

    private bool OnlyBasis => shape.boundsVoxelsPositions.Count > FullPreviewLimit;

    public void UpdateGraphics()
    {
        chunksToUpdate.Clear();
        // Reverting must come before SetVoxels, which records what each cell holds: otherwise it
        // would take the old preview's blocks for the world's own.
        RevertVoxels();
        SetVoxels(OnlyBasis);
        var inside = CheckWorldLimit();
        var overlap = CheckBlueprintIntersection();
        // Leaving the world's limits has its own message and takes precedence; an overlap alone
        // shows the general one.
        EnablePlacement(inside && !overlap, inside ? GetErrorKey() : "blueprint.cant.place.barrier");
        RebuildTouchedChunks(false);
        FollowLines();
    }

    /// <summary>
    /// The same redraw as UpdateGraphics without the limit and overlap checks, so whether placing
    /// is allowed stays as last decided.
    /// </summary>
    public void FastUpdatePreBuild()
    {
        chunksToUpdate.Clear();
        RevertVoxels();
        SetVoxels(OnlyBasis);
        RebuildTouchedChunks(false);
        FollowLines();
    }

    private void RebuildTouchedChunks(bool ignoreEvents)
    {
        foreach (var chunk in chunksToUpdate)
        {
            chunk.Empty = false;
            if (ignoreEvents) chunk.ignoreVoxelEventsOnNextRebuild = true;
            chunk.Changed = true;
        }
        chunksToUpdate.Clear();
    }

    /// Writes the shell into the world, remembering what each cell held.
    public void SetVoxels(bool onlyBasis)
    {
        if (blueprint == null) return;
        foreach (var cell in shape.boundsVoxelsPositions)
        {
            // With a lowest layer of 0, layers 0 and 1 are written and everything from 2 up is
            // skipped.
            if (onlyBasis && cell.Y > shape.min.Y + 1) continue;
            var id = blueprint.GetVoxel((int)cell.X, (int)cell.Y, (int)cell.Z, out var fileRotation);
            if (id is 0 or 12) continue;
            var world = WorldOf(cell);
            var info = Engine.PositionToVoxelInfo(world);
            if (info == null) continue;
            // A cell covered twice keeps what the world held before the first write.
            voxelsToRevert.TryAdd(world, new RevertInfo(info.GetVoxel(), info.GetVoxelRotation()));
            Write(info, id, BlueprintTurn.CellRotation(fileRotation, rotation));
        }
    }

    /// <summary>
    /// Both the preview and its removal go through here, so either way the chunk and its neighbours
    /// are queued for rebuilding.
    /// </summary>
    private void Write(VoxelInfo info, ushort id, byte cellRotation)
    {
        info.chunk.SetVoxelSimple(info.rawIndex, id);
        info.chunk.SetRotation(info.rawIndex, cellRotation);
        chunkAndNeighbours.Clear();
        info.GetChunkAndNeighbours(chunkAndNeighbours);
        foreach (var chunk in chunkAndNeighbours) chunksToUpdate.Add(chunk);
        info.chunk.ignoreVoxelEventsOnNextRebuild = true;
    }

    public void RevertVoxels()
    {
        foreach (var (world, before) in voxelsToRevert)
            if (Engine.PositionToVoxelInfo(world) is { } info) Write(info, before.id, before.rotation);
        voxelsToRevert.Clear();
    }

    /// <summary>
    /// Tests the box's corners as turned and moved; a single corner outside is enough to refuse. A
    /// world without an active limit accepts any spot.
    /// </summary>
    public bool CheckWorldLimit()
    {
        var limit = LimitedWorld.get;
        if (limit == null || !limit.active) return true;
        return shape.localBoxPositions.All(corner => limit.IsInBounds(BlueprintTurn.Turn(corner, rotation) + Transform.Position));
    }

    public bool CheckBlueprintIntersection() =>
        blueprintManager?.CheckBlueprintIntersection(WorldOf(shape.min), WorldOf(shape.max)) ?? false;

    /// The world's own block at a cell, as it was under the preview.
    public ushort GetRealVoxel(Vector3 world)
    {
        // The ground search reads through this, or the blueprint would find its own preview and
        // climb on top of it.
        if (voxelsToRevert.TryGetValue(world, out var before)) return before.id;
        return Engine.PositionToVoxelInfo(world)?.GetVoxel() ?? 0;
    }

    /// <summary>
    /// Nine probes, the middle and eight turned footprint points, start from the blueprint's top
    /// and go down one layer per pass; the first occupied cell ends the search. With a top of 60,
    /// the middle probe reads heights 60 down to -139.
    /// </summary>
    public float VoxelFindHighestTerrain(out bool foundTerrain)
    {
        var baseY = savedYPosition ? yPosition : Transform.Position.Y;
        var top = shape.max.Y - center.Y + baseY;
        var p = Transform.Position;
        positionsFindHighest[0] = new Vector3(p.X, top, p.Z);
        for (var i = 0; i < 8; i++) positionsFindHighest[i + 1] = positionsFindHighest[0] + BlueprintTurn.Turn(shape.localPositions[i], rotation);
        for (var step = 0; step < GroundSteps; step++)
            for (var i = 0; i < positionsFindHighest.Length; i++)
            {
                if (GetRealVoxel(positionsFindHighest[i]) is not (0 or 12))
                {
                    foundTerrain = true;
                    return positionsFindHighest[i].Y;
                }
                positionsFindHighest[i].Y -= 1;
            }
        foundTerrain = false;
        return positionsFindHighest[0].Y;
    }

    /// The lowest layer stands in the first free layer at or above the highest ground under the footprint.
    public override void SnapToGround()
    {
        var h = VoxelFindHighestTerrain(out var found);
        if (!found) return;
        while (LayerBlocked(h)) h += 1;
        // WorldOf solved for the object's height. With h = 12, center.Y = 3 and shape.min.Y = 1
        // the object goes to 14, and layer 1 lands at 1 - 3 + 14 = 12.
        var y = h + center.Y - shape.min.Y;
        Transform.Position = Transform.Position with { Y = y };
        yPosition = y;
        savedYPosition = true;
    }

    private bool LayerBlocked(float h)
    {
        for (var x = (int)shape.min.X; x <= (int)shape.max.X; x++)
            for (var z = (int)shape.min.Z; z <= (int)shape.max.Z; z++)
            {
                var id = GetRealVoxel(WorldOf(new Vector3(x, 0, z)) with { Y = h });
                if (id is 0 or 12) continue;
                var type = Engine.GetVoxelType(id);
                if (type.VTransparency is Transparency.solid or Transparency.overlay) return true;
                // Flowers, grass and editor-only blocks don't hold the blueprint up; other
                // semi-transparent blocks do.
                if (type.VTransparency == Transparency.semiTransparent && !type.isThatFlower && !type.isItSomeKindOfGrass && !type.editorOnly) return true;
            }
        return false;
    }

    /// <summary>
    /// Only Y is filled, with half the longest side, because the placement screen hands the camera
    /// Size.Y alone. Sides of 8, 5 and 12 give (0, 6, 0).
    /// </summary>
    public override Bounds GetBounds()
    {
        var size = shape.max - shape.min;
        return new Bounds(Vector3.Zero, new Vector3(0, MathF.Max(size.X, MathF.Max(size.Y, size.Z)), 0) / 2f);
    }

    public override void OnRotate()
    {
        base.OnRotate();
        // A turn on the spot wouldn't pass the distance check in UpdatePlacement, so the redraw is
        // asked for here.
        UpdateGraphics();
    }

    /// Gives every covered cell back; the world is as before the placement began.
    public override void OnDelete()
    {
        chunksToUpdate.Clear();
        RevertVoxels();
        RebuildTouchedChunks(true);
        DestroyLines();
        base.OnDelete();
    }

    public override bool OnPlace() => OnPlace(out _);

    public bool OnPlace(out PlacedBlueprint? placed)
    {
        placed = null;
        if (blueprint == null || shape.voxelsToFill == 0 || blueprintManager == null)
        {
            // Nothing can be built, yet the answer is true: the screen then closes, with placed
            // left null.
            OnDelete();
            return true;
        }
        // The order matters: the world is restored before the foundation is written into it, and
        // the player is moved last because TrySetPosition accepts the new ghost blocks as
        // something to face.
        RevertVoxels();
        DestroyLines();
        WriteFoundation();
        TrySetPosition();
        var record = new PlacedBlueprintData
        {
            dataName = dataName,
            position = SavedVector.From(Transform.Position),
            rotation = rotation,
            craftableId = craftableId,
            min = SavedVector.From(shape.min),
            max = SavedVector.From(shape.max),
            center = SavedVector.From(center),
            blocksToFillInBlueprint = shape.voxelsToFill,
        };
        blueprintManager.RegisterBlueprint(record, out var registered, true);
        placed = registered;
        var stock = BlueprintManager.BuiltStockKey(dataName);
        // Never refilling: a count that filled up by itself would read as the building limit reached.
        if (!AutoRefreshingStock.HasItem(stock)) AutoRefreshingStock.InitStockItem(stock, float.NaN, int.MaxValue, 0);
        AutoRefreshingStock.IncrementStockCount(stock, false);
        return base.OnPlace();
    }

    // The bottom layer becomes ghosts; the cells above are cleared, to water below the water line.
    private void WriteFoundation()
    {
        var water = Engine.usefulIDs.waterBlockID;
        // Without a terrain generator no height lies below this value, so cleared cells become 0
        // and never water.
        var waterLine = Engine.TerrainGenerator?.waterHeight ?? int.MinValue;
        for (var x = (int)shape.min.X; x <= (int)shape.max.X; x++)
            for (var y = (int)shape.min.Y; y <= (int)shape.max.Y; y++)
                for (var z = (int)shape.min.Z; z <= (int)shape.max.Z; z++)
                {
                    var id = blueprint!.GetVoxel(x, y, z, out var fileRotation);
                    // Cells the blueprint leaves empty are passed over, so terrain inside its box
                    // but outside its blocks stays.
                    if (BlueprintShape.IsEmpty(id)) continue;
                    var world = WorldOf(new Vector3(x, y, z));
                    var info = Engine.PositionToVoxelInfo(world);
                    if (info == null) continue;
                    if (y == (int)shape.min.Y)
                    {
                        info.chunk.rebuildOnMainThread = true;
                        info.SetVoxel(Engine.usefulIDs.blueprintID, true, 0);
                        info.SetRotation(BlueprintTurn.CellRotation(fileRotation, rotation));
                    }
                    else
                    {
                        info.SetVoxel(world.Y < waterLine ? water : (ushort)0, true, 0);
                    }
                }
    }

    /// Puts the player on free ground beside the new blueprint, facing it, when such a spot is near.
    public void TrySetPosition()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        if (player == null) return;
        // Goes up layer by layer, trying a spot three cells out from the middle of each side; the
        // first that fits wins. If none does, the player stays put.
        for (var y = (int)shape.min.Y + 1; y <= (int)shape.max.Y; y++)
        {
            Vector3[] candidates =
            [
                new(center.X, y, shape.min.Z - 3), new(center.X, y, shape.max.Z + 3),
                new(shape.min.X - 3, y, center.Z), new(shape.max.X + 3, y, center.Z),
            ];
            foreach (var candidate in candidates)
            {
                var v = BlueprintTurn.Turn(candidate - center, rotation);
                var p = v + Transform.Position;
                var own = Engine.PositionToVoxelInfo(p);
                // Looks from the spot back toward the blueprint, three units far. A spot with
                // nothing in reach, or with a hit that is neither neutral nor a ghost block, is
                // refused.
                var hit = Engine.VoxelGridRaycastIgnoreWater(p, -v.Normalized(), 3);
                if (own == null || hit == null) continue;
                var hitId = hit.GetVoxel();
                if (!(blueprintManager?.IsNeutral(own.GetVoxel()) ?? false)) continue;
                if (!(blueprintManager?.IsNeutral(hitId) ?? false) && hitId != Engine.usefulIDs.blueprintID) continue;
                // The search includes inactive objects because the placement screen still has the
                // body hidden at this moment.
                var body = player.GetComponentInParent<PlayerMovement>(true)?.Transform ?? player.Transform;
                body.Position = p;
                // Height is dropped so the player turns without tilting; the length test avoids
                // normalising a zero vector when the spot is straight above or below.
                var toward = (Transform.Position - p) with { Y = 0f };
                if (toward.LengthSquared() > 1e-6f) body.Rotation = Quaternion.LookRotation(toward.Normalized());
                return;
            }
        }
    }
}
