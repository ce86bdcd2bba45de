using Common.Audio;
using Common.Managers.Audio;
using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Common.Statistics;
using Gameplay.Audio;
using Platform.Diagnostics;
using Tessaly;
using UEM;

namespace Gameplay;

/// Writes placed blueprints into the world: fills a ghost cell by hand or many at once, shows the ghosts next to
/// each filled cell, plays the completion, and shows restored blueprints again.
public class BlueprintBuilder : Behaviour
{
    public const int REACHABLE_VOXELS_DISTANCE = 1;
    public const float AnimatedFillSeconds = 3f;
    private const float EventsDelaySeconds = 0.5f;

    private BlueprintManager? manager;

    private BlueprintManager Manager => manager ??= GameObject.GetComponent<BlueprintManager>()!;

    private static ushort GhostId => Engine.usefulIDs.blueprintID;

    // Looked up again while missing: the HUD may not be built when the first cell is filled.
    private States.CurrencyGameplayModule? blueprintCurrencyModule;
    private States.TouchIndicatorModule? destinationModule;

    // Made on first use: the clips manager comes up after the builder.
    private Sound? blockPlaceSound;

    // A house rising at once, or finished and about to be celebrated: its celebration is on its way.
    private readonly List<Routine> screensComing = [];

    /// True while a blueprint fills at once or its celebration is about to open: what would open over the world now
    /// (a lesson) would be covered by it a moment later.
    public bool CelebrationComing
    {
        get
        {
            screensComing.RemoveAll(r => r.IsDone);
            return screensComing.Count > 0;
        }
    }

    /// Raised when the player lacks a block to fill a cell by hand; the palette offers a refill for it.
    public event Action<Voxel>? blockMissing;

    public void FillVoxelInPosition(Vector3 world, bool manually)
    {
        var placed = Manager.GetPlacedBlueprint(world, true, true);
        var info = Engine.PositionToVoxelInfo(world);
        if (placed == null || info == null) return;
        if (manually && info.GetVoxel() != GhostId) return;
        FillVoxel(placed, info, world, manually, false);
        CheckProgress(placed, manually);
    }

    public void FillVoxelInPosition(Vector3 world, List<ChunkData> chunks, bool manually, bool skipActivatingNearby)
    {
        var placed = Manager.GetPlacedBlueprint(world, true, true);
        var info = Engine.PositionToVoxelInfo(world);
        if (placed == null || info == null) return;
        if (manually && info.GetVoxel() != GhostId) return;
        if (!chunks.Contains(info.chunk)) chunks.Add(info.chunk);
        FillVoxel(placed, info, world, manually, skipActivatingNearby);
        CheckProgress(placed, manually);
    }

    /// Fills one cell; a fill by hand pays for its block first and fills nothing when it cannot.
    public bool FillVoxel(PlacedBlueprint placed, VoxelInfo info, Vector3 world, bool manually, bool skipActivatingNearby)
    {
        if (placed.placedBlueprintData is not { } data) return false;
        var id = Manager.GetRealVoxelTypeFromWorldPosition(data, world, out var fileRotation);
        if (Manager.IsNeutral(id)) return false;
        var type = Engine.GetVoxelType(id);
        if (manually && !PayForBlock(type)) return false;
        if (manually) CountPlacedBlock(type);
        info.SetVoxel(id, true, BlueprintTurn.CellRotation(fileRotation, data.rotation));
        info.chunk.isDirty = true;
        if (type.hasStartBehaviour) VoxelEventsInstancesCache.GetInstanceForVoxelId(id)?.OnBlockPlace(info);
        placed.placedVoxels.Add(world);
        if (!skipActivatingNearby) ActivateNearbyVoxels(placed, world);
        Common.Managers.Manager.GetIfPresent<WeeklyEvents.WeeklyEventManager>()?.OnBlockPut();
        return true;
    }

    // Every cost is checked before any is taken: a refused fill costs nothing.
    private bool PayForBlock(Voxel type)
    {
        CurrencyAsset? currency = null;
        if (Manager.useBuildingCurrency && Manager.buildingCurrency is { } building)
        {
            if (!building.CanIBuyThis("blueprint.block", 1))
            {
                building.GetMoreCurrency(BlueprintTexts.Get("blueprint.currency.not.enough", "NOT ENOUGH GOLDEN BLOCKS!"));
                return false;
            }
            currency = building;
        }
        var palette = BlocksController.get;
        var limited = palette.enableLimitedBlocks && !palette.IsUnlimited(type) && !(GameplayFacts.getQuietly?.FactExists(Fact.IN_TUTORIAL) ?? false);
        var locked = limited && palette.IsBlocked(type);
        if (locked)
        {
            palette.AddBlueprintBlock(type, false);
            if (palette.GetBlueprintBlockCount(type) < 1)
            {
                palette.TryShowAdToUnlockBlock(type, null);
                return false;
            }
        }
        else if (limited && palette.GetBlockCount(type) < 1)
        {
            if (blockMissing != null) blockMissing(type);
            else palette.TryShowAdToRefillBlock(type);
            return false;
        }
        if (currency != null)
        {
            currency.OnCurrencyAmountChange(-1);
            FlyCurrencyIcon(currency);
        }
        if (locked) palette.DecrementBlueprintBlockCount(type);
        else if (limited) palette.DecrementBlockCount(type);
        return true;
    }

