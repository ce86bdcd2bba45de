/*
 * Brings the engine from its component settings to a usable state. StartEngine runs the steps in a
 * fixed order: it publishes the instance, works out the block ids and hidden blocks, builds the
 * block table, copies the l-prefixed settings into the shared ones, checks them, then sets up the
 * mesher. Later steps read what earlier ones stored, so moving one can leave it with missing or
 * stale values. Most bad settings are logged or corrected and start-up goes on; a duplicate block
 * id ends it early.
 */
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;

namespace Tessaly;

public partial class Engine
{
    // Every device hides the same blocks for the same share.
    private const int HiddenBlocksSeed = 420;

    /// <summary>
    /// When the block table cannot be built, the chain stops before the settings are copied: this
    /// call then creates no mesher, does not set Initialized and does not start the chunk manager.
    /// </summary>
    private void StartEngine(bool startChunkManager)
    {
        EngineInstance = this;
        ChunkManagerInstance = GetComponent<ChunkManager>();
        NotDestroyableBlocks = notDistroyableBlocks;
        InitUsefulIDs();
        // Must come after the useful ids, which protect basic terrain from being hidden, and
        // before the block table, which applies the hiding.
        InitHiddenBlocks();
        InitPathAndPrefs();
        if (!InitBlocksArray()) return;
        InitTargetFPS();
        InitVariables();
        InitChunkLoaders();
        CheckInit();
        InitMeshCreator();
        // Comes after the mesher exists, because it also sets the mesher's shading for the current
        // quality level.
        ListenToQuality();
        SetVoxelsMaterialName();
        Initialized = true;
        // Started last, when the block table, chunk sizes and mesher are in place.
        if (startChunkManager && ChunkManagerInstance) ChunkManagerInstance!.AwakeFormEngine();
    }

    /// The start-up chain for tools that draw blocks, without starting the chunk manager.
    public void InitForRenderingBasicBlocks() => StartEngine(startChunkManager: false);

    /// Only the block table, for tools that draw block pictures.
    public void InitForRenderingCustomSprites() => InitBlocksArray();

    private void InitUsefulIDs()
    {
        // Fetched here, ahead of InitVariables, because the ids below depend on the generator's
        // type. Any generator other than a CommonTerrainGenerator gets the default ids.
        TerrainGenerator ??= GetComponent<TerrainGenerator>();
        usefulIDs = TerrainGenerator is CommonTerrainGenerator common ? common.otherIDs : new CommonTerrainGenerator.OtherIDsConfig();
    }

    private void InitHiddenBlocks()
    {
        var models = GameObject.FindFirstObjectByType<ModelManager>();
        // Without a model manager nothing is hidden; without a config module the share is 0, with
        // the same result.
        if (models == null) return;
        var share = models.GetModule<ConfigModule>()?.GetHiddenBlocksValue() ?? 0f;
        hiddenVoxel.AddRange(ChooseHiddenBlocks(lVoxels.Select(e => e.template.GetComponent<Voxel>()).OfType<Voxel>().ToList(), share));
    }

    /// The blocks hidden for a share of the block list, drawn from a generator seeded 420; basic terrain blocks never.
    public static List<Voxel> ChooseHiddenBlocks(IReadOnlyList<Voxel> blockList, float share)
    {
        var hidden = new List<Voxel>();
        // The share counts against the whole list, basic blocks included, and the fraction is
        // dropped: 0.1 of 25 blocks gives 2.
        var count = (int)(share * blockList.Count);
        if (count <= 0) return hidden;
        var ids = usefulIDs;
        ushort[] basic =
        [
            ids.waterBlockID, ids.dirtBlockID, ids.beachBlockID, ids.stoneBlockID, ids.roadBlockID,
            ids.roadLineBlockID, ids.snowBlockID, ids.grassBlockID, ids.iceBlockID,
        ];
        var candidates = blockList.Where(v => !basic.Contains(v.index)).ToList();
        // A share larger than the candidates would never finish drawing: hide them all instead.
        count = Math.Min(count, candidates.Count);
        // Holds positions already drawn, so a repeated draw adds nothing and the loop runs until
        // enough different blocks are found.
        var chosen = new HashSet<int>();
        var random = new DeterministicRNG(HiddenBlocksSeed);
        while (chosen.Count < count)
        {
            // Keeps the position inside the list even if the draw returns its upper bound.
            var k = Math.Min(random.Next(0, candidates.Count), candidates.Count - 1);
            if (chosen.Add(k)) hidden.Add(candidates[k]);
        }
        return hidden;
    }

