using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// On the swarm's particle system: five fish at once, each turned to where it swims, and turned again whenever one
/// bumps into something that is not water.
public class FishParticleReporter : Behaviour
{
    public const int FISH = 5;

    public ParticleEmitter? pSystem;
    public Particle[] particles = [];

    // After the spawner has put the swarm into the water.
    protected override void Start() => Init();

    public void Init()
    {
        if (pSystem != null) return;
        pSystem = GetComponent<ParticleEmitter>();
        if (pSystem == null) return;
        particles = new Particle[pSystem.MaxParticles];
        pSystem.IsSolidAt ??= point => Engine.PositionToVoxelInfo(point)?.GetVoxel() is { } id && id != Engine.usefulIDs.waterBlockID;
        pSystem.ParticleCollided += _ => UpdateRotation();
        pSystem.Emit(FISH);
        UpdateRotation();
    }

    public void UpdateRotation()
    {
        if (pSystem == null) return;
        var count = pSystem.GetParticles(particles);
        for (var i = 0; i < count; i++)
        {
            var velocity = particles[i].Velocity;
            if (velocity == Vector3.Zero) continue;
            particles[i].Rotation = Quaternion.LookRotation(Vector3.Normalize(velocity), Vector3.UnitY);
        }
        pSystem.SetParticles(particles, count);
    }
}
