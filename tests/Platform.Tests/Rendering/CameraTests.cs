/*
 * Checks camera selection, projection, culling, draw order, light choice, per-object copies and
 * rendering into textures. NewCamera and Cube build a small scene and host.Step renders a frame.
 * The outcome is then read from the camera's visible count, from CameraRenderer.LastItems or from
 * pixels copied out of a target texture, while small handler components on the cameras record the
 * calls they get. Camera registration and render settings are static, so disposing the host after
 * each test is what keeps one test's scene out of the next.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// The fixed size gives the projection tests exact pixels to expect, such as a screen centre of
    /// (400, 300).
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The tag is what makes this camera a candidate for Camera.Main.
    /// </summary>
    private static Camera NewCamera(Vector3 position, Quaternion rotation)
    {
        var go = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        return go.AddComponent<Camera>();
    }

    /// <summary>
    /// The mesh is a single triangle, but its corners span the full unit box, so its bounds are
    /// those of a cube. That is enough for tests that look at culling, sorting and materials and
    /// not at the drawn shape.
    /// </summary>
    private static MeshRenderer Cube(Vector3 position, Material material, int layer = 0)
    {
        var go = new GameObject("Cube") { Layer = layer };
        go.Transform.Position = position;
        var mesh = new Mesh("cube") { Vertices = [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)] };
        mesh.Triangles = [0, 1, 2];
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    [Fact]
    public void MainCameraIsTheFirstEnabledOneTaggedMain()
    {
        // The untagged camera is made first, so being first in creation order cannot be what
        // selects the main one.
        var other = new GameObject("Other").AddComponent<Camera>();
        var main = NewCamera(Vector3.Zero, Quaternion.Identity);
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        // There is no fallback to the untagged camera, though it is enabled and still registered.
        Assert.Null(Camera.Main);
        Assert.Contains(other, Camera.AllCameras);
    }

    [Fact]
    public void ScreenRoundTripUsesTheScreenSizeAndLowerLeftOrigin()
    {
        var camera = NewCamera(new Vector3(0, 2, -10), Quaternion.Euler(10, 20, 0));
        var point = new Vector3(1, 1, 3);
        // The screen point keeps the depth in Z; without it, X and Y would name just a ray and
        // there would be no way back to the point.
        var screen = camera.WorldToScreenPoint(point);
        var back = camera.ScreenToWorldPoint(screen);
        Assert.Equal(point.X, back.X, 3);
        Assert.Equal(point.Y, back.Y, 3);
        Assert.Equal(point.Z, back.Z, 3);

        // A point straight ahead lands in the middle of the screen however the camera is turned.
        // The same point moved along the camera's up axis gets a larger Y, so Y grows upwards from
        // the bottom edge.
        var ahead = camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Forward * 5);
        Assert.Equal(new Vector2(400, 300), new Vector2(MathF.Round(ahead.X, 2), MathF.Round(ahead.Y, 2)));
        var above = camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Forward * 5 + camera.Transform.Up);
        Assert.True(above.Y > 300);
    }

    [Fact]
    public void ViewportRectMovesTheCentreAndRayMatchesForward()
    {
        var camera = NewCamera(Vector3.Zero, Quaternion.Euler(0, 90, 0));
        // The right half and lower half of the screen: 400 to 800 across and 0 to 300 up, with the
        // middle at pixel (600, 150). The ray through that pixel has to match forward, which a yaw
        // of 90 degrees turns to +X.
        camera.Rect = new Rect(0.5f, 0, 0.5f, 0.5f);
        Assert.Equal(new Rect(400, 0, 400, 300), camera.PixelRect);
        var ray = camera.ScreenPointToRay(new Vector3(600, 150, 0));
        Assert.Equal(1f, ray.Direction.X, 4);
        // Viewport coordinates are shares of the camera's own rectangle, not of the screen, so a
        // point straight ahead is at (0.5, 0.5). Z is the distance in world units.
        var viewport = camera.WorldToViewportPoint(new Vector3(7, 0, 0));
        Assert.Equal(0.5f, viewport.X, 3);
        Assert.Equal(0.5f, viewport.Y, 3);
        Assert.Equal(7f, viewport.Z, 3);
    }

    [Fact]
    public void CullingDropsRenderersBehindOutsideTheMaskOrDisabled()
    {
        var camera = NewCamera(Vector3.Zero, Quaternion.Identity);
        var material = new Material(Shader.Find("Lit")!);
        // Apart from this cube, each one gives a single reason to be left out: behind the camera,
        // on layer 3, which the mask excludes, or disabled. The last two stand beside it at the
        // same depth, so their position is not the reason.
        var ahead = Cube(new Vector3(0, 0, 10), material);
        var behind = Cube(new Vector3(0, 0, -10), material);
        var masked = Cube(new Vector3(1, 0, 10), material, layer: 3);
        var disabled = Cube(new Vector3(-1, 0, 10), material);
        disabled.Enabled = false;
        camera.CullingMask = ~(1 << 3);
        host.Step();
        Assert.Equal(1, camera.LastVisibleCount);
        Assert.True(ahead.IsVisible);
        Assert.False(behind.IsVisible);
        Assert.False(masked.IsVisible);
    }

    [Fact]
    public void OpaqueDrawsNearToFarThenTransparentFarToNear()
    {
        NewCamera(Vector3.Zero, Quaternion.Identity);
        var opaque = new Material(Shader.Find("Lit")!) { Name = "opaque" };
        var glass = new Material(Shader.Find("Lit/Transparent")!) { Name = "glass" };
        // The cubes are created out of order, so neither group can come out right by insertion
        // order. The glass at 5 is the nearest thing in the scene and still has to be drawn last,
        // over what lies behind it.
        Cube(new Vector3(0, 0, 20), opaque);
        Cube(new Vector3(0, 0, 5), glass);
        Cube(new Vector3(0, 0, 10), opaque);
        Cube(new Vector3(0, 0, 30), glass);
        host.Step();
        Assert.Equal([("opaque", 10f), ("opaque", 20f), ("glass", 30f), ("glass", 5f)],
            CameraRenderer.LastItems.Select(i => (i.Material.Name, MathF.Round(i.Distance))));
    }

    [Fact]
    public void StitchesDrawAfterTheLandEvenWhenNearer()
    {
        // Drawn after the land, a stitch hidden by it costs a depth test and is never shaded.
        NewCamera(Vector3.Zero, Quaternion.Identity);
        var land = new Material(Shader.Find("Greedy Diffuse [NoBatch]")!) { Name = "land" };
        var stitches = new Material(Shader.Find("Unlit/Underlay")!) { Name = "stitches" };
        var plants = new Material(Shader.Find("Greedy Diffuse + CutOff [NoBatch]")!) { Name = "plants" };
        // By distance alone the order would be stitches, plants, land. The expected order
        // therefore has to come from the shaders the materials use.
        Cube(new Vector3(0, 0, 5), stitches);
        Cube(new Vector3(0, 0, 20), land);
        Cube(new Vector3(0, 0, 8), plants);
        host.Step();
        Assert.Equal(["land", "stitches", "plants"], CameraRenderer.LastItems.Select(i => i.Material.Name));
    }

    [Fact]
    public void PerObjectMaterialsAreCopiesAndSharedOnesStayShared()
    {
        var shared = new Material(Shader.Find("Lit")!) { Name = "stone" };
        var a = Cube(Vector3.Zero, shared);
        var b = Cube(Vector3.Zero, shared);
        // Reading Material gives this renderer a copy of its own, and the colour goes into that
        // copy. From then on SharedMaterial returns the copy for a, while b keeps the common
        // material.
        a.Material!.Color = Color.Red;
        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void PointLightsReachingNearestTheCameraAreChosenAtMostEight()
    {
        Light Point(float x, float range, bool enabled = true)
        {
            var go = new GameObject("lamp");
            go.Transform.Position = new Vector3(x, 0, 0);
            var light = go.AddComponent<Light>();
            light.Type = LightType.Point;
            light.Range = range;
            light.Enabled = enabled;
            return light;
        }
        // Its type is left at the default, not set to Point, so it must not be chosen although
        // nothing moves it away from the queried origin.
        var sun = new GameObject("sun").AddComponent<Light>();
        // Twelve enabled lamps compete for eight places: near at 3, wide at 30 and ten more from
        // 100 on. None has a range that reaches the origin, so lamps out of reach still fill the
        // list, closest first.
        var wide = Point(30, 25);
        var near = Point(3, 1);
        // This lamp is the closest and does cover the origin, so it would lead the list if
        // disabled lamps were counted.
        Point(1, 5, enabled: false);
        for (int i = 0; i < 10; i++)
            Point(100 + i, 1);
        var chosen = CameraRenderer.NearestPointLights(Vector3.Zero);
        Assert.Equal(8, chosen.Count);
        Assert.Equal([near, wide], chosen.Take(2));
        Assert.DoesNotContain(sun, chosen);
    }

    [Fact]
    public void CamerasDrawFromLowDepthToHighAndDisabledOnesNotAtAll()
    {
        var order = new List<string>();
        // Creation order differs from depth order, and the disabled camera has the lowest depth,
        // so it would come first if it were drawn.
        foreach (var (name, depth, enabled) in new[] { ("overlay", 5f, true), ("main", 0f, true), ("thumbnail", -1f, true), ("off", -5f, false) })
        {
            var camera = new GameObject(name).AddComponent<Camera>();
            camera.Depth = depth;
            camera.Enabled = enabled;
            // The probes append to one common list, which makes the order across cameras visible.
            camera.GameObject.AddComponent<OrderProbe>().Order = order;
        }
        host.Step();
        Assert.Equal(["thumbnail", "main", "overlay"], order);
    }

    private sealed class OrderProbe : Behaviour, IPostRenderHandler
    {
        public List<string> Order = [];

        public void OnPostRender(Camera camera) => Order.Add(camera.GameObject.Name);
    }

    [Fact]
    public void PerObjectMeshIsAnIndependentCopyOfTheSharedOne()
    {
        var renderer = Cube(Vector3.Zero, new Material(Shader.Find("Lit")!));
        var filter = renderer.GetComponent<MeshFilter>()!;
        var shared = filter.SharedMesh!;
        // The first read of Mesh makes the copy and a later read returns that same copy. Triangles
        // come along with it, and replacing its vertices leaves the shared mesh alone.
        var own = filter.Mesh!;
        Assert.NotSame(shared, own);
        own.Vertices = [Vector3.One, Vector3.One, Vector3.One];
        Assert.Equal(new Vector3(-0.5f, -0.5f, -0.5f), shared.Vertices[0]);
        Assert.Equal([0, 1, 2], own.Triangles);
        Assert.Same(own, filter.Mesh);
    }

    [Fact]
    public void CameraIntoATextureFillsItWithTheClearColourAndCallsPostRender()
    {
        // Nothing else is in the scene, so each pixel of the target has to hold the clear colour.
        var camera = NewCamera(Vector3.Zero, Quaternion.Identity);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0, 1, 0);
        camera.TargetTexture = new RenderTexture(4, 2);
        var probe = camera.GameObject.AddComponent<PostRenderProbe>();
        host.Step();
        Assert.Equal(1, probe.Calls);

        // ReadPixels takes its data from the active render texture, so the target is made active
        // before reading.
        RenderTexture.Active = camera.TargetTexture;
        var picture = new Texture2D(4, 2);
        picture.ReadPixels(new Rect(0, 0, 4, 2), 0, 0);
        Assert.All(picture.GetPixels32(), p => Assert.Equal(new Color32(0, 255, 0, 255), p));
    }

    /// <summary>
    /// The background has alpha 0. A solid clear writes that alpha, so the texture can stay
    /// transparent around what is drawn. A skybox clear shows the same green here but ends opaque,
    /// at 255.
    /// </summary>
    [Theory]
    [InlineData(CameraClearFlags.SolidColor, 0)]
    [InlineData(CameraClearFlags.Skybox, 255)]
    public void OnlyASolidClearIntoATextureKeepsTheBackgroundsAlpha(CameraClearFlags flags, byte alpha)
    {
        var camera = NewCamera(Vector3.Zero, Quaternion.Identity);
        camera.ClearFlags = flags;
        camera.BackgroundColor = new Color(0, 1, 0, 0);
        camera.TargetTexture = new RenderTexture(2, 2);
        host.Step();

        RenderTexture.Active = camera.TargetTexture;
        var picture = new Texture2D(2, 2);
        picture.ReadPixels(new Rect(0, 0, 2, 2), 0, 0);
        Assert.All(picture.GetPixels32(), p => Assert.Equal(new Color32(0, 255, 0, alpha), p));
    }

    [Fact]
    public void CaptureGivesAPngOfTheRequestedSizeAndLeavesTheCameraAsItWas()
    {
        var camera = NewCamera(Vector3.Zero, Quaternion.Identity);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(1, 0, 0);
        // The size differs from the 800 x 600 screen, so it can only come from the arguments. The
        // null checks below show that the capture leaves no target on the camera and no active
        // texture behind.
        var png = CameraCapture.CaptureToPng(camera, 634, 356);
        var picture = Texture2D.FromImage(png)!;
        Assert.Equal((634, 356), (picture.Width, picture.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), picture.GetPixel32(300, 100));
        Assert.Null(camera.TargetTexture);
        Assert.Null(RenderTexture.Active);
    }

    [Fact]
    public void RenderSettingsAndRegistryAreResetWithTheHost()
    {
        RenderSettings.Fog = true;
        NewCamera(Vector3.Zero, Quaternion.Identity);
        // The test class disposes the host again afterwards, so a second Dispose has to be
        // harmless.
        host.Dispose();
        Assert.False(RenderSettings.Fog);
        Assert.Empty(Camera.AllCameras);
    }

    [Fact]
    public void ImagePassGetsTheDrawnImageAndItsResultReachesTheTarget()
    {
        var camera = NewCamera(Vector3.Zero, Quaternion.Identity);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0, 0, 1);
        camera.TargetTexture = new RenderTexture(2, 2);
        var pass = camera.GameObject.AddComponent<TintPass>();
        host.Step();
        // The pass must see the blue clear colour, so it runs after the scene is drawn. The target
        // must then hold what the pass wrote and not the blue.
        Assert.Equal(new Color32(0, 0, 255, 255), pass.Seen);
        RenderTexture.Active = camera.TargetTexture;
        var picture = new Texture2D(2, 2);
        picture.ReadPixels(new Rect(0, 0, 2, 2), 0, 0);
        Assert.Equal(new Color32(9, 9, 9, 255), picture.GetPixel32(1, 1));
    }

    private sealed class TintPass : Behaviour, IRenderImageHandler
    {
        public Color32 Seen;

        /// <summary>
        /// Samples the source before writing, then fills the destination's pixels directly. The
        /// grey (9, 9, 9) does not occur in the blue scene, so finding it in the camera's target
        /// proves that this output was used.
        /// </summary>
        public void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            RenderTexture.Active = source;
            var read = new Texture2D(2, 2);
            read.ReadPixels(new Rect(0, 0, 2, 2), 0, 0);
            Seen = read.GetPixel32(0, 0);
            RenderTexture.Active = destination;
            Array.Fill(destination.CpuPixels, new Color32(9, 9, 9, 255));
            RenderTexture.Active = null;
        }
    }

    private sealed class PostRenderProbe : Behaviour, IPostRenderHandler
    {
        public int Calls;

        public void OnPostRender(Camera camera) => Calls++;
    }
}
