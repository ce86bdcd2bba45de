using Platform.Animation;
using Platform.Physics;

namespace Gameplay;

/// The delivery run's van, a road car that starts the run when entered, and the marker it drives into.
public static class DeliveryTemplates
{
    public static GameObject Van(string name) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(RoadCarTemplate.Build(name));
        root.Name = name;
        root.AddComponent<DeliveryVehicle>();
        return root;
    });

    /// A green gate with an arrow over it, wide enough to drive through.
    public static GameObject Marker() => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/delivery_marker")!.Template);
        root.Name = "DeliveryMarker";
        root.Tag = DeliveryManManager.MARKER_TAG;
        var gate = root.AddComponent<BoxCollider>();
        gate.IsTrigger = true;
        gate.Center = new Vector3(0, 2f, 0);
        gate.Size = new Vector3(3f, 4f, 3f);
        return root;
    });
}
