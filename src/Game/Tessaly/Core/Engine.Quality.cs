using Platform.Rendering;

namespace Tessaly;

// The graphics quality levels: 0 "low", 1 "normal" (the world as authored), 2 "high"; any other level reads as low.
public partial class Engine
{
    public const int LowQuality = 0, NormalQuality = 1, HighQuality = 2;

    // Chunks of view given up at low quality and added at high, against the world's own view distance.
    private const int LowViewLoss = 2, HighViewGain = 3;

    public static int ViewDistanceAt(int authored, int level) => level switch
    {
        NormalQuality => authored,
        HighQuality => authored + HighViewGain,
        _ => Math.Max(1, authored - LowViewLoss),
    };

    /// Only low quality leaves the corners of blocks unshaded.
    public static bool AmbientOcclusionAt(int level) => level is NormalQuality or HighQuality;

    /// How far the view reaches against the world's own distance; the world's fog is drawn in or pushed out by it.
    public static float ViewScale =>
        EngineInstance is { lChunkSpawnDistanceInPlayer: > 0 } engine ? (float)ChunkSpawnDistance / engine.lChunkSpawnDistanceInPlayer : 1;

    private void ListenToQuality()
    {
        QualitySettings.LevelChanged += OnQualityChanged;
        ApplyQualityToMesher();
    }

    private void StopListeningToQuality() => QualitySettings.LevelChanged -= OnQualityChanged;

    private static int QualityViewDistance(Engine engine) => ViewDistanceAt(engine.lChunkSpawnDistanceInPlayer, QualitySettings.Level);

    // The mesher's shading follows the level; a mesher that already shades as asked keeps its chunks.
    private bool ApplyQualityToMesher()
    {
        if (MeshCreator is not GreedyMeshCreator mesher) return false;
        var shaded = AmbientOcclusionAt(QualitySettings.Level);
        if (mesher.ambientOcclusion == shaded) return false;
        mesher.ambientOcclusion = shaded;
        return true;
    }

    private void OnQualityChanged()
    {
        if (EngineInstance != this) return;
        var before = ChunkSpawnDistance;
        ChunkSpawnDistance = QualityViewDistance(this);
        if (before > 0 && before != ChunkSpawnDistance)
        {
            var scale = (float)ChunkSpawnDistance / before;
            RenderSettings.FogStartDistance *= scale;
            RenderSettings.FogEndDistance *= scale;
            if (Player?.Transform is { } player) ChunkManager.SpawnChunks(PositionToIndex(player.Position));
        }
        if (ApplyQualityToMesher() && ChunkManagerInstance) ChunkManagerInstance!.RebuildChunks();
    }
}
