using Gameplay;
using Common.Managers;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering;

namespace Tessaly;

public partial class Engine
{
    private static bool seedErrorReported;

    public static Voxel GetVoxelType(ushort voxelId)
    {
        var blocks = Blocks;
        return voxelId < blocks.Length ? blocks[voxelId] : blocks[0];
    }

    /// As <see cref="GetVoxelType(ushort)"/>, letting a position-dependent type set itself up for the cell first.
    public static Voxel GetVoxelType(ushort voxelId, Vector3 position)
    {
        var blocks = Blocks;
        if (voxelId >= blocks.Length) return blocks[0];
        var type = blocks[voxelId];
        type.PrepareVoxel(position);
        return type;
    }

    public static GameObject GetVoxelSceneObject(ushort voxelId) =>
        Blocks[voxelId == ChunkData.MissingVoxel ? 0 : voxelId].GameObject;

    public static bool IsVoxelIndestructible(VoxelInfo info) => GetVoxelType(info.GetVoxel()).isIndestructible;

    public static void SetWorldName(string worldName)
    {
        WorldName = worldName;
        UpdateWorldPath();
    }

    public static void UpdateWorldPath()
    {
        try
        {
            WorldPath = Folders!.GetCurrentPath();
        }
        catch (Exception exception)
        {
            Log.Warning("Can't access Saved World Manager: " + exception.Message);
        }
    }

    /// The world's seed: read once from its seed file, or drawn (1 to 65534) when there is none or it holds 0.
    /// A drawn seed reaches the disk with the next save.
    public static int WorldSeed
    {
        get
        {
            if (loadedWorldSeed != 0) return loadedWorldSeed;
            var files = new FilesLoader();
            var seed = 0;
            if (files.SeedExists())
            {
                try
                {
                    seed = files.LoadSeed();
                }
                catch (Exception exception) when (exception is FormatException or OverflowException or IOException)
                {
                    // The world still opens; the new seed replaces the unreadable file at the next save.
                    if (!seedErrorReported)
                        Log.Error($"Tessaly: The world's seed file could not be read ({exception.Message}); a new seed is used.");
                    seedErrorReported = true;
                }
            }
            if (seed == 0) seed = GlobalRandom.Range(1, 65535);
            loadedWorldSeed = seed;
            return seed;
        }
    }

    public static int GetLoadedSeed() => loadedWorldSeed;

    public static void ResetWorld()
    {
        loadedWorldSeed = 0;
        seedErrorReported = false;
    }

    public static void CreateWorldDirectory() => Directory.CreateDirectory(WorldPath);

    /// Stops every routine of the engine, background saves included, and lets the next save start.
    public static void StopAllCoorutines()
    {
        if (EngineInstance) EngineInstance!.StopAllRoutines();
        ChunkDataFiles.SavingChunks = false;
    }

    public static void SaveWorld()
    {
        var engine = EngineInstance;
        if (!engine) return;
        Folders?.CheckSavingPath();
        SaveAfterFolderCheck(engine!);
    }

    /// Returns at once; the save starts once the world manager has made sure the world folder exists.
    public static async Task SaveWorldAsync()
    {
        var engine = EngineInstance;
        if (!engine) return;
        var worlds = Folders;
        if (worlds != null) await worlds.CheckSavingPathAsync();
        if (engine) SaveAfterFolderCheck(engine!);
    }

    private static void SaveAfterFolderCheck(Engine engine)
    {
        engine.StartRoutine(ChunkDataFiles.SaveAllChunks());
        new FilesLoader().SaveSeed(WorldSeed);
    }

    public static void SaveWorldInstant()
    {
        Folders?.CheckSavingPath();
        ChunkDataFiles.SaveAllChunksInstant(force: false);
        new FilesLoader().SaveSeed(WorldSeed);
    }

    /// The tile of one face: per face with custom sides (a face past the list takes the last entry), else the first tile.
    public static Vector2 GetTextureOffset(Voxel voxelType, int facing)
    {
        var tiles = voxelType.VTexture;
        if (tiles == null || tiles.Count == 0) return Vector2.Zero;
        if (!voxelType.VCustomSides) return tiles[0];
        return tiles[Math.Clamp(facing, 0, tiles.Count - 1)];
    }

    public static Vector2 GetTextureOffset(ushort voxel, Facing facing) => GetTextureOffset(GetVoxelType(voxel), (int)facing);

    public static Vector2 GetTextureOffsetInt(ushort voxel, int facing) => GetTextureOffset(GetVoxelType(voxel), facing);

    public static Texture2D? GetTilesetTexture(int textureNumber) => ChunkManagerInstance ? ChunkManagerInstance!.tileset : null;

    public static Texture2D? GetNormalmapTexture(int textureNumber) => ChunkManagerInstance ? ChunkManagerInstance!.normalMap : null;

    public static Texture2D? GetLookupTexture(int textureNumber) => ChunkManagerInstance ? ChunkManagerInstance!.lookup : null;

    /// The chunk template's shared material at a position, or null when there is no such material.
    public static Material? GetChunkMaterial(int textureNumber)
    {
        var template = ChunkManagerInstance ? ChunkManagerInstance!.ChunkObject : null;
        var materials = template?.GetComponent<MeshRenderer>()?.SharedMaterials;
        return materials != null && textureNumber >= 0 && textureNumber < materials.Length ? materials[textureNumber] : null;
    }

    public static void SetTileset(Texture2D tileset, Texture2D? normalMap, Texture2D? lookup)
    {
        if (ChunkManagerInstance) ChunkManagerInstance!.SetTileset(tileset, normalMap, lookup);
    }
}
