using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// The rail cars built in code around their box models: a driven engine, a wagon it pulls, and a car that rides
/// forward by itself.
public static class TrainTemplates
{
    public const string Engine = "Vehicles/TrainEngine";
    public const string Wagon = "Vehicles/TrainWagon";
    public const string SlidingCar = "Vehicles/TrainSlidingCar";

    /// Every rail section a car may run on.
    public static readonly ushort[] Tracks = [470, 475, 474, 477, 478, 484, 481, 480];

    /// A little over the height of a rail's collider, which the aim stops at.
    public const float RailBedHeight = 0.15f;

    public static void Register()
    {
        Resources.RegisterTemplate(Engine, () => CreatureTemplates.FromModel("Train engine", "train_engine", o =>
        {
            Fit<TrainMountable>(o, 1.5f, 4f);
            // The rider's eye is in the cab: ridden, its walls give way to the cab seen from inside.
            var cab = o.AddComponent<TrainInterior>();
            cab.exterior = o.Transform.Find("chassis/cabin")?.GameObject;
            cab.interior = o.Transform.Find("chassis/cabInside")?.GameObject;
            cab.EnableInterior(false);
        }));
        Resources.RegisterTemplate(Wagon, () => CreatureTemplates.FromModel("Train wagon", "train_wagon", o => Fit<WagonMountable>(o, 1.25f, 4f)));
        Resources.RegisterTemplate(SlidingCar, () => CreatureTemplates.FromModel("Sliding car", "train_sliding_car", o =>
        {
            var car = Fit<SlidingTrainMountable>(o, 1.5f, 6f);
            car.hasToAutoRide = true;
            // Its speed builds up, which is what widens the view.
            car.hasAcceleration = true;
        }));
    }

    private static T Fit<T>(GameObject root, float length, float speed) where T : TrainMountable, new()
    {
        root.Tag = TrainMountable.ColliderTag;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.9f, 1f, length);
        var mover = root.AddComponent<CharacterController>();
        mover.Radius = 0.4f;
        mover.Height = 1f;
        // Put down in a rail's cell, a car starts clear of the rail's low collider and settles onto it.
        root.AddComponent<Train>().spawnYOffset = RailBedHeight;
        var car = root.AddComponent<T>();
        car.canMoveOnTracks = Tracks;
        car.speedMultiplier = speed;
        // A seat 1.5 high keeps the rider's capsule its usual size, while the ridden car sits 0.35 above the rider's
        // feet: in the rail's own cell, where the blocks ahead are looked up.
        car.relativeMountPos = new Vector3(0, 1.9f, 0);
        car.relativeBottomPos = new Vector3(0, 0.4f, 0);
        var bumper = new GameObject("Bumper");
        bumper.Transform.SetParent(root.Transform, false);
        bumper.Transform.LocalPosition = new Vector3(0, 0, -length / 2);
        var zone = bumper.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(0.6f, 0.6f, 0.4f);
        car.bumperCollider = zone;
        return car;
    }
}