    private static void InitPathAndPrefs()
    {
        WorldName = EngineInstance!.lWorldName;
        // A bare engine keeps just the world name, with no path or preferences.
        if (Folders == null) return;
        UpdateWorldPath();
        Folders?.LoadWorldPrefs();
    }

    /// Builds the block table from the block list; false (and no table) when two entries share an id.
    private bool InitBlocksArray()
    {
        voxelToPriority = [];
        voxelToRarityPriority = [];
        var byId = new Dictionary<ushort, Voxel>();
        var largest = 0;
        foreach (var entry in lVoxels)
        {
            var voxel = entry.template.GetComponent<Voxel>();
            if (voxel == null) continue;
            if (entry.sprite != null) voxel.voxelSprite = entry.sprite;
            // These values are written to the template's own Voxel component, so whatever reads
            // that block sees them.
            if (voxel.editorOnly)
            {
                voxel.VTexture = [Vector2.Zero];
                voxel.VTransparency = Transparency.transparent;
                voxel.VColliderType = ColliderType.none;
            }
            // A hidden block loses its category but stays in the table, so cells already holding
            // its id still resolve.
            if (hiddenVoxel.Contains(voxel)) voxel.blockCategory = Voxel.Category.none;
            if (!byId.TryAdd(voxel.index, voxel))
            {
                Log.Error($"Tessaly: Two blocks of the block list have the id {voxel.index} ({byId[voxel.index].GameObject.Name} and {voxel.GameObject.Name}). Every block needs its own id.");
                return false;
            }
            voxelToPriority[voxel] = entry.priority;
            voxelToRarityPriority[voxel] = entry.rarityPriority;
            largest = Math.Max(largest, voxel.index);
        }
        var air = byId.GetValueOrDefault((ushort)0);
        // Sized by the largest id so that an id is its own position. Ids 0, 1 and 5 give six
        // entries, with 2 to 4 pointing at air.
        var table = new Voxel[byId.Count == 0 ? 0 : largest + 1];
        for (var id = 0; id < table.Length; id++) table[id] = byId.GetValueOrDefault((ushort)id) ?? air!;
        Blocks = table;
        GetComponent<UberTexturesController>()?.SetupVoxels(byId);
        return true;
    }

    /// The remote engine settings may set the minimum frame rate, except in a mesh-saving run.
    private void InitTargetFPS()
    {
        MinTargetFPS = lMinTargetFPS;
        if (saveMeshRun) return;
        var module = GameObject.FindFirstObjectByType<ModelManager>()?.GetModule<Common.Managers.EngineSettingsModule>();
        if (module != null && module.GetEnableEngineSettings()) MinTargetFPS = module.GetEngineMinTargetFPS();
    }

    private void InitVariables()
    {
        HeightRange = lHeightRange;
        ChunkSideLength = lChunkSideLength;
        // Follows the quality level: an authored distance of 8 becomes 6 at low, 8 at normal and
        // 11 at high.
        ChunkSpawnDistance = QualityViewDistance(this);
        ChunkDespawnDistance = lChunkDespawnDistance;
        SquaredSideLength = lChunkSideLength * lChunkSideLength;
        TextureUnit = lTextureUnit;
        TexturePadding = lTexturePadding;
        MaxTargetFPS = lMaxTargetFPS;
        MaxChunkSaves = lMaxChunkSaves;
        MaxChunkDataRequests = lMaxChunkDataRequests;
        SendCameraLookEvents = lSendCameraLookEvents;
        SendCursorEvents = lSendCursorEvents;
        EnableMultiplayer = lEnableMultiplayer;
        MultiplayerTrackPosition = lMultiplayerTrackPosition;
        SaveVoxelData = lSaveVoxelData;
        GenerateMeshes = lGenerateMeshes;
        GenerateTerrainOnWorkers = lGenerateTerrainOnWorkers;
        TerrainGenerator = GetComponent<TerrainGenerator>();
        // Both sizes are set together because the flat cell order uses both: a side of 16 goes
        // with a square of 256.
        ChunkData.SideLength = lChunkSideLength;
        ChunkData.SquaredSideLength = SquaredSideLength;
        ChunkData.ArrayAllocator.Init();
    }