    /// The paid unit flies from the currency's counter to the finger's spot.
    private void FlyCurrencyIcon(CurrencyAsset currency)
    {
        var machine = Common.Managers.Manager.GetIfPresent<StateMachineManager>();
        var gameplay = machine != null && machine.ContainsState<States.GameplayState>() ? machine.GetStateInstance<States.GameplayState>() : null;
        if (blueprintCurrencyModule == null) blueprintCurrencyModule = gameplay?.GetModule<States.CurrencyGameplayModule>();
        if (destinationModule == null) destinationModule = gameplay?.GetModule<States.TouchIndicatorModule>();
        var sprite = Common.Managers.Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem(currency)?.sprite;
        if (blueprintCurrencyModule == null || destinationModule == null || sprite == null) return;
        Common.UIEffects.PickupJumpingToYourPocketUI.SpawnPickupUIToUI(blueprintCurrencyModule.Transform.Position, destinationModule.GameObject, sprite, 1f, null, true);
    }

    private void CountPlacedBlock(Voxel type)
    {
        var palette = BlocksController.get;
        if (palette.enableRarityBlocksNoAds) BlocksPlacedCounter.get.Count(type);
        else BlocksPlacedCounter.get.Count();
        PlayPlaceSound();
        ProgressCounter.Increment(ProgressCounter.Countables.BLOCK_PLACED);
        UniversalEventsMagistral.Instance.RaiseEvent(new Events.BlockPlacedEvent(type, inBlueprint: true), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void PlayPlaceSound()
    {
        if (blockPlaceSound == null)
        {
            var clips = Common.Managers.Manager.GetIfPresent<ClipsManager>();
            if (clips == null) return;
            blockPlaceSound = new Sound { clip = clips.GetClipFor(GameSound.BLOCK_PLACE), mixerGroup = Common.Managers.Manager.GetIfPresent<MixersManager>()?.uiMixerGroup };
        }
        blockPlaceSound.Play(null);
    }

    /// Completion: once every cell is filled the celebration runs and the record becomes built.
    public void CheckProgress(PlacedBlueprint placed, bool manually)
    {
        if (placed.progress < 1f || placed.placedBlueprintData is not { } data) return;
        screensComing.Add(StartRoutine(StartAnimation(placed)));
        ProgressCounter.Increment(ProgressCounter.Countables.BLUEPRINTS_FINISHED);
        var stats = Common.Managers.Manager.GetIfPresent<StatsManager>();
        var instant = data.instantFiledProgress >= 0.0001f;
        stats?.BrindleBlueprintCompleted(data.dataName, instant, data.instantFiledProgress);
        stats?.Blueprint(instant ? StatsManager.BlueprintAction.AUTO_FILLED : StatsManager.BlueprintAction.MANUALLY_FILLED);
        Log.Info($"Blueprint: {data.dataName}; {data.instantFiledProgress}");
        Manager.BuiltBlueprint(placed);
        Common.Managers.Manager.GetIfPresent<GameCallbacksManager>()?.FrequentSave();
        Engine.SaveWorld();
    }

    /// Shows the ghosts of the blueprint cells around a filled one, inside the blueprint's box.
    public void ActivateNearbyVoxels(PlacedBlueprint placed, Vector3 world)
    {
        if (placed.placedBlueprintData is not { } data) return;
        var (lx, ly, lz) = PlacedBlueprintData.Cell(data.GetLocalPosition(world));
        var r = REACHABLE_VOXELS_DISTANCE;
        for (var y = Math.Max(ly - r, (int)data.min.y); y <= Math.Min(ly + r, (int)data.max.y); y++)
            for (var x = Math.Max(lx - r, (int)data.min.x); x <= Math.Min(lx + r, (int)data.max.x); x++)
                for (var z = Math.Max(lz - r, (int)data.min.z); z <= Math.Min(lz + r, (int)data.max.z); z++)
                    ActivateVoxel(placed, new Vector3(x, y, z));
    }

    public void ActivateVoxel(PlacedBlueprint placed, Vector3 local)
    {
        if (placed.placedBlueprintData is not { } data) return;
        var id = Manager.GetRealVoxelTypeFromLocalPosition(data, local, out var fileRotation);
        if (Manager.IsNeutral(id)) return;
        var info = Engine.PositionToVoxelInfo(data.GetWorldPosition(local));
        if (info == null) return;
        var current = info.GetVoxel();
        if (current == id || current == GhostId) return;
        WriteGhost(info, BlueprintTurn.CellRotation(fileRotation, data.rotation));
    }

    private static void WriteGhost(VoxelInfo info, byte rotation)
    {
        info.chunk.rebuildOnMainThread = true;
        info.SetVoxel(GhostId, true, rotation);
    }

    public void InstantFillAllBlueprintAccurate(Vector3 world)
    {
        if (Manager.GetPlacedBlueprint(world, true, true) is { } placed) InstantFillAllBlueprint(placed, true);
    }

    public void InstantFillAllBlueprint(PlacedBlueprint placed, bool animation)
    {
        if (animation) screensComing.Add(StartRoutine(FillAllBlocksBlueprint(placed, AnimatedFillSeconds)));
        else FillAllBlocksBlueprintNew(placed);
    }

    /// One instant fill's worth, a layer at a time; layers an earlier fill already passed go by a frame each.
    public IEnumerator FillAllBlocksBlueprint(PlacedBlueprint blueprint, float time)
    {
        if (blueprint.placedBlueprintData is not { } data) yield break;
        var share = 1f / blueprint.adsToFillBlueprint;
        var target = blueprint.progress + share;
        data.instantFiledProgress += target > 1f ? 1f - blueprint.progress : share;
        // The layer wait divides by the top layer first; a single layer has nothing to wait for.
        var perLayer = data.max.y > 0 ? time / data.max.y - data.min.y : 0f;
        for (var y = (int)data.min.y; y <= (int)data.max.y; y++)
        {
            for (var x = (int)data.min.x; x <= (int)data.max.x; x++)
                for (var z = (int)data.min.z; z <= (int)data.max.z; z++)
                {
                    if (blueprint.placedBlueprintData == null) yield break;
                    FillVoxelInPosition(data.GetWorldPosition(new Vector3(x, y, z)), false);
                    if (blueprint.progress >= 1f) yield break;
                    if (blueprint.progress >= target)
                    {
                        blueprint.lastPlacedVoxelYOffset = y;
                        yield break;
                    }
                }
            if (y >= blueprint.lastPlacedVoxelYOffset && perLayer > 0f) yield return new WaitForSecondsRealtime(perLayer);
            else yield return null;
        }
    }

    /// Fills the whole blueprint at once, without showing neighbours; the chunks' block events run a moment later.
    public void FillAllBlocksBlueprintNew(PlacedBlueprint blueprint)
    {
        if (blueprint.placedBlueprintData is not { } data) return;
        data.instantFiledProgress += 1f / blueprint.adsToFillBlueprint;
        var chunks = new List<ChunkData>();
        for (var y = (int)data.min.y; y <= (int)data.max.y; y++)
            for (var x = (int)data.min.x; x <= (int)data.max.x; x++)
                for (var z = (int)data.min.z; z <= (int)data.max.z; z++)
                {
                    FillVoxelInPosition(data.GetWorldPosition(new Vector3(x, y, z)), chunks, false, true);
                    if (blueprint.progress >= 1f) return;
                }
        StartRoutine(ChunkToRebuild(chunks));
    }

    public static IEnumerator ChunkToRebuild(List<ChunkData> chunks)
    {
        yield return new WaitForSecondsRealtime(EventsDelaySeconds);
        foreach (var chunk in chunks)
            if (ChunkManager.GetChunk(chunk.ChunkIndex)?.GetComponent<Chunk>() is { } component) component.TriggerEvents();
    }

    /// Shows a restored blueprint again: filled cells get their block back, the bottom layer its ghosts.
    public void FixBlueprint(PlacedBlueprint placed)
    {
        if (placed.placedBlueprintData is not { } data) return;
        placed.loaded = true;
        DoForAllInBounds(data, world =>
        {
            var info = Engine.PositionToVoxelInfo(world);
            if (info == null)
            {
                placed.loaded = false;
                return true;
            }
            var local = data.GetLocalPosition(world);
            var id = Manager.GetRealVoxelTypeFromLocalPosition(data, local, out var fileRotation);
            if (Manager.IsNeutral(id)) return false;
            if (placed.placedVoxels.Contains(world))
            {
                if (info.GetVoxel() != id) FillVoxelInPosition(world, false);
            }
            else if ((int)local.Y == (int)data.min.y)
            {
                WriteGhost(info, BlueprintTurn.CellRotation(fileRotation, data.rotation));
            }
            return placed.placedBlueprintData == null;
        });
    }

    /// The nearest ghost to build next, by steps along the axes from the clamped cell; zero when there is none.
    public Vector3 GetDefaultBlockToBuild(Vector3 world)
    {
        var placed = Manager.GetPlacedBlueprint(world, false, false);
        if (placed?.placedBlueprintData is not { } data) return Vector3.Zero;
        var local = data.GetLocalPosition(world);
        var c = PlacedBlueprintData.Cell(Vector3.Clamp(local, data.min.ToVector3(), data.max.ToVector3()));
        int minX = (int)data.min.x, minY = (int)data.min.y, minZ = (int)data.min.z;
        int maxX = (int)data.max.x, maxY = (int)data.max.y, maxZ = (int)data.max.z;
        for (var d = 0; ; d++)
        {
            var visited = false;
            for (var y = Math.Max(c.Y - d, minY); y <= Math.Min(c.Y + d, maxY); y++)
            {
                var r = d - Math.Abs(c.Y - y);
                for (var x = Math.Max(c.X - r, minX); x <= Math.Min(c.X + r, maxX); x++)
                {
                    var s = r - Math.Abs(c.X - x);
                    foreach (var z in (int[])[c.Z - s, c.Z + s])
                    {
                        if (z < minZ || z > maxZ) continue;
                        visited = true;
                        var cell = data.GetWorldPosition(new Vector3(x, y, z));
                        if (Engine.PositionToVoxelInfo(cell)?.GetVoxel() == GhostId) return cell;
                    }
                }
            }
            if (!visited) return Vector3.Zero;
        }
    }

    /// Clears every cell of the blueprint's box.
    public void DeleteBlueprint(PlacedBlueprintData record) => DoForAllInBounds(record, world =>
    {
        if (Engine.PositionToVoxelInfo(world) is { } info) Voxel.DestroyBlock(info);
        return false;
    });

    /// Clears only the cells where the blueprint has a block, leaving what the player built beside them.
    public void DeleteBlueprintOnly(PlacedBlueprintData record)
    {
        var blueprint = BlueprintDataFiles.ReadDataFromResources(record.dataName);
        if (blueprint == null) return;
        DoForAllInBounds(record, world =>
        {
            var (x, y, z) = PlacedBlueprintData.Cell(record.GetLocalPosition(world));
            if (blueprint.GetVoxel(x, y, z) != 0 && Engine.PositionToVoxelInfo(world) is { } info) Voxel.DestroyBlock(info);
            return false;
        });
    }

    /// Walks the box x outermost, then y, z innermost; stops when the action answers true.
    public static void DoForAllInBounds(PlacedBlueprintData record, Func<Vector3, bool> doWhile)
    {
        for (var x = (int)record.min.x; x <= (int)record.max.x; x++)
            for (var y = (int)record.min.y; y <= (int)record.max.y; y++)
                for (var z = (int)record.min.z; z <= (int)record.max.z; z++)
                    if (doWhile(record.GetWorldPosition(new Vector3(x, y, z)))) return;
    }

    /// The celebration of a finished blueprint, then its rewards and the event that it stands.
    public IEnumerator StartAnimation(PlacedBlueprint placed)
    {
        var data = placed.placedBlueprintData!;
        var position = data.position.ToVector3();
        var size = data.max.ToVector3() - data.min.ToVector3();
        var name = data.dataName;
        yield return null;
        yield return null;
        var machine = Common.Managers.Manager.GetIfPresent<StateMachineManager>();
        var parameter = new States.BlueprintAnimationStateStartParameter
        {
            position = position,
            size = size,
            dataName = name,
            onFinish = () => OnCelebrationFinished(data),
        };
        if (machine != null && machine.ContainsState<States.BlueprintAnimationState>()) machine.PushState<States.BlueprintAnimationState>(parameter);
        else parameter.Finish();
    }

    /// After the celebration: the closing lesson, and for a blueprint still on record its catalogue rewards and the
    /// event that it stands.
    private void OnCelebrationFinished(PlacedBlueprintData data)
    {
        Common.Managers.Manager.GetIfPresent<TutorialManager>()?.ForceShowTutorial(Scenes.TutorialContent.NOW_YOU_KNOW_EVERYTHING);
        if (!Manager.builtBlueprints.Contains(data)) return;
        Common.Managers.Manager.GetIfPresent<ItemConfig>()?.OnItemClaimed(data.dataName, FinishedRewardSource);
        GameplayFacts.getQuietly?.AddFact(Fact.EVENT_POSITION, new PositionSignalContext { position = data.position.ToVector3() });
    }

    public const string FinishedRewardSource = "blueprint.finished";
}
