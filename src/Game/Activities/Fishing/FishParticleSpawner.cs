using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Puts a small swarm of fish into the water of its chunk: four fish shapes drawn from its set.
public class FishParticleSpawner : Behaviour
{
    public const int SHAPES = 4;

    public Mesh[] fishMeshes = [];
    public GameObject? fishParticleSystemTemplate;
    public ParticleEmitter? pSystemRenderer;

    // Started once the chunk has put it in place.
    protected override void Start()
    {
        if (fishParticleSystemTemplate == null) return;
        pSystemRenderer = fishParticleSystemTemplate.GetComponent<ParticleEmitter>();
        if (pSystemRenderer != null && fishMeshes.Length > 0)
            pSystemRenderer.ParticleMeshes = [.. Enumerable.Range(0, SHAPES).Select(_ => fishMeshes[GlobalRandom.Range(0, fishMeshes.Length)])];
        var swarm = Instantiate(fishParticleSystemTemplate, Transform, false);
        if (WaterInChunk() is { } water) swarm.Transform.Position = water;
    }

    /// The middle of the first water cell a little under the surface, nearest the chunk's centre first.
    private Vector3? WaterInChunk()
    {
        var side = ChunkData.SideLength;
        var centre = Transform.Position + new Vector3(side / 2f, 0, side / 2f);
        var surface = (Engine.TerrainGenerator as CommonTerrainGenerator)?.waterHeight ?? side / 2;
        for (var ring = 0; ring < side / 2; ring++)
        for (var dx = -ring; dx <= ring; dx++)
        for (var dz = -ring; dz <= ring; dz++)
        {
            if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != ring) continue;
            var point = centre + new Vector3(dx, surface - 2.5f - Transform.Position.Y, dz);
            if (Engine.PositionToVoxelInfo(point)?.GetVoxel() == Engine.usefulIDs.waterBlockID) return point;
        }
        return null;
    }
}
