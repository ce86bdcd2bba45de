namespace Gameplay;

/// A ship's battery: fire presses every cannon of it at once; each fires by its own pace and magazine.
public class ShipCannonGroup : WeaponHandler
{
    public TankCannon[] Cannons { get; set; } = [];

    protected override void Start()
    {
        base.Start();
        Cannons = GetComponentsInChildren<TankCannon>(true);
    }

    public void ActiveCannons()
    {
        foreach (var cannon in Cannons) cannon.active = true;
    }

    public void DeactiveCannons()
    {
        foreach (var cannon in Cannons) cannon.active = false;
    }

    public override void OnPress()
    {
        shooting = true;
        // Held fire runs the battery's own count down each frame; the display never shows it below empty.
        magazineBulletsLeft = Math.Max(0, magazineBulletsLeft - 1);
        foreach (var cannon in Cannons) cannon.OnPress();
    }

    public override void OnRelease()
    {
        foreach (var cannon in Cannons) cannon.OnRelease();
    }

    protected override void Update()
    {
        UpdateShooting();
        UpdateReloading();
    }
}
