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
        var room = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/garage")!.Template, root.Transform);
        room.Name = "Room";
        var stand = new GameObject("Stand");
        stand.Transform.SetParent(root.Transform, false);
        stand.Transform.LocalPosition = new Vector3(0, 0.1f, 1.5f);
        root.AddComponent<Gameplay.GarageGraphics>().spawnPosition = stand.Transform;
        var eye = new GameObject("ShowroomCamera");
        eye.Transform.SetParent(root.Transform, false);
        eye.Transform.LocalPosition = new Vector3(4.2f, 2.4f, -3.5f);
        eye.Transform.LocalRotation = Quaternion.Euler(18, -40, 0);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.16f, 0.17f, 0.2f, 1);
        camera.FieldOfView = 45;
        camera.FarClipPlane = 40;
        var lamp = new GameObject("Lamp");
        lamp.Transform.SetParent(root.Transform, false);
        lamp.Transform.Rotation = Quaternion.Euler(45f, -30f, 0f);
        lamp.AddComponent<Light>().Intensity = 0.9f;
    });
}
