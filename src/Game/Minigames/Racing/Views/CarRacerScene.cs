using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using Platform.Animation;

namespace Scenes;

/// The car racer's own scene (its manager with the racer's lists, the chase camera and a sun) and its garage's
/// scene: a lit room with the turntable and the camera that orbits it.
public static class CarRacerScene
{
    public const string NAME = "TrafficRacing";
    public const string GARAGE = "TrafficGarage";

    public static void Register()
    {
        SceneManager.Register(NAME, scene =>
        {
            var root = new GameObject("CarRace");
            root.AddComponent<TrafficRacingMinigameManager>();
            CarRacerContent.AddConfig(root);
            scene.Add(root);
            scene.Add(TrafficScene.ChaseCamera());
            var sun = new GameObject("Sun");
            sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
            sun.AddComponent<Light>().Intensity = 0.95f;
            scene.Add(sun);
        });
        SceneManager.Register(GARAGE, scene => scene.Add(Garage()));
    }

    /// The minigame that leaves the world for the car racer.
    public static CustomSceneMinigame Minigame()
    {
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.Name = "CarRace";
        minigame.sceneToLoad = NAME;
        return minigame;
    }

    private static GameObject Garage()
    {
        var root = new GameObject("TrafficGarage");
        var room = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/garage")!.Template, root.Transform);
        room.Name = "Room";
        var pivot = new GameObject("Pivot") { Tag = TrafficRacer.TrafficGarageState.PIVOT_TAG };
        pivot.Transform.SetParent(root.Transform, false);
        pivot.Transform.LocalPosition = new Vector3(0, 0.1f, 1.5f);
        var eye = new GameObject("GarageCamera");
        eye.Transform.SetParent(root.Transform, false);
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.16f, 0.17f, 0.2f, 1);
        camera.FarClipPlane = 60;
        // Over the racer's chase camera while the garage stands.
        camera.Depth = 5;
        var lamp = new GameObject("Lamp");
        lamp.Transform.SetParent(root.Transform, false);
        lamp.Transform.Rotation = Quaternion.Euler(45f, -30f, 0f);
        lamp.AddComponent<Light>().Intensity = 0.9f;
        return root;
    }
}
