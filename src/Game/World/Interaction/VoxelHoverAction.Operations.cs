using Common.Managers;
using Common.Pools;
using Common.Services;
using Gameplay;
using Platform.Rendering;

namespace Tessaly;

public partial class VoxelHoverAction
{
    /// Only for a flower, a water cell or an empty cell in front of the aimed face.
    public const ushort WaterBlockId = RaycastHitInfo.WaterBlockId;

    private const long DigVibrationMs = 75;

    public void SetCustomAddAction(Action? act) => customAddAction = act;

    public void SetCustomDeleteAction(Action? act) => customDeleteAction = act;

    private bool IsProtectedChunk()
    {
        var blocker = ManagerLookup.Find<ChunkBlockerManager>();
        var voxel = hitInfo.voxelHit;
        return blocker != null && voxel != null && blocker.protectedChunks.Contains(voxel.chunk.ChunkIndex);
    }

    public void OnAdd()
    {
        if (IsProtectedChunk()) return;
        if (customAddAction != null)
        {
            customAddAction();
            return;
        }
        AddAt(hitInfo.voxelHit);
    }

    /// Puts the held block into the cell beside the given one that its adjacent index names, as a placement aimed
    /// there; true when the block went in. A launcher that cannot go there says so, unless
    /// <paramref name="tellRefusal"/> is cleared because the caller tries another cell next.
    public bool AddAt(VoxelInfo? voxel, bool tellRefusal = true)
    {
        if (IsInteractiveObjectHit() || IsMobHit()) return RefuseLauncher(tellRefusal);
        if (!CheckCraftable())
        {
            ManagerLookup.Find<StateMachineManager>()?.PushState<States.PauseState>(new States.PauseStateStartParameter
            {
                categoryToOpen = States.PauseState.CraftingTab,
                blockCaused = ExampleInventory.HeldBlock,
            });
            return false;
        }
        if (voxel == null || !CanAddBlock(voxel) || !HasRoomForObject(voxel)) return RefuseLauncher(tellRefusal);
        if (!hoverContext.OnVoxelPlace(voxel)) return false;
        lastPlacedCell = Engine.VoxelInfoToPosition(DefaultVoxelEvents.PlacedCell(voxel));
        DecreaseCraftable();
        ManagerLookup.Find<QuestManager>()?.OnBlockPut(ExampleInventory.HeldBlock);
        ManagerLookup.Find<WeeklyEvents.WeeklyEventManager>()?.OnBlockPut();
        return true;
    }

    private static bool RefuseLauncher(bool tell)
    {
        if (tell) SayWhyALauncherIsNotPut();
        return false;
    }

    /// A plain block that cannot go in is left as it is; a launcher, whose object the player is looking for in the
    /// world, says it cannot stand there, with the text the placement view gives.
    public static void SayWhyALauncherIsNotPut()
    {
        if (SpawnedObjectFootprint.MakesObject(ExampleInventory.HeldBlock))
            ToastManager.ShowToast(TranslationsManager.Translate(IsometricPlaceableObject.CantPlaceKey, IsometricPlaceableObject.CantPlaceText));
    }

    /// The object a held launcher makes needs all its cells free; the block itself goes where any block would.
    public static bool HasRoomForObject(VoxelInfo aimed)
    {
        var held = ExampleInventory.HeldBlock;
        return SpawnedObjectFootprint.IsFree(DefaultVoxelEvents.PlacedCell(aimed), held, Voxel.PlacedRotation(Engine.GetVoxelType(held)));
    }

    /// A crafted block is placed only while the player owns a crafted unit of it; any other block always is.
    public static bool CheckCraftable()
    {
        var held = ExampleInventory.HeldBlock;
        var crafting = ManagerLookup.Find<States.CraftingManager>();
        if (crafting == null || !crafting.IsBlockCraftable(held)) return true;
        return PlayerData.get.playerItems.GetCraftableCountByBlock(held) > 0;
    }

