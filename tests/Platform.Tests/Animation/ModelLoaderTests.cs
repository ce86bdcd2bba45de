/*
 * Checks how JSON text becomes model templates, meshes and animation clips, and how faulty text is
 * reported. The Robot text is loaded inside Templates.Build and its parts, submeshes, texture
 * coordinates and clip are compared with values worked out by hand. Broken texts must raise a
 * ModelFormatException that names the field at fault. The last test swaps the plain host for one
 * that reads the repository's assets and loads the shipped models through Resources.
 */
using Platform.Animation;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Animation;

public sealed class ModelLoaderTests : IDisposable
{
    /// <summary>
    /// Lengths are in sixteenths of a world unit, and pivots are given in the model's space, not
    /// relative to the parent. The numbers are chosen for the tests below, which rely on the box
    /// sizes, the hidden face, the uv corner and the key values, so a change here shifts their
    /// expected results.
    /// </summary>
    private const string Robot = """
        {
          "name": "robot",
          "textureSize": [64, 64],
          "materials": [ { "name": "paint" }, { "name": "glass", "transparent": true, "color": "#88ccff80" } ],
          "parts": [
            { "name": "body", "pivot": [0, 12, 0], "materials": [0, 1],
              "boxes": [
                { "size": [8, 12, 4], "offset": [-4, -12, -2], "uv": [16, 16] },
                { "size": [4, 2, 1], "offset": [-2, -4, 2], "material": 1, "faces": { "back": { "hidden": true } } }
              ],
              "children": [
                { "name": "head", "pivot": [0, 12, 0], "boxes": [ { "size": [8, 8, 8], "offset": [-4, 0, -4], "color": "#ff0000" } ] },
                { "name": "arm", "pivot": [6, 10, 0], "rotation": [0, 0, 10],
                  "boxes": [ { "size": [4, 12, 4], "offset": [-2, -10, -2], "tile": [1, 0] } ] }
              ] }
          ],
          "clips": [
            { "name": "wave", "loop": true, "length": 1,
              "curves": [
                { "part": "body/arm", "property": "rotation.z", "keys": [[0, 10], [0.5, 120], [1, 10]] },
                { "part": "body", "property": "position.y", "keys": [[0, 12, 0, 0], [1, 28, 0, 0]] }
              ],
              "events": [ { "time": 0.5, "function": "Beep", "int": 2 } ] }
          ]
        }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts with its own host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void PartsBecomeObjectsWithOneMeshEachAndClipsComeAlong()
    {
        var model = Templates.Build(() => ModelLoader.Load(Robot, "robot.json").Template);
        var body = model.Transform.Find("body")!;
        var arm = model.Transform.Find("body/arm")!;

        // 12 / 16 = 0.75.
        Assert.Equal(new Vector3(0, 0.75f, 0), body.LocalPosition);
        // The arm's pivot less the body's is (6, -2, 0), which divided by 16 gives (0.375, -0.125,
        // 0).
        Assert.Equal(new Vector3(0.375f, -0.125f, 0), arm.LocalPosition);
        Assert.Equal(10f, arm.LocalEulerAngles.Z, 3);
        var bodyMesh = body.GetComponent<MeshFilter>()!.SharedMesh!;
        Assert.Equal(2, bodyMesh.SubMeshCount);
        // Six faces of two triangles make 36 indices. The first box names no material and lands in
        // submesh 0; the second asks for material 1 and loses its hidden back face, leaving 30.
        Assert.Equal(6 * 6, bodyMesh.GetIndexCount(0));
        Assert.Equal(5 * 6, bodyMesh.GetIndexCount(1));
        Assert.Equal(2, body.GetComponent<MeshRenderer>()!.SharedMaterials.Length);
        Assert.True(body.GetComponent<MeshRenderer>()!.SharedMaterials[1]!.IsTransparent);
        Assert.Equal(Color.Red, head(model).GetComponent<MeshFilter>()!.SharedMesh!.Colors[0]);

        // The clip is sampled on a copy, which shows that its part paths resolve below an instance
        // and not just below the template.
        var copy = EngineObject.Instantiate(model);
        Assert.Equal("robot(Clone)", copy.Name);
        Assert.NotNull(copy.Transform.Find("body/head"));
        // The full name is needed because a bare Animation would mean the enclosing namespace
        // here.
        var wave = copy.GetComponent<Platform.Animation.Animation>()!.GetClip("wave")!;
        Assert.True(wave.Loop);
        Assert.Equal(["Beep"], wave.Events.Select(e => e.FunctionName));

        wave.SampleAnimation(copy, 0.5f);
        Assert.Equal(120f, copy.Transform.Find("body/arm")!.LocalEulerAngles.Z, 2);
        // The body's height goes from 12 to 28 with flat slopes at both keys, so halfway it is 20,
        // and 20 / 16 = 1.25.
        Assert.Equal(1.25f, copy.Transform.Find("body")!.LocalPosition.Y, 3);

        static Transform head(GameObject m) => m.Transform.Find("body/head")!;
    }

    [Fact]
    public void SkinRectanglesFollowTheUnfoldedBoxFromTheTopLeft()
    {
        var model = Templates.Build(() => ModelLoader.Load(Robot, "robot.json").Template);
        // The box unfolds from pixel (16, 16) and is 4 deep, so its front starts at (20, 20) and
        // spans 8 by 12. Picture rows count downwards but v counts upwards, hence the 1 - y / 64;
        // uv[0] is the bottom left corner and uv[2] the top right.
        var uv = model.Transform.Find("body")!.GetComponent<MeshFilter>()!.SharedMesh!.Uv;

        // The front face comes first: pixels x 20..28, y 20..32 of a 64-pixel picture.
        Assert.Equal(new Vector2(20f / 64f, 1f - 32f / 64f), uv[0]);
        Assert.Equal(new Vector2(28f / 64f, 1f - 20f / 64f), uv[2]);
    }

    /// <summary>
    /// The second value is the path of the field to blame. A required field that is absent is named
    /// as if it were there, an unknown name such as "colour" is refused, a duplicate is blamed on
    /// the later part, and keys out of order on the one that steps back in time. Text that is not
    /// JSON has no field, so it gets "$".
    /// </summary>
    [Theory]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "size": [1, 2] } ] } ] }""", "parts[0].boxes[0].size")]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "offset": [0, 0, 0] } ] } ] }""", "parts[0].boxes[0].size")]
    [InlineData("""{ "parts": [ { "name": "a", "pivot": "up" } ] }""", "parts[0].pivot")]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "size": [1, 1, 1], "colour": "#fff" } ] } ] }""", "parts[0].boxes[0].colour")]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "size": [1, 1, 1], "color": "blurple" } ] } ] }""", "parts[0].boxes[0].color")]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "size": [1, 1, 1], "material": 1 } ] } ] }""", "parts[0].boxes[0].material")]
    [InlineData("""{ "parts": [ { "name": "a", "boxes": [ { "size": [1, 1, 1], "faces": { "side": {} } } ] } ] }""", "parts[0].boxes[0].faces.side")]
    [InlineData("""{ "parts": [ { "name": "a", "materials": [3] } ] }""", "parts[0].materials[0]")]
    [InlineData("""{ "parts": [ { "name": "a" }, { "name": "a" } ] }""", "parts[1].name")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "clips": [ { "name": "c", "curves": [ { "part": "b", "property": "rotation.x", "keys": [[0, 1]] } ] } ] }""", "clips[0].curves[0].part")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "clips": [ { "name": "c", "curves": [ { "part": "a", "property": "spin", "keys": [[0, 1]] } ] } ] }""", "clips[0].curves[0].property")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "clips": [ { "name": "c", "curves": [ { "part": "a", "property": "scale.y", "keys": [[1, 1], [0, 2]] } ] } ] }""", "clips[0].curves[0].keys[1]")]
    [InlineData("""{ "parts": [ { "name": "a" } ], "clips": [ { "name": "c", "length": 1, "events": [ { "time": 2, "function": "F" } ] } ] }""", "clips[0].events[0].time")]
    [InlineData("""{ "parts": [] }""", "parts")]
    [InlineData("""{ "clips": [] }""", "parts")]
    [InlineData("""model""", "$")]
    public void BrokenFileGivesAnErrorNamingTheField(string json, string field)
    {
        var error = Assert.Throws<ModelFormatException>(() => Templates.Build(() => ModelLoader.Load(json, "broken.json").Template));
        Assert.Equal(field, error.Field);
        // The message opens with the source name passed to Load, then the field, so an author can
        // find the place.
        Assert.StartsWith($"broken.json: {field}: ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void MeshFileLoadsOnItsOwnAndRejectsIndicesPastItsVertices()
    {
        // Vertices are scaled as parts are: 16 becomes 1.
        var mesh = ModelLoader.LoadMesh("""{ "vertices": [[0,0,0],[16,0,0],[0,16,0]], "triangles": [0, 2, 1] }""", "tri.json");
        Assert.Equal(3, mesh.VertexCount);
        Assert.Equal(new Vector3(1, 0, 0), mesh.Vertices[1]);

        // With one vertex the sole valid index is 0; the 4 stands at position 2 of the list, and
        // that position is what the error names.
        var error = Assert.Throws<ModelFormatException>(() => ModelLoader.LoadMesh("""{ "vertices": [[0,0,0]], "triangles": [0, 0, 4] }""", "bad.json"));
        Assert.Equal("triangles[2]", error.Field);
    }

    [Theory]
    [InlineData("humanoid", "walk")]
    [InlineData("animal", "eat")]
    [InlineData("car", "drive")]
    [InlineData("bird", "fly")]
    public void ShippedModelsLoadAsResourcesWithTheirClips(string model, string clip)
    {
        // The plain host has to go before the one with assets takes over. The class's own Dispose
        // runs on it again afterwards, so disposing a host twice must be harmless.
        host.Dispose();
        using var shipped = new HeadlessHost(new HostOptions { AssetsDir = RepositoryAssets() });
        var asset = Resources.Load<ModelAsset>("Models/" + model);

        Assert.NotNull(asset);
        // The template and the clips are also reachable under their own paths, and must be the
        // very objects the asset holds, not second loads.
        Assert.Same(asset.Template, Resources.Load<GameObject>("Models/" + model));
        Assert.Same(asset.Clip(clip), Resources.Load<AnimationClip>($"Models/{model}/{clip}"));
        Assert.True(Templates.IsTemplate(asset.Template));
        Assert.NotEmpty(asset.Template.GetComponentsInChildren<MeshRenderer>());
    }

    // The platform's tests do not copy the game's content; the shipped models are read where they are authored.
    private static string RepositoryAssets()
    {
        // Climbs from the test's output folder to the first ancestor whose assets folder holds the
        // models; an assets folder without them is passed over.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", ModelLoader.Folder)))
                return Path.Combine(folder.FullName, "assets");
        throw new DirectoryNotFoundException("No assets/Models above the test's folder.");
    }
}
