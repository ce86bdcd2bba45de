using Common.BehaviourTrees;
using Tessaly;

namespace Gameplay;

/// Whether a flier has come down near the water.
public class IsCloseToWaterNode(Mob mob) : MobNode(mob)
{
    public readonly float waterHeight = Engine.TerrainGenerator?.waterHeight ?? 0;

    public override void Update() => status = mob.Transform.Position.Y < waterHeight + 1 ? Status.SUCCESS : Status.FAILURE;
}