    /// Free crafting gives the placed unit back, so the count never runs out.
    public static void DecreaseCraftable()
    {
        var held = ExampleInventory.HeldBlock;
        var crafting = ManagerLookup.Find<States.CraftingManager>();
        if (crafting == null || !crafting.IsBlockCraftable(held)) return;
        var items = PlayerData.get.playerItems;
        items.UseCraftableBlock(held, 1);
        if (CraftingSettings.Current?.AreCraftingFree() == true) items.AddCraftable(crafting.GetCraftableIdFromBlock(held), 1);
    }

    /// Placement by position: into an empty, water or flower cell, and never so close or so steeply below that the player walls themselves in.
    public bool CanAddBlock(VoxelInfo raycast)
    {
        var adjacent = raycast.GetAdjacentVoxelType();
        var adjacentId = raycast.GetAdjacentVoxel();
        if (adjacentId != 0 && adjacentId != WaterBlockId && !adjacent.isThatFlower) return false;
        var camera = Camera.Main;
        if (camera == null) return false;
        var d = Vector3.Distance(camera.Transform.Position, Engine.VoxelInfoToPosition(raycast));
        if (hoverContext.movement != null && hoverContext.movement.IsGrounded())
        {
            if (d >= 1.3f && camera.Transform.Forward.Y > -0.7f) return true;
            return d > 2.4f;
        }
        return d > 2.7f;
    }

    public void OnDig()
    {
        if (IsProtectedChunk()) return;
        if (customDeleteAction != null)
        {
            customDeleteAction();
            return;
        }
        if (IsBlueprintHit())
        {
            OnDestroyBlueprint();
            return;
        }
        if (IsMobHit())
        {
            Vibration.Vibrate(DigVibrationMs);
            OnDigMob();
            return;
        }
        if (IsInteractiveObjectHit())
        {
            OnDigInteractivePrefab();
            return;
        }
        if (IsCarHit())
        {
            if (HitObject is { } car) TryToDestroyCar(car);
            return;
        }
        if (IsDoorsHit() || IsChangeClothesHit())
        {
            Vibration.Vibrate(DigVibrationMs);
            OnDigDoors();
            return;
        }
        if (hitInfo.voxelHit != null) OnDigVoxel();
    }

    /// A dig on a placed blueprint's cell goes to the blueprint (hold-to-build fills it, else the player is asked to
    /// delete it) and never takes the cell as a plain block.
    public void OnDestroyBlueprint()
    {
        var pos = Engine.VoxelInfoToPosition(hitInfo.voxelHit!);
        var places = ManagerLookup.Find<StaticPlaceManager>();
        if (places != null && places.IndestructibleByPosition(pos)) return;
        blueprintController?.DeleteBlueprint(pos, true);
        places?.Refresh();
    }

    /// A dug creature goes unless it is a soldier, kept, or a tame animal without loot; a riding vehicle nobody sits
    /// on goes with its saved record.
    public void OnDigMob()
    {
        var mob = HitComponentInParent<Mob>();
        if (mob != null && CanBeDespawned(mob)) mob.Despawn();
        var mount = HitComponentInParent<Mountable>();
        if (mount == null || !mount.isVehicle || mount.GetComponentInParent<PlayerMovement>() != null) return;
        if (mount.GetComponent<SaveTransform>() is { } saved) saved.Despawn();
        else mount.GameObject.Despawn();
    }

    public virtual bool CanBeDespawned(Mob mob) =>
        mob is not Soldier && mob.canBeRemoved && (mob.GetComponent<Loot>() != null || mob.GetComponent<Pettable>() == null);

    /// A dug vehicle is left, gives its block back and goes, with the record that keeps it in the world.
    public static void TryToDestroyCar(GameObject car)
    {
        var saved = car.GetComponentInParent<SaveTransform>() ?? car.GetComponentInChildren<SaveTransform>();
        var vehicle = car.GetComponentInParent<Gameplay.VehicleController>() ?? car.GetComponentInChildren<Gameplay.VehicleController>();
        vehicle?.OnVehicleDestroy();
        if (saved != null) EngineObject.Destroy(saved.GameObject);
    }