    private void InitChunkLoaders()
    {
        // A timeout of zero or below turns the feature off and leaves ChunkTimeout as it was.
        EnableChunkTimeout = lChunkTimeout > 0.00001f;
        if (EnableChunkTimeout) ChunkTimeout = lChunkTimeout;
    }

    private void CheckInit()
    {
        if (Blocks.Length == 0) Log.Error("Tessaly: The blocks array is empty! Use the Block Editor to update the blocks array.");
        else if (Blocks[0] == null || Blocks[0].index != 0) Log.Error("Tessaly: Cannot find the empty block's template (id 0)! The block list needs a block with id 0.");
        if (ChunkData.SideLength < 1) Log.Error("Tessaly: Chunk side length must be greater than 0!");
        // An authored distance of 0 ends up here at normal quality; low quality raises it to 1 and
        // high to 3.
        if (ChunkSpawnDistance < 1)
        {
            ChunkSpawnDistance = 0;
            Log.Warning("Tessaly: Chunk spawn distance is 0. No chunks will spawn!");
        }
        if (HeightRange < 0)
        {
            HeightRange = 0;
            Log.Warning("Tessaly: Chunk height range can't be a negative number! Setting chunk height range to 0.");
        }
        if (MaxChunkDataRequests < 0)
        {
            MaxChunkDataRequests = 0;
            Log.Warning("Tessaly: Max chunk data requests can't be a negative number! Setting max chunk data requests to 0.");
        }
        CheckMaterials();
        // The limits themselves pass: 20 and 40 give no warning, and the value is never changed.
        if (MinTargetFPS is < 20 or > 40)
            Log.Warning("Min target FPS has strange value! It may cause too slow chunks spawning or too little FPS.");
        if (MaxTargetFPS is < 30 or > 80)
            Log.Warning("Max target FPS has strange value! It may cause too fast chunks spawning far away from player or no chunks spawning far away from player.");
    }

    // Every block's faces must go to one of the chunk template's materials.
    private void CheckMaterials()
    {
        if (!ChunkManagerInstance) return;
        ChunkManagerInstance!.InitMaterials(Blocks);
        var renderer = ChunkManagerInstance.ChunkObject?.GetComponent<Platform.Rendering.MeshRenderer>();
        // Without a renderer the count is 0, so every block with a non-negative material index is
        // reported.
        var count = renderer?.SharedMaterials.Length ?? 0;
        for (var id = 0; id < Blocks.Length; id++)
        {
            var type = Blocks[id];
            // Gaps in the table hold air, whose index differs from the position, so air is checked
            // once.
            if (type == null || type.index != id) continue;
            if (type.VSubmeshIndex < 0)
                Log.Error("Tessaly: Voxel " + id + " has a material index lower than 0! Material index must be 0 or greater.");
            else if (type.VSubmeshIndex > count - 1)
                Log.Error($"Tessaly: Voxel {id} has a material index {type.VSubmeshIndex}, but the chunk template has only {count} materials attached.");
        }
    }

    private void InitMeshCreator()
    {
        // The mesher of the other algorithm is removed first, and one already attached is reused.
        if (meshingAlgorithm == MeshingAlgorithm.GREEDY)
        {
            if (GetComponent<ChunkMeshCreator>() is { } classic) DestroyImmediate(classic);
            MeshCreator = GetComponent<GreedyMeshCreator>() ?? GameObject.AddComponent<GreedyMeshCreator>();
        }
        else
        {
            if (GetComponent<GreedyMeshCreator>() is { } greedy) DestroyImmediate(greedy);
            MeshCreator = GetComponent<ChunkMeshCreator>() ?? GameObject.AddComponent<ChunkMeshCreator>();
        }
        MeshCreator.Init();
        var template = ChunkManagerInstance ? ChunkManagerInstance!.ChunkObject : null;
        var renderer = template?.GetComponent<Platform.Rendering.MeshRenderer>();
        var chunk = template?.GetComponent<Chunk>();
        // The submesh arrays need both the template's materials and its Chunk; without either,
        // this step is skipped.
        if (renderer != null && chunk != null) MeshCreator.InitSubmeshArrays(renderer.SharedMaterials, chunk);
    }

    private static void SetVoxelsMaterialName()
    {
        // Gaps repeat air here, which just writes the same name again.
        foreach (var type in Blocks)
            if (type?.VMaterial != null)
                type.materialName = type.VMaterial.Name;
    }
}
