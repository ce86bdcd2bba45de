/*
 * Turns the authored settings of a block-table entry into a live behaviour component on the
 * block's template, in two passes. Attach runs first: it picks one component by the entry's Kind,
 * copies the settings that stand alone and loads the object templates named by path. Link runs
 * once the templates of the blocks exist, because families, switch states and track lists refer to
 * other blocks that may not have been there during Attach. It finds its work by looking for the
 * components Attach added, so calling it earlier joins nothing.
 */
using Platform.Diagnostics;

namespace Tessaly;

/// Gives block templates the behaviour their table entry names; plain blocks get the ordinary one.
public static class BlockBehaviours
{
    /// <summary>
    /// Adds exactly one behaviour component per call, so a second call on the same root would give
    /// it two. The root must already carry its Voxel, since the flag for chunk building is written
    /// there and the error message reads its index.
    /// </summary>
    public static void Attach(GameObject root, BlockBehaviourData? data)
    {
        var voxel = root.GetComponent<Voxel>()!;
        // The table's own flag is only the starting value: several kinds below raise it to true
        // whatever the table says, and none lowers it. A new kind that has to act when its chunk
        // is built must raise it as well.
        voxel.hasStartBehaviour = data?.ChunkEvents ?? false;
        switch (data?.Kind)
        {
            // A block without an entry (data is null) and an entry with an empty Kind both land
            // here, which is why the later cases can use data without a null check.
            case null or "":
                root.AddComponent<DefaultVoxelEvents>();
                break;
            case "connect":
                root.AddComponent<AutoConnectionVoxelEvents>();
                break;
            case "rails":
                var rails = root.AddComponent<AutoConnectionRailsVoxelEvents>();
                // Only an exact pair replaces the directions; otherwise the rail keeps its default
                // ends, back and front. The rail code reads elements 0 and 1 without checking, so
                // a shorter array must not get through.
                if (data.InOut.Count == 2) rails.inOutDirections = [ToVector(data.InOut[0]), ToVector(data.InOut[1])];
                // Counts the authored ids, before Link drops those the table lacks; the stepping
                // itself goes by the length of canSwitchTo.
                rails.isThatSwitch = data.SwitchTo.Count >= 2;
                break;
            case "pipe":
                root.AddComponent<AutoConnectionSlidePipeVoxelEvents>();
                break;
            case "door":
                // An entry may leave Template empty to get the standard collider. Load registers
                // the built-in templates before it looks one up, so Attach needs no earlier call
                // to Register.
                root.AddComponent<VoxelDoorOpenClose>().doorColliderTemplate = BlockObjectTemplates.Load(Or(data.Template, BlockObjectTemplates.DoorCollider));
                voxel.hasStartBehaviour = true;
                break;
            case "changingRoom":
                root.AddComponent<VoxelChangeClothes>().changeRoomColliderTemplate = BlockObjectTemplates.Load(Or(data.Template, BlockObjectTemplates.DoorCollider));
                voxel.hasStartBehaviour = true;
                break;
            case "torch":
                root.AddComponent<TorchVoxelEvents>().torchLightTemplate = BlockObjectTemplates.Load(Or(data.Template, BlockObjectTemplates.TorchLight));
                voxel.hasStartBehaviour = true;
                break;
            case "grass":
                root.AddComponent<VoxelGrass>();
                break;
            case "loot":
                root.AddComponent<LootableVoxelEvents>().loot = Loot(data);
                break;
            case "lootGrass":
                root.AddComponent<LootableGrassVoxelEvents>().loot = Loot(data);
                break;
            case "transform":
                // Chance is passed on as a fraction here, so the default of 1 is the top of its
                // range; the loot kinds read the same setting as a percentage.
                root.AddComponent<TransformingBlock>().possiblity = data.Chance;
                break;
            case "switch":
                var switcher = root.AddComponent<SwitchVoxelEvents>();
                // The counterpart is kept as a bare id, so unlike the other block references it
                // needs no step in Link.
                switcher.counterpartId = (ushort)data.Other;
                switcher.templateToSpawn = BlockObjectTemplates.Load(data.Template);
                break;
            case "spawner":
                root.AddComponent<TemplateSpawnerVoxelEvents>().templateToSpawn = BlockObjectTemplates.Load(data.Template);
                voxel.hasStartBehaviour = true;
                break;
            case "oneTimeSpawner":
                root.AddComponent<OneTimeSpawnerEvents>().template = BlockObjectTemplates.Load(data.Template);
                break;
            case "savedSpawner":
                root.AddComponent<OneTimeSaveTransformSpawnerVoxelEvents>().templateToSpawn = BlockObjectTemplates.Load(data.Template);
                voxel.hasStartBehaviour = true;
                break;
            case "mobSpawner":
                root.AddComponent<MobsSpawnerVoxelEvents>();
                voxel.hasStartBehaviour = true;
                break;
            case "customMobSpawner":
                var mobs = root.AddComponent<CustomMobSpawnerVoxelEvents>();
                mobs.mobTemplate = BlockObjectTemplates.Load(data.Template);
                // Keeps 1 <= countFrom <= countTo whatever was authored: Min 0 and Max 0 give 1 to
                // 1, and Min 4 with Max 2 gives 4 to 4.
                mobs.countFrom = Math.Max(1, data.Min);
                mobs.countTo = Math.Max(mobs.countFrom, data.Max);
                voxel.hasStartBehaviour = true;
                break;
            case "waterSpawner":
                var floating = root.AddComponent<TemplateSpawnOnWaterEvents>();
                floating.templateToSpawn = BlockObjectTemplates.Load(data.Template);
                floating.waterOffset = ToVector(data.Offset);
                floating.placeOnWaterSurface = true;
                voxel.hasStartBehaviour = true;
                break;
            case "cutscene":
                var cutscene = root.AddComponent<CutsceneVoxelEvents>();
                cutscene.templateToSpawn = BlockObjectTemplates.Load(data.Template);
                // The animation and its duration come from CutsceneLeap, not from the entry, so
                // the table can only choose the template.
                cutscene.cutsceneAnimatorController = CutsceneLeap.Controller;
                cutscene.duration = CutsceneLeap.Seconds;
                voxel.hasStartBehaviour = true;
                break;
            case "train":
                root.AddComponent<SpawnTemplate>().trainTemplate = BlockObjectTemplates.Load(data.Template);
                break;
            case "trainSpawner":
                root.AddComponent<TrainSpawnerVoxelEvents>().templateToSpawn = BlockObjectTemplates.Load(data.Template);
                voxel.hasStartBehaviour = true;
                break;
            case "mobBlock":
                root.AddComponent<OneTimeMobSpawnerEvents>().template = BlockObjectTemplates.Load(data.Template);
                break;
            case "floatingBlock":
                var afloat = root.AddComponent<OneTimeOnWaterSpawnEvents>();
                afloat.template = BlockObjectTemplates.Load(data.Template);
                afloat.offset = ToVector(data.Offset);
                break;
            case "vehicle":
                var vehicle = root.AddComponent<OneTimeVehicleSpawnerEvents>();
                vehicle.template = BlockObjectTemplates.Load(data.Template);
                vehicle.spawnOffset = ToVector(data.Offset);
                break;
            case "boat":
                root.AddComponent<OneTimeBoatSpawnerEvents>().template = BlockObjectTemplates.Load(data.Template);
                break;
            case "boundVehicle":
                root.AddComponent<ChangeBoundVehicleVoxelEvents>().graphicIndex = data.Variant;
                break;
            case "person":
                root.AddComponent<PlaytimeHumanMobSpawnerVoxelEvents>().templateToSpawn = BlockObjectTemplates.Load(data.Template);
                break;
            case "monsterNest":
                var nest = root.AddComponent<MonsterSpawnerEvents>();
                // Paths that fail to load are left out, so the nest may get fewer monsters than
                // the table lists, or an empty list.
                nest.monsters = LoadAll(data.Templates);
                nest.maxMonsters = data.MonsterLimit;
                nest.delay = data.Delay;
                voxel.hasStartBehaviour = true;
                break;
            case "chest":
                root.AddComponent<ChestVoxelEvents>().coinToSpawn = BlockObjectTemplates.Load(data.Template);
                voxel.hasStartBehaviour = true;
                break;
            case "ammoChest":
                root.AddComponent<AmmoChestVoxelEvents>().ammoTemplates = LoadAll(data.Templates);
                break;
            case "grower":
                root.AddComponent<GrowerVoxelEvents>();
                voxel.hasStartBehaviour = true;
                break;
            case "growerStem":
                root.AddComponent<GrowerStemVoxelEvents>();
                voxel.hasStartBehaviour = true;
                break;
            case "growerEarth":
                root.AddComponent<GrowerEarthVoxelEvents>();
                voxel.hasStartBehaviour = true;
                break;
            default:
                // A misspelt Kind is reported but still gets the ordinary events, so the block
                // does not end up without a behaviour component.
                Log.Error($"Tessaly: Block {voxel.index} names the behaviour \"{data.Kind}\", which no block has; it behaves as an ordinary block.");
                root.AddComponent<DefaultVoxelEvents>();
                break;
        }
    }

