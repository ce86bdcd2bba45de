using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The hover car: the road car's body without wheels, floating on four corner points.
public static class HoverCarTemplate
{
    /// Our own tuning: the default springs under a body of 100, a turn a player can follow, a town's top speed.
    public static readonly HoverVehicleConfig Tuning = new()
    {
        mass = 100f,
        forwardAcceleration = 3000f,
        reverseAcceleration = 1500f,
        turnStrength = 2.5f,
        maxVelocity = 25f,
    };

    public static GameObject Build(string name) => Templates.Build(() =>
    {
        var (root, model, parked) = RoadCarTemplate.Body(name);
        foreach (var wheel in (ReadOnlySpan<string>)["frontLeft", "frontRight", "backLeft", "backRight"])
            model.Transform.Find("chassis/" + wheel)?.GameObject.SetActive(false);
        var hover = root.AddComponent<HoverCar>();
        hover.skeleton = HoverVehicleSkeleton.Build(root, 0.5f, (-0.9f, 1.4f), (0.9f, 1.4f), (-0.9f, -1.4f), (0.9f, -1.4f));
        hover.config = Tuning;
        hover.body = root.GetComponent<Rigidbody>();
        hover.mainMesh = model;
        hover.colliderStatic = parked;
        hover.onActivateCameraPreset = CameraPreset.TPP_Follow_Far;
        hover.insideCameraPosition = RoadCarTemplate.Seat(root);
        hover.Enabled = false;
        return root;
    });
}
