using Platform.Physics;

namespace App.Demos;

/// <summary>Physics queries (--demo casts): a walker strolls off a ledge by its simple move and falls ever faster, a box
/// cast and a sphere cast mark every crate they meet, and a ball bounces in a scene made at once, stepped by hand.</summary>
public sealed class CastsDemo : IDemo
{
    public const string SceneName = "CastsDemo";

    public const string LabName = "Ball lab";

    public string Name => "casts";

    public string Description => "A simple-move walker off a ledge, every hit of a box and a sphere cast marked, and a ball stepped in a scene made at once.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["walker off the ledge", "walker landed", "box cast hits marked", "sphere cast hits marked", "ball stepped by hand"];

    public void Build()
    {
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static void BuildScene(Scene scene)
    {
        DemoStage.Camera(new Vector3(1f, 10f, -15f), new Vector3(1f, 0.5f, 1.5f), new Color(0.22f, 0.25f, 0.32f));
        DemoStage.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(26f, 1f, 16f), new Color(0.6f, 0.62f, 0.58f));
        DemoStage.Box("Ledge", new Vector3(-7f, 1f, -3f), new Vector3(6f, 2f, 3f), new Color(0.45f, 0.5f, 0.6f));

        var walker = new GameObject("Walker");
        var controller = walker.AddComponent<CharacterController>();
        controller.Radius = 0.4f;
        controller.Height = 1.6f;
        DemoStage.Box("Walker body", Vector3.Zero, new Vector3(0.8f, 1.6f, 0.8f), new Color(0.3f, 0.5f, 0.95f), solid: false).Transform.SetParent(walker.Transform, false);

        var boxRow = Row("Box row", 1f, new Color(0.75f, 0.5f, 0.3f));
        var sphereRow = Row("Sphere row", 4f, new Color(0.55f, 0.7f, 0.35f));

        var lab = SceneManager.CreateScene(LabName, LocalPhysicsMode.Physics3D);
        var labFloor = DemoStage.Box("Lab floor", new Vector3(5.5f, 0.1f, -4.5f), new Vector3(4f, 0.2f, 3f), new Color(0.35f, 0.35f, 0.5f));
        var ball = DemoStage.Ball("Ball", new Vector3(5.5f, 4f, -4.5f), 0.5f, new Color(0.95f, 0.3f, 0.5f));
        ball.AddComponent<Rigidbody>();
        lab.Add(labFloor);
        lab.Add(ball);

        var driver = new GameObject("Casts driver").AddComponent<CastsDemoDriver>();
        driver.Set(controller, boxRow, sphereRow, lab, ball.GetComponent<Rigidbody>()!);
    }

    // Four crates in a line along x; the second bobs up out of the cast's way and back.
    private static Transform[] Row(string name, float z, Color color) =>
        [.. new[] { -1f, 2f, 5f, 8f }.Select((x, i) => DemoStage.Box($"{name} crate {i}", new Vector3(x, 0.5f, z), Vector3.One, color).Transform)];
}
