using System.Collections;
using Common.Utils;
using Gameplay;
using Platform.Rendering;

namespace Mobs;

/// A shooting enemy built from mech parts: each change of form moves its muzzles to the weapon's "shootPlace"
/// nodes, its hit flash to the new renderers, and its collider and sensors to the new size, once a frame.
public class MechEnemy : ShootingEnemy, IFormChangeListener
{
    public const string SHOOT_PLACE = "shootPlace";

    public Routine? updateColliders;

    public void OnFormChange()
    {
        var changer = GetComponentInChildren<FormChanger>();
        if (changer?.GetPart("weapon")?.currentlyMountedPart is { } weapon)
        {
            shootStartTransforms = [.. weapon.Transform.FindChildrenRecursively(SHOOT_PLACE)];
            // The forms are the player's too; an enemy fires from its muzzles, not with the player's guns.
            foreach (var gun in GetComponentsInChildren<Weapon>(true)) Destroy(gun);
        }
        if (GetComponentInChildren<Health>() is { } hitPoints)
            hitPoints.renderers = [.. GetComponentsInChildren<Renderer>(true).Where(r => r is not ParticleEmitter)];
        updateColliders ??= StartRoutine(UpdateColliders());
    }

    // Every change of the frame is in place by its end, so one rebuild serves them all.
    private IEnumerator UpdateColliders()
    {
        yield return new WaitForEndOfFrame();
        AutoConfigureTransforms.AutoconfigureBoxCollider(this);
        AutoConfigureTransforms.AutoconfigureTransforms(this);
        updateColliders = null;
    }
}
