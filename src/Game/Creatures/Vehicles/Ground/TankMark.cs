using Platform.Rendering;

namespace Gameplay;

/// A tank with several cannon turrets: of its cannons exactly one is awake, the one facing most nearly where the
/// camera looks, unless the machine gun is in charge.
public class TankMark : Tank
{
    /// Two cannons facing this nearly the same way (about 8 degrees) do not take the turn from one another.
    public const float KeepTurnDot = 0.99f;

    public TankWeapon[] allWeapons = [];
    public TankWeapon[] cannonWeapons = [];

    public Transform? cameraTransform => Camera.Main?.Transform;

    protected override void Start()
    {
        base.Start();
        // After every weapon row was gathered: the row switches between the first cannon and the first machine gun.
        if (GetComponentInParent<WeaponizedVehicle>() is not { } weaponized) return;
        allWeapons = weaponized.weapons;
        cannonWeapons = [.. allWeapons.OfType<TankCannon>()];
        weaponized.weapons = [.. new TankWeapon?[] { cannonWeapons.FirstOrDefault(), allWeapons.OfType<TankMachineGun>().FirstOrDefault() }.OfType<TankWeapon>()];
    }

    protected override void Update()
    {
        base.Update();
        UpdateTurrets();
    }

    public void UpdateTurrets()
    {
        var current = allWeapons.FirstOrDefault(w => w.active);
        if (current is TankMachineGun || cannonWeapons.Length == 0 || cameraTransform is not { } look) return;
        foreach (var cannon in cannonWeapons) cannon.active = false;
        var view = Flat(look.Forward);
        var best = cannonWeapons[0];
        var bestDot = float.MinValue;
        foreach (var cannon in cannonWeapons)
        {
            var dot = Vector3.Dot(view, Flat(cannon.Transform.Forward));
            if (dot <= bestDot) continue;
            best = cannon;
            bestDot = dot;
        }
        var facing = current != null ? Vector3.Dot(current.Transform.Forward with { Y = 0 }, best.Transform.Forward with { Y = 0 }) : 0f;
        if (current == null || facing < KeepTurnDot)
        {
            best.active = true;
            if (player?.GetComponentInParent<ArmedPlayer>() is { } armed) armed.weapon = best;
        }
        else current.active = true;
        foreach (var cannon in cannonWeapons) cannon.UpdateActiveWeapon();
    }

    private static Vector3 Flat(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        return flat.LengthSquared() > 1e-8f ? Vector3.Normalize(flat) : Vector3.Zero;
    }
}
