/*
 * Succeeds while at least one of the creature's renderers is visible.
 */
using Common.BehaviourTrees;
using Platform.Rendering;

namespace Gameplay;

public class IsMobVisibleNode(Mob mob) : MobNode(mob)
{
    /// <summary>
    /// Gathered once at construction, so renderers added later are not seen.
    /// </summary>
    private readonly Renderer[] mobRenderers = [.. mob.GetComponentsInChildren<Renderer>().Where(r => r is not ParticleEmitter)];

    public override void Update() => status = mobRenderers.Any(r => r && r.IsVisible) ? Status.SUCCESS : Status.FAILURE;
}
