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
        GarageContent.AddRoom(root);
        var pivot = new GameObject("Pivot") { Tag = TrafficRacer.TrafficGarageState.PIVOT_TAG };
        pivot.Transform.SetParent(root.Transform, false);
        pivot.Transform.LocalPosition = new Vector3(0, 0.1f, 1.5f);
        var camera = GarageContent.AddCamera(root, "GarageCamera", 60);
        // Over the racer's chase camera while the garage stands.
        camera.Depth = 5;
        GarageContent.AddLamp(root);
        return root;
    }
}
