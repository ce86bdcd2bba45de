/*
 * Puts a simple enemy into a scene and drives it. Spawn assembles the body, collider, health and
 * this behaviour, then switches it on; Start hooks up its death and Update chases or strikes each
 * frame. Ground keeps its feet on the terrain, both at the spawn point and at each step.
 */
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>A stand-in zombie for the fight demo: walks over the ground to its target and hits it once a second
/// when close; it falls over and goes when its hit points run out.</summary>
public sealed class DemoZombie : Behaviour
{
    public GameObject? target;
    public float speed = 1.4f;
    public float reach = 1.6f;
    public float damage = 1f;

    private float nextHit;
    private Health? health;

    public static DemoZombie Spawn(Vector3 position, GameObject target)
    {
        var body = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/humanoid")!.Template);
        // Kept inactive until all parts are on, so the target and hit points are set before the
        // behaviour starts to run.
        body.SetActive(false);
        body.Name = "Zombie";
        body.Transform.Position = Ground(position);
        var box = body.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.6f, 1.9f, 0.4f);
        // Half the height, so the box runs from the feet at 0 up to 1.9.
        box.Center = new Vector3(0, 0.95f, 0);
        var health = body.AddComponent<Health>();
        health.maxHp = 6f;
        health.renderers = [.. body.GetComponentsInChildren<Renderer>()];
        foreach (var renderer in health.renderers)
            foreach (var material in renderer.SharedMaterials)
                if (material != null) material.Color = new Color(0.55f, 0.8f, 0.45f, 1f);
        body.AddComponent<CrosshairTarget>();
        var zombie = body.AddComponent<DemoZombie>();
        zombie.target = target;
        body.SetActive(true);
        return zombie;
    }

    protected override void Start()
    {
        health = GetComponent<Health>();
        if (health != null) health.onDieAction += () => Destroy(GameObject, 0.3f);
        nextHit = Time.Elapsed + 1f;
    }

    protected override void Update()
    {
        // A dead zombie stands still for the 0.3 seconds until it is destroyed.
        if (target == null || health == null || health.IsDead()) return;
        var to = target.Transform.Position - Transform.Position;
        var flat = new Vector3(to.X, 0, to.Z);
        var distance = flat.Length();
        // A heading of 0 faces +Z, so a target straight along +X gives 90 degrees. Almost on top
        // of the target there is no usable direction, and the old heading stays.
        if (distance > 0.01f) Transform.Rotation = Quaternion.Euler(new Vector3(0, MathF.Atan2(flat.X, flat.Z) * Mathf.Rad2Deg, 0));
        if (distance > reach)
        {
            Transform.Position = Ground(Transform.Position + flat / distance * speed * Time.DeltaTime);
            return;
        }
        if (Time.Elapsed < nextHit) return;
        // Counted from this blow. Walking does not reset it, so a zombie that arrives after the
        // second is up strikes at once.
        nextHit = Time.Elapsed + 1f;
        target.GetComponent<Health>()?.OnHit(damage, flat, 1f);
    }

    private static Vector3 Ground(Vector3 at)
    {
        // From high up, so a zombie that came before the ground was built still finds it.
        var from = at with { Y = 200f };
        // The ray tests only the terrain layer, so it passes the zombie's own collider, and it
        // reaches down to a height of -100. With no ground hit the point is returned unchanged.
        return Physics.Raycast(from, -Vector3.UnitY, out var hit, 300f, 1 << Tessaly.Engine.TerrainLayer) ? hit.Point : at;
    }
}
