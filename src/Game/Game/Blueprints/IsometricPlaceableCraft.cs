using Common.Managers;
using Common.Utils;
using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay;

/// Places a crafted object from above: a copy of its template drops onto the ground under the placer, follows the
/// stick, lifts itself out of anything it would overlap, and on accept the real block is placed where it stands.
public class IsometricPlaceableCraft : IsometricPlaceableObject
{
    public const string PlacerName = "Craft placement";
    private const float ProbeRange = 9999.9f;

    // The lift stops here even when something still overlaps: the world is not taller.
    protected const int HighestLift = 256;

    public IsometricCamera? isoCamera;
    public Vector3 startPosition;
    public Transform? playerTransform;
    public GameObject? objInstance;
    public Voxel? voxel;
    public Vector3 previousPosition;
    public ushort lastBlockID;
    public bool start;
    public float loweringTime = 1f;
    public float startHeight = 30f;
    public float raycastHeight = 1000f;
    public float defaultPlayerYpos = 100f;

    /// The placer for a block placed as a whole object, chosen by its spawning behaviour; none for other blocks.
    public static IsometricPlaceableCraft? For(GameObject holder, Voxel voxel)
    {
        ArgumentNullException.ThrowIfNull(holder);
        ArgumentNullException.ThrowIfNull(voxel);
        var behaviour = VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.index);
        return behaviour switch
        {
            OneTimeBoatSpawnerEvents => holder.AddComponent<IsometricPlaceableBoat>(),
            TemplateSpawnerVoxelEvents { placeOnWaterSurface: true } => holder.AddComponent<IsometricPlaceableTemplateOnWater>(),
            TemplateSpawnerVoxelEvents => holder.AddComponent<IsometricPlaceableCraft>(),
            _ => null,
        };
    }

    public void Init(GameObject template, Voxel placed, ushort lastBlock)
    {
        lastBlockID = lastBlock;
        voxel = placed;
        playerTransform = PlayerBody();
        startPosition = Probe(Transform.Position + Vector3.UnitY * raycastHeight) ?? Transform.Position;
        InitObjInstance(template);
    }

    // The player's whole body, which the placement screen hides while it runs.
    private static Transform? PlayerBody()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        return player == null ? null : player.GetComponentInParent<PlayerMovement>(true)?.Transform ?? player.Transform;
    }

    /// The block hit straight down from a point, as a world position; none over a hole in the world.
    protected static Vector3? Probe(Vector3 from) =>
        Engine.VoxelRaycast(from, Vector3.Down, ProbeRange, ignoreTransparent: false) is { } hit ? Engine.VoxelInfoToPosition(hit) : null;

    public virtual void InitObjInstance(GameObject template)
    {
        var at = (playerTransform?.Position ?? Transform.Position) + Vector3.UnitY * startHeight;
        objInstance = EngineObject.Instantiate(template, at, Quaternion.Identity);
        SwitchColliders(false);
    }

    /// The copy neither blocks the player nor counts in its own overlap test.
    public void SwitchColliders(bool on)
    {
        if (objInstance != null)
            foreach (var collider in objInstance.GetComponentsInChildren<Collider>(true)) collider.Enabled = on;
        if (GetComponent<Collider>() is { } own) own.Enabled = on;
    }

    protected override void UpdatePlacement()
    {
        base.UpdatePlacement();
        if (objInstance == null) return;
        if (!start)
        {
            previousPosition = Transform.Position;
            var copy = objInstance.Transform;
            var distance = Vector3.Distance(copy.Position, startPosition);
            copy.Position = MoveTowards(copy.Position, startPosition, deltaTime * startHeight / loweringTime);
            if (distance >= 0.1f) return;
            start = true;
            FitToGround();
            return;
        }
        if (Vector3.Distance(Transform.Position, previousPosition) > 0.5f) FitToGround();
        Transform.Position = Transform.Position with { Y = objInstance.Transform.Position.Y + 3f };
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var offset = to - from;
        var length = offset.Length();
        return length <= step || length == 0f ? to : from + offset / length * step;
    }

    private void FitToGround()
    {
        previousPosition = Transform.Position;
        var ground = Probe(Transform.Position + Vector3.UnitY * raycastHeight) ?? Transform.Position;
        objInstance!.Transform.Position = ground + MoveFromCollisions(ground);
    }

    /// Already relative to the copy's position.
    public override Bounds GetBounds() => objInstance == null ? default : RenderersBounds.MaximumBounds(objInstance);

    /// How far the copy set at a ground position must rise to overlap nothing: at least one unit, in whole units.
    public virtual Vector3 MoveFromCollisions(Vector3 starPos)
    {
        var offset = Vector3.Zero;
        var box = GetBounds();
        for (var lift = 0; lift < HighestLift; lift++)
        {
            offset += Vector3.UnitY;
            if (!Overlaps(box, starPos + offset)) break;
        }
        return offset;
    }

    /// Whether the copy's box, a little shorter than it is, touches anything with the copy at a position.
    protected static bool Overlaps(Bounds box, Vector3 at) =>
        Physics.OverlapBox(box.Center + at, box.Extents with { Y = Math.Max(box.Extents.Y - 0.5f, 0.01f) }, Quaternion.Identity).Length > 0;

    public override bool OnPlace()
    {
        PlacePlayer();
        PlaceCraft();
        DestroyObjects();
        return true;
    }

    /// Puts the held block into the copy's cell; its behaviour brings the real object.
    public virtual void PlaceCraft()
    {
        if (objInstance == null) return;
        var cell = Engine.PositionToVoxelInfo(objInstance.Transform.Position);
        if (cell != null) Voxel.PlaceBlock(cell, ExampleInventory.HeldBlock);
    }

    public virtual void PlacePlayer()
    {
        if (playerTransform == null || playerTransform.Parent != null) return;
        isoCamera ??= GameObject.FindFirstObjectByType<IsometricCamera>();
        if (isoCamera == null)
        {
            playerTransform.Position = Transform.Position + Vector3.UnitY * defaultPlayerYpos;
            return;
        }
        var ground = Probe(isoCamera.Transform.Position + Vector3.UnitY * 100f) ?? isoCamera.Transform.Position;
        playerTransform.Position = ground + new Vector3(0, 2, 0);
        RotateTowardsObj();
    }

    public void RotateTowardsObj()
    {
        if (playerTransform == null || objInstance == null) return;
        var look = (objInstance.Transform.Position - playerTransform.Position) with { Y = 0f };
        if (look.LengthSquared() > 1e-6f) playerTransform.Rotation = Quaternion.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
    }

    /// Uses one crafted unit of the block, gives the hand back the block held before, and removes placer and copy.
    public void DestroyObjects()
    {
        DecreaseCraftable();
        ExampleInventory.HeldBlock = lastBlockID;
        if (objInstance != null) Destroy(objInstance);
        objInstance = null;
        Destroy(GameObject);
    }

    public void DecreaseCraftable()
    {
        var held = ExampleInventory.HeldBlock;
        if (Manager.GetIfPresent<CraftingManager>()?.IsBlockCraftable(held) ?? false) PlayerData.get.playerItems.UseCraftableBlock(held, 1);
    }

    public override void OnDelete()
    {
        ExampleInventory.HeldBlock = lastBlockID;
        if (objInstance != null) Destroy(objInstance);
        objInstance = null;
        base.OnDelete();
    }
}
