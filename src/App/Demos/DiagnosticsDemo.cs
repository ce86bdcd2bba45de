/*
 * Builds a small lit scene whose camera is timed while it draws five turning cubes, and hands that
 * timer to the driver that logs, measures and draws the panel. The camera and its timer are made
 * first because the driver reads the timer's figures on each GUI pass.
 */
using Platform.Rendering;

namespace App.Demos;

/// <summary>The diagnostics hooks (--demo diagnostics): log lines of each type sent from a worker and read back on the
/// main thread, the time a camera spends culling and drawing measured by its hooks, and the memory the assets hold.</summary>
public sealed class DiagnosticsDemo : IDemo
{
    public const string SceneName = "DiagnosticsDemo";

    public string Name => "diagnostics";

    public string Description => "Typed log lines, camera-hook timings and memory figures in the immediate-mode GUI.";

    public int SmokeTestFrames => 180;

    /// <summary>
    /// The driver reaches these by the same literal strings, so a name changed here has to be
    /// changed there too.
    /// </summary>
    public IReadOnlyList<string> Checkpoints => ["typed lines received", "camera hooks timed", "memory figures shown"];

    /// <summary>
    /// The driver logs these on purpose; sharing its constants keeps the expected texts equal to
    /// the logged ones.
    /// </summary>
    public IReadOnlyList<string> ExpectedErrors => [DiagnosticsDemoDriver.ErrorLine, DiagnosticsDemoDriver.ExceptionLine, DiagnosticsDemoDriver.AssertLine];

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        RenderSettings.AmbientLight = new Color(0.55f, 0.55f, 0.6f);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.SetPositionAndRotation(new Vector3(0f, 2f, -7f), Quaternion.Euler(12f, 0f, 0f));
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = new Color(0.16f, 0.2f, 0.26f);
        view.ClearFlags = CameraClearFlags.SolidColor;
        var timer = camera.AddComponent<DiagnosticsDemoCameraTimer>();

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.9f;

        var material = new Material(Shader.Find("Lit")!) { Color = new Color(0.35f, 0.6f, 0.9f) };
        for (var i = 0; i < 5; i++)
        {
            var cube = new GameObject("Cube " + i);
            // Three to a row, then a second row above: cube 4 stands at x 2.9, y 1.9. The speeds
            // rise from 40 to 100.
            cube.Transform.Position = new Vector3(1.5f + (i % 3) * 1.4f, 0.5f + (i / 3) * 1.4f, 0f);
            cube.AddComponent<MeshFilter>().SharedMesh = EffectsDemoShapes.Cube();
            cube.AddComponent<MeshRenderer>().SharedMaterial = material;
            cube.AddComponent<Common.Behaviours.Rotate>().speed = 40f + 15f * i;
        }

        new GameObject("Diagnostics").AddComponent<DiagnosticsDemoDriver>().timer = timer;
    }
}
