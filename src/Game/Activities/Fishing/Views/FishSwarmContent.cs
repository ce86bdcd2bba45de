using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The swarm of small fish that swims in the water of a chunk: three fish shapes and the particle system they swim in.
public static class FishSwarmContent
{
    /// The object a chunk with water puts at its corner.
    public static GameObject Spawner() => Templates.Build("FishSwarm", root =>
    {
        var spawner = root.AddComponent<FishParticleSpawner>();
        spawner.fishMeshes = [Fish("FishSmall", 0.7f, 0.25f), Fish("FishLong", 1.2f, 0.22f), Fish("FishRound", 0.8f, 0.4f)];
        spawner.fishParticleSystemTemplate = Templates.Build("FishParticles", swarm =>
        {
            var emitter = swarm.AddComponent<ParticleEmitter>();
            emitter.MaxParticles = FishParticleReporter.FISH;
            emitter.RateOverTime = 0;
            emitter.StartLifetime = float.MaxValue;
            emitter.StartSpeed = 0.8f;
            emitter.StartSize = 0.35f;
            emitter.StartColor = new Color(0.85f, 0.55f, 0.3f, 1);
            // Almost flat round the up axis: the fish set off sideways from a disc across the water.
            emitter.ConeAngle = 85;
            emitter.Radius = 1.5f;
            // Fish keep their pace when they turn back from the lake's edge.
            emitter.Bounce = 1;
            emitter.AlignToParticleRotation = true;
            swarm.AddComponent<FishParticleReporter>();
        });
    });

    /// A fish pointing along +Z: a flat diamond body and a forked tail.
    private static Mesh Fish(string name, float length, float height)
    {
        var half = length / 2;
        var mesh = new Mesh(name)
        {
            Vertices =
            [
                new(0, 0, half), new(0, height / 2, 0), new(0.08f, 0, 0), new(0, -height / 2, 0), new(-0.08f, 0, 0),
                new(0, 0, -half * 0.6f), new(0, height / 2, -half), new(0, -height / 2, -half),
            ],
            Triangles =
            [
                0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1,
                5, 2, 1, 5, 3, 2, 5, 4, 3, 5, 1, 4,
                5, 6, 7, 5, 7, 6,
            ],
        };
        mesh.RecalculateNormals();
        return mesh;
    }
}
