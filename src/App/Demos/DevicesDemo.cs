using Platform.Rendering;

namespace App.Demos;

/// <summary>The simulated device services (--demo devices): a bar tilted by the accelerometer (←/→ tilt it), a
/// notification due two seconds after the start shown as a banner, the player's leaderboard row, and the headers a
/// loopback server got back.</summary>
public sealed class DevicesDemo : IDemo
{
    public const string SceneName = "DevicesDemo";

    public string Name => "devices";

    public string Description => "A bar tilted by the accelerometer, a notification due after 2 s, the player's leaderboard row and headers echoed by a loopback server.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["bar tilted", "notification delivered", "leaderboard row", "headers echoed"];

    public string? DataFolder => "demo-devices";

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        RenderSettings.AmbientLight = new Color(0.55f, 0.55f, 0.6f);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        // Close over the bar, so it fills the view rather than floating small in the backdrop.
        camera.Transform.SetPositionAndRotation(new Vector3(1.5f, 1.9f, -3.6f), Quaternion.Euler(12f, 0f, 0f));
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = new Color(0.2f, 0.28f, 0.36f);
        view.ClearFlags = CameraClearFlags.SolidColor;

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;

        var pivot = new GameObject("Tilted bar");
        pivot.Transform.Position = new Vector3(1.5f, 1f, 0f);
        Block(pivot.Transform, new Vector3(0f, 0f, 0f), new Vector3(4f, 0.3f, 1f), new Color(0.9f, 0.55f, 0.2f));
        Block(pivot.Transform, new Vector3(0f, 0.45f, 0f), new Vector3(0.1f, 0.6f, 0.6f), new Color(0.25f, 0.7f, 0.35f));

        new GameObject("Devices").AddComponent<DevicesDemoDriver>().bar = pivot.Transform;
    }

    private static void Block(Transform parent, Vector3 position, Vector3 size, Color colour)
    {
        var block = new GameObject("Block");
        block.Transform.SetParent(parent, false);
        block.Transform.LocalPosition = position;
        block.Transform.LocalScale = size;
        block.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
        block.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Color = colour };
    }
}
