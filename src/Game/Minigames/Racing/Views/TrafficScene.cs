using Cars;
using Gameplay;
using Minigames.Racing;
using Platform.Rendering;

namespace Scenes;

/// The jet-ski race's own scene: its manager with the racer's lists, the chase camera behind the jet ski and a sun.
public static class TrafficScene
{
    public const string NAME = "JetskiTrafficRacing";

    public static void Register() => SceneManager.Register(NAME, scene =>
    {
        var root = new GameObject("JetskiRace");
        root.AddComponent<JetskiTrafficRacingMinigameManager>();
        TrafficContent.AddConfig(root);
        scene.Add(root);
        scene.Add(ChaseCamera());
        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.95f;
        scene.Add(sun);
    });

    /// The minigame that leaves the world for this scene.
    public static CustomSceneMinigame Minigame()
    {
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        minigame.Name = "JetskiRace";
        minigame.sceneToLoad = NAME;
        return minigame;
    }

    public static GameObject ChaseCamera()
    {
        var rig = new GameObject("ChaseCamera");
        var lens = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        lens.Transform.SetParent(rig.Transform, false);
        var camera = lens.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.72f, 0.86f, 0.95f, 1);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        SpeedLines(lens.Transform);
        rig.AddComponent<CameraController>();
        return rig;
    }

    // Thin streaks rushing at the lens from up the road.
    private static void SpeedLines(Transform lens)
    {
        var spot = new GameObject("SpeedLines");
        spot.Transform.SetParent(lens, false);
        spot.Transform.LocalPosition = new Vector3(0, 0, 28);
        spot.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        var lines = spot.AddComponent<ParticleEmitter>();
        lines.RateOverTime = 14;
        lines.Radius = 7;
        lines.ConeAngle = 3;
        lines.StartSpeed = 40;
        lines.StartLifetime = 0.7f;
        lines.StartSize = 0.08f;
        lines.StartColor = new Color(1f, 1f, 1f, 0.7f);
        lines.EndColor = new Color(1f, 1f, 1f, 0f);
        lines.SimulationSpace = ParticleSpace.World;
    }
}
