using Common.BehaviourTrees;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// Blasts the destroyable blocks round a digger, downward when it stands above the player; succeeds when one broke.
public class ExplodeNode(EnemyMob enemy, ParticleEmitter? explosionSystem) : MobNode(enemy)
{
    public const int RANGE = 3;

    public readonly ParticleEmitter? explosionSystem = explosionSystem;
    private Transform? _camera;

    public override void Update()
    {
        _camera ??= Mob.MainCamera()?.Transform;
        var digDown = _camera != null && mob.Transform.Position.Y > _camera.Position.Y;
        VoxelExplosion.ExplodeTerrain(null, mob.Transform, RANGE, digDown, out var destroyed, canDestroyAllBlocks: false);
        explosionSystem?.Play();
        status = destroyed ? Status.SUCCESS : Status.FAILURE;
    }
}
