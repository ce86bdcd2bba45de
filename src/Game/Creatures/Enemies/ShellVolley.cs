using Common.Behaviours;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The shells of one gun. A shot is decided at once by a ray; its "Fake Bullet" waits where the ray ends and blows
/// up when a shell at 50 units a second would be there, hurting every target in range by the same amount.
public sealed class ShellVolley
{
    public const float SHELL_SPEED = 50f;
    public const string SHELL_NAME = "Fake Bullet";

    // Shell effects stay this long after the shot.
    private const float EffectLife = 5f;

    private readonly List<GameObject> inFlight = [];

    public IReadOnlyList<GameObject> InFlight => inFlight;

    /// Where a shot along a direction lands: the first thing the ray meets, or its full range.
    public static Vector3 Land(Vector3 from, Vector3 direction, float range) =>
        Physics.Raycast(from, direction, out var hit, range, CreatureRays.Mask, QueryTriggerInteraction.Ignore) ? hit.Point : from + direction * range;

    public GameObject Fire(Behaviour gun, Vector3 hitPoint, float radius, float damage, GameObject? explosionTemplate, Func<GameObject, bool> isEnemy)
    {
        var shell = new GameObject(SHELL_NAME);
        var blast = shell.AddComponent<VoxelExplosion>();
        blast.radius = radius;
        blast.baseDamage = damage;
        blast.maxDamage = 0;
        if (explosionTemplate != null)
        {
            var effect = EngineObject.Instantiate(explosionTemplate, shell.Transform, false);
            effect.Transform.LocalPosition = Vector3.Zero;
            blast.explosionSystem = effect.GetComponentInChildren<ParticleEmitter>();
        }
        shell.Transform.Position = hitPoint;
        inFlight.Add(shell);
        gun.StartRoutine(ExplodeAfter(shell, blast, Vector3.Distance(gun.Transform.Position, hitPoint) / SHELL_SPEED, isEnemy));
        return shell;
    }

    /// After a death stopped the gun's routines: the shells that never went off go too.
    public void Cancel()
    {
        foreach (var shell in inFlight)
            if (shell) EngineObject.Destroy(shell);
        inFlight.Clear();
    }

    /// The muzzle flash with its flying part, which stops where the shell lands and goes 5 s after the shot.
    public static void ShowShot(GameObject? template, Vector3 at, Quaternion rotation, float flightLength)
    {
        if (template == null) return;
        var effect = EngineObject.Instantiate(template, at, rotation);
        if (effect.GetComponentInChildren<Projectilemove>() is { } flight) flight.stopEmittingAfterMeters = flightLength;
        if (effect.GetComponentInChildren<DestroyAfter>() is not { } remover) return;
        remover.delay = EffectLife;
        remover.CalculateDestroyTime();
    }

    private IEnumerator ExplodeAfter(GameObject shell, VoxelExplosion blast, float seconds, Func<GameObject, bool> isEnemy)
    {
        yield return new WaitForSeconds(seconds);
        inFlight.Remove(shell);
        if (!shell) yield break;
        blast.ExplodeArea(isEnemy, digDown: false, canDestroyAllBlocks: false);
        EngineObject.Destroy(shell);
    }
}
