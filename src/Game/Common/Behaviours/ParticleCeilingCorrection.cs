/*
 * Casts a ray straight up each frame against the Terrain layer, and touches the emitter only when
 * the answer changes.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Common.Behaviours;

/// Stops particles, such as rain, while terrain hangs over them.
public class ParticleCeilingCorrection : Behaviour
{
    public const float maxDistance = 50f;

    public ParticleEmitter? particles;

    /// <summary>
    /// Starts false, so an emitter that begins under terrain is stopped on the first update, while
    /// one in the open is left as it was.
    /// </summary>
    private bool underCeiling;

    protected override void Update()
    {
        var covered = Physics.Raycast(Transform.Position, Vector3.UnitY, maxDistance, 1 << LayerMask.NameToLayer("Terrain"));
        if (covered && !underCeiling)
        {
            underCeiling = true;
            particles?.Stop();
        }
        else if (!covered && underCeiling)
        {
            underCeiling = false;
            particles?.Play();
        }
    }
}
