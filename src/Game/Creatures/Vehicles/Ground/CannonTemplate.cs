using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The field cannon: our cannon box model on its carriage, turned by the stick, its barrel raised with the view, and
/// a seat behind it. It stands under an object of its own, which the world knows it by.
public static class CannonTemplate
{
    public static GameObject Build(string name) => Templates.Build(() =>
    {
        var holder = new GameObject(name);
        var root = new GameObject("Gun") { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        root.Transform.SetParent(holder.Transform, false);
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/cannon")!.Template);
        model.Name = "Model";
        model.Transform.SetParent(root.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0.7f, 0);
        box.Size = new Vector3(1.2f, 0.9f, 2.2f);
        var parked = new GameObject("StaticCollider") { Layer = root.Layer };
        parked.Transform.SetParent(root.Transform, false);
        var slab = parked.AddComponent<BoxCollider>();
        slab.Center = new Vector3(0, 0.2f, 0);
        slab.Size = new Vector3(1.2f, 0.4f, 2.2f);
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 50f;
        body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;
        var barrel = model.Transform.Find("carriage/barrel")!;
        // Turned by the stick, not by the view: only the barrel follows the camera.
        var gun = WarVehicleTemplates.Cannon<TankCannon>(null, barrel, barrel.Find("muzzle")!, 15);
        gun.maxRotationVertical = 15f;
        gun.verticalRotationMult = 0f;
        gun.shootingRateHz = 0.6f;
        gun.magazineBulletsSize = 3;
        gun.reloadTime = 3f;
        gun.distance = 50f;
        gun.damage = 10f;
        gun.baseExplosionDmg = 3f;
        root.AddComponent<WeaponizedVehicle>();
        root.AddComponent<SurvivalVehicle>();
        var cannon = root.AddComponent<Cannon>();
        cannon.colliderStatic = parked;
        cannon.onActivateCameraPreset = CameraPreset.TPP_Follow;
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = new Vector3(0, 1.4f, -1.6f);
        cannon.playerPosition = seat;
        cannon.Enabled = false;
        return holder;
    });
}
