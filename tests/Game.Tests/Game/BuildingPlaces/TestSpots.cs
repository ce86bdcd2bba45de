using Gameplay;
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// The building spots of a template text in a test world: each kind's records under its template, made as the world's
/// chunks come in, and started; the live spots found by their keys.
public static class TestSpots
{
    public static void Load(this StaticPlaceManager places, string text, HeadlessHost host)
    {
        var records = StaticPlaceManager.ReadPositions(text);
        places.templateToSavedData[places.blueprintPlaceTemplate!] = [.. records.Where(r => r.type != StaticPlaceManager.VoxelType)];
        places.templateToSavedData[places.voxelPlaceTemplate!] = [.. records.Where(r => r.type == StaticPlaceManager.VoxelType)];
        places.ChunksCame(host);
    }

    /// Every chunk of the world comes in, and the spots it brought start.
    public static void ChunksCame(this StaticPlaceManager places, HeadlessHost host)
    {
        foreach (var chunk in ChunkManager.ChunkDatas.Values.ToList()) places.OnChunkSpawned(chunk);
        host.StepFrames(1);
    }

    public static BlueprintStaticPlace Plot(this StaticPlaceManager places, int key) =>
        places.GetAllBlueprintStaticPlaces().Single(p => p && p.UniqueKey == key);

    public static VoxelStaticPlace Spot(this StaticPlaceManager places, int key) =>
        places.GetAllVoxelStaticPlaces().Single(p => p && p.UniqueKey == key);

    public static bool Has(this StaticPlaceManager places, int key) => places.GetAllStaticPlaces().Any(p => p && p.UniqueKey == key);
}
