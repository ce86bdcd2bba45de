/*
 * Registers, under NAME, a scene whose callback builds the race root with its manager and lists,
 * the chase camera rig and a sun, and hands out a minigame asset that asks for the scene by that
 * same name.
 */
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
        // Goes on the manager's own object, and before the root joins the scene, so the lists are
        // there when it does.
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
        // The same colour as the fog in TrafficContent.AddConfig, so what fades with distance
        // meets the background without a seam; change them together.
        camera.BackgroundColor = new Color(0.72f, 0.86f, 0.95f, 1);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        var lines = RollercoasterViews.SpeedLines(lens.Transform);
        (lines.PlayOnAwake, lines.RateOverTime) = (true, 12);
        rig.AddComponent<CameraController>();
        return rig;
    }
}