    /// A door or a wardrobe is dug through the block its collider stands for, unless its place is protected.
    public void OnDigDoors()
    {
        if (HitObject is not { } door || IsProtectedPlace(door.Transform.Position)) return;
        if (door.GetComponentInChildren<DoorTrigger>()?.voxelInfo is { } voxel) hoverContext.OnVoxelDestroyed(voxel);
    }

    private void OnDigInteractivePrefab()
    {
        var o = HitComponentInParent<InteractiveObject>();
        if (o == null || !o.isDestroyable) return;
        if (o.voxelInfo != null && IsProtectedPlace(Engine.VoxelInfoToPosition(o.voxelInfo))) return;
        o.Destroy();
    }

    private static bool IsProtectedPlace(Vector3 position) => ManagerLookup.Find<StaticPlaceManager>()?.ProtectedPlace(position) ?? false;

    public void OnDigVoxel() => DigAt(hitInfo.voxelHit!);

    /// Digs the given cell as a dig aimed at it would.
    public void DigAt(VoxelInfo voxel)
    {
        var pos = Engine.VoxelInfoToPosition(voxel);
        if (Engine.IsVoxelIndestructible(voxel)) return;
        // A train would be left on nothing.
        if (TrainMountable.StandsOn(pos)) return;
        // A protected place stays protected whether or not something stands on the block.
        if (IsProtectedPlace(pos)) return;
        hoverContext.OnVoxelDestroyed(voxel);
        // A block spot pays its block back only once the dig really took it.
        ManagerLookup.Find<StaticPlaceManager>()?.OnCellDug(pos);
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.BlockDestroyedEvent(), this, UEM.UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void OnRotateVoxel() => RotateAt(hitInfo.voxelHit);

    /// Turns the cell as a rotate aimed at it would; a rail with a train on it stays as it is.
    public void RotateAt(VoxelInfo? voxel)
    {
        if (voxel != null && TrainMountable.StandsOn(Engine.VoxelInfoToPosition(voxel), RotateRayMask)) return;
        hoverContext.OnVoxelRotate(voxel);
    }

    // The rotate ray looks through the world's own blocks and the aim's helpers.
    private static int RotateRayMask => ~(1 << Engine.TerrainLayer) & ~(1 << LayerMask.NameToLayer("Ignore Raycast")) & ~(1 << Layers.Register("Trick"));

    /// Only a train turns; other ridden vehicles are offered the turn but stay as they are.
    public void OnRotateMob()
    {
        if (HitComponentInParent<TrainMountable>() is { isVehicle: true } train) train.RotateSelf();
    }

    public void OnRotateObject()
    {
        var o = HitComponentInParent<InteractiveObject>();
        if (o != null && o.isRotatable) o.Rotate();
    }

    /// Developer tool: sets every cell of the box between the cells in front of two aimed faces to the held block.
    public void DeveloperModeFillVoxelsFromTo(VoxelInfo fr, VoxelInfo to, bool place)
    {
        // The second corner is taken into the first corner's chunk coordinates.
        var shift = (to.chunk.ChunkIndex - fr.chunk.ChunkIndex) * ChunkData.SideLength;
        var end = to.adjacentIndex + shift;
        Fill(fr.chunk, fr.adjacentIndex.x, fr.adjacentIndex.y, fr.adjacentIndex.z, end.x, end.y, end.z, place);
    }

    /// Walks each axis from the first corner to the second, both included, in either direction.
    public void Fill(ChunkData chunk, int fromX, int fromY, int fromZ, int toX, int toY, int toZ, bool place)
    {
        var held = ExampleInventory.HeldBlock;
        var sx = Math.Sign(toX - fromX);
        var sy = Math.Sign(toY - fromY);
        var sz = Math.Sign(toZ - fromZ);
        for (var x = fromX; ; x += sx)
        {
            for (var y = fromY; ; y += sy)
            {
                for (var z = fromZ; ; z += sz)
                {
                    chunk.GetVoxelInfo(x, y, z)?.SetVoxel(held, true, 0);
                    if (z == toZ) break;
                }
                if (y == toY) break;
            }
            if (x == toX) break;
        }
    }
}
