/*
 * Stages four animated models side by side on a lawn under an orbiting camera. Build registers
 * BuildScene under the scene's name and loads that scene on top of what is already loaded. For
 * each row of Cast, BuildScene copies the model's template, gives the copy an animator with a
 * controller made from the row's states, and hangs a text label above it. A ClipCycler on the copy
 * then holds the same states and that label. The fog, sparks and title come last, from
 * ModelsDemoDressing.
 */
using Platform.Animation;
using Platform.Rendering;

namespace App.Demos;

/// <summary>
/// The animated models (--demo models): a humanoid, a four-legged animal, a car and a bird from assets/Models,
/// each run by an animator whose states are its clips, cross-fading from one to the next.
/// </summary>
public sealed class ModelsDemo : IDemo
{
    public const string SceneName = "ModelsDemo";

    /// <summary>
    /// Model is both the file name under Models/ and the label's prefix. Each state name is also
    /// the clip name that ControllerOf looks up in the model, so renaming one here means renaming
    /// the clip too. The X values stand 3 units apart and centre the row on 0.
    /// </summary>
    private static readonly (string Model, string[] States, float X)[] Cast =
    [
        ("humanoid", ["walk", "idle", "wave"], -4.5f),
        ("animal", ["walk", "eat", "idle"], -1.5f),
        ("car", ["drive", "turn", "idle"], 1.5f),
        ("bird", ["fly", "glide", "perch"], 4.5f),
    ];

    public string Name => "models";

    public string Description => "The animated box models of assets/Models/.";

    public void Build()
    {
        // Registering comes first, because the load on the next line finds the scene by this name.
        SceneManager.Register(SceneName, BuildScene);
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    public static void BuildScene(Scene scene)
    {
        DemoSky.Apply("Models sky", new Color(0.35f, 0.55f, 0.9f), new Color(0.85f, 0.9f, 0.95f), new Color(0.5f, 0.5f, 0.55f));

        var camera = Add(scene, new GameObject("Main Camera") { Tag = Camera.MainCameraTag });
        camera.AddComponent<Camera>().FarClipPlane = 100f;
        var orbit = camera.AddComponent<DemoOrbit>();
        orbit.Centre = new Vector3(0, 1f, 0);
        orbit.Radius = 10f;
        orbit.Height = 3.5f;
        orbit.Angle = 250f;
        orbit.Speed = 8f;

        var sun = Add(scene, new GameObject("Sun"));
        sun.Transform.Rotation = Quaternion.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 0.8f;

        var ground = Add(scene, new GameObject("Ground"));
        ground.AddComponent<MeshFilter>().SharedMesh = Ground(12f);
        ground.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = "Grass", Color = new Color(0.35f, 0.65f, 0.3f) };

        foreach (var (name, states, x) in Cast)
        {
            var model = Resources.Load<ModelAsset>("Models/" + name);
            // A model that fails to load leaves a gap at its X; the others keep their places.
            if (model is null)
                continue;
            var copy = EngineObject.Instantiate(model.Template);
            scene.Add(copy);
            copy.Transform.Position = new Vector3(x, name == "bird" ? 0.6f : 0f, 0f);
            copy.Transform.Rotation = Quaternion.Euler(0f, 200f, 0f);
            copy.AddComponent<Animator>().RuntimeAnimatorController = ControllerOf(model, states);

            var label = Add(scene, new GameObject(name + " label"));
            label.Transform.Position = new Vector3(x, 2.8f, 0f);
            var text = label.AddComponent<TextMesh>();
            text.CharacterSize = 0.5f;
            text.FaceCamera = true;
            text.Color = new Color(1f, 1f, 0.9f);

            // The cycler gets the very array that named the controller's states, so the two lists
            // cannot differ.
            var cycler = copy.AddComponent<ClipCycler>();
            cycler.States = states;
            cycler.Label = text;
        }

        // The animal may be null here as well, in which case the dressing leaves out only its
        // small copy.
        ModelsDemoDressing.Add(scene, Resources.Load<ModelAsset>("Models/animal"));
    }

    // One state per clip, in the cycle's order, starting in the first.
    private static AnimatorController ControllerOf(ModelAsset model, string[] states)
    {
        var controller = new AnimatorController(model.Name);
        foreach (var state in states)
            controller.StateMachine.AddState(state, model.Clip(state));
        return controller;
    }

    private static GameObject Add(Scene scene, GameObject go)
    {
        scene.Add(go);
        return go;
    }

    /// <summary>
    /// A flat square at height 0 reaching half a unit count each way, so 12 gives 24 by 24. The
    /// corners 0, 1, 2 are wound so that the cross product of their edges points up; reversing them
    /// would turn the normals down. The normals are worked out from the vertices and triangles, so
    /// that call stays after both.
    /// </summary>
    private static Mesh Ground(float half)
    {
        var mesh = new Mesh("Models ground")
        {
            Vertices = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
        };
        mesh.Uv = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        mesh.RecalculateNormals();
        return mesh;
    }
}
