using Gameplay;
using Platform.Rendering;
using Scenes;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Activities.Fishing;

/// The fish swarm of a chunk with water: it finds the water, draws four shapes of the set, faces where each fish
/// swims and keeps every fish in the water.
public sealed class FishSwarmTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheSwarmSwimsInTheChunksWaterFacingWhereEachFishGoes()
    {
        var chunk = world.Chunk(0, 0, 0);
        // A pond of 6 × 3 × 6 cells in a stone chunk, its top at the water height the swarm looks under.
        for (var x = 0; x < 16; x++)
        for (var y = 0; y < 16; y++)
        for (var z = 0; z < 16; z++)
        {
            var pond = x is >= 5 and < 11 && z is >= 5 and < 11 && y is >= 6 and < 9;
            chunk.SetVoxel(x, y, z, pond ? VoxelWorld.Water : VoxelWorld.Stone, updateMesh: false, 0);
        }
        Engine.usefulIDs.waterBlockID = VoxelWorld.Water;

        var spawner = EngineObject.Instantiate(FishSwarmContent.Spawner(), Vector3.Zero, Quaternion.Identity).GetComponent<FishParticleSpawner>()!;
        world.Host.StepFrames(2);
        var emitter = spawner.GetComponentInChildren<ParticleEmitter>()!;
        Assert.Equal(FishParticleSpawner.SHAPES, emitter.ParticleMeshes.Count);
        Assert.All(emitter.ParticleMeshes, m => Assert.Contains(m, spawner.fishMeshes));
        Assert.Equal(FishParticleReporter.FISH, emitter.ParticleCount);
        Assert.Equal(VoxelWorld.Water, Engine.PositionToVoxelInfo(emitter.Transform.Position)?.GetVoxel());
        foreach (var fish in emitter.Particles)
            Assert.True(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, fish.Rotation), Vector3.Normalize(fish.Velocity)) > 0.99f, "A fish does not face its way.");

        world.Host.StepFrames(600, 1f / 30);
        Assert.Equal(FishParticleReporter.FISH, emitter.ParticleCount);
        Assert.All(emitter.Particles, fish => Assert.Equal(VoxelWorld.Water, Engine.PositionToVoxelInfo(fish.Position)?.GetVoxel()));
    }
}
