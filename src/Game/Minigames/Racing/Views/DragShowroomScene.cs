using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The drag cars' showroom: a lit stand with a turntable and its camera, far from any world, filmed into the garage's
/// pages.
public static class DragShowroomScene
{
    public const string NAME = "DragShowroom";

    /// Far above any world and apart from the vehicles' garage.
    public static readonly Vector3 Spot = new(400, 5000, 0);

    public static void Register() => SceneManager.Register(NAME, scene =>
    {
        var root = new GameObject("DragShowroom");
        scene.Add(root);
        root.Transform.Position = Spot;
        GarageContent.AddRoom(root);
        var stand = new GameObject("Stand");
        stand.Transform.SetParent(root.Transform, false);
        stand.Transform.LocalPosition = new Vector3(0, 0.1f, 1.5f);
        root.AddComponent<Gameplay.GarageGraphics>().spawnPosition = stand.Transform;
        var camera = GarageContent.AddCamera(root, "ShowroomCamera", 40);
        camera.Transform.LocalPosition = new Vector3(4.2f, 2.4f, -3.5f);
        camera.Transform.LocalRotation = Quaternion.Euler(18, -40, 0);
        camera.FieldOfView = 45;
        GarageContent.AddLamp(root);
    });
}