    /// Turns the ids of families and switch states into the block types, once every template exists.
    public static void Link(GameObject root, BlockBehaviourData? data, IReadOnlyDictionary<int, Voxel> blocks)
    {
        // Blocks without an entry got the ordinary behaviour and hold no references to join.
        if (data == null) return;
        // Rails and pipes derive from this type, so their families are filled here too, and the
        // next step adds only their switch states.
        if (root.GetComponent<AutoConnectionVoxelEvents>() is { } joining)
        {
            // A member's place in this list decides its shape: CreateConnection takes entry 0 for
            // a lone piece, 1 for an end, 2 for a straight. The index is counted after unknown ids
            // are dropped, so in a family of 20, 21, 22 without a block 21, block 22 becomes entry
            // 1. The connection type stops at 13 for longer families.
            joining.blockConnectionsID = [.. data.Family.Where(blocks.ContainsKey).Select((id, i) => new ConnectedBlock((connectionType)Math.Min(i, 13), blocks[id]))];
            if (joining.blockConnectionsID.Count != data.Family.Count)
                Log.Error($"Tessaly: The family of block {root.GetComponent<Voxel>()!.index} names a block the table does not have.");
        }
        if (root.GetComponent<AutoConnectionRailsVoxelEvents>() is { } rails)
            rails.canSwitchTo = [.. data.SwitchTo.Where(blocks.ContainsKey).Select(id => blocks[id])];
        // For a train, Family lists the track blocks it may be put on, and the order gives no
        // shapes; ids the table lacks are skipped without a report.
        if (root.GetComponent<SpawnTemplate>() is { } train) train.canSpawnOnTracks = [.. data.Family.Where(blocks.ContainsKey).Select(id => blocks[id])];
        // Stays null when the table has no block with the id in Other.
        if (root.GetComponent<TransformingBlock>() is { } transforming) transforming.changeForVoxel = blocks.GetValueOrDefault(data.Other);
    }

    /// <summary>
    /// Load gives null for an empty or unregistered path, and OfType drops those nulls, so callers
    /// can pick any element without checking it.
    /// </summary>
    private static List<GameObject> LoadAll(List<string> paths) => [.. paths.Select(BlockObjectTemplates.Load).OfType<GameObject>()];

    private static string Or(string path, string fallback) => path.Length > 0 ? path : fallback;

    /// <summary>
    /// The percentage is cut to a whole number, so 12.9 counts as 12 and anything below 1 as 0. Min
    /// and Max are passed on unchecked, unlike the mob counts in Attach.
    /// </summary>
    private static BlockLoot Loot(BlockBehaviourData data) => new()
    {
        lootId = (ushort)data.Other,
        probabilityPercent = (int)data.Chance,
        quantityMin = data.Min,
        quantityMax = data.Max,
    };

    /// <summary>
    /// Anything but exactly three numbers, including the empty default, means no offset.
    /// </summary>
    private static Vector3 ToVector(float[] v) => v.Length == 3 ? new Vector3(v[0], v[1], v[2]) : Vector3.Zero;
}
