/*
 * Steps a headless host and checks when a camera calls the handlers on its own object. Recorder
 * appends to one static list, so the test clears it before creating cameras and can then read the
 * order across both cameras from a single sequence. Mover shifts the camera during the pre-cull
 * call, and the visible count afterwards shows which position culling used.
 */
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class CameraHooksTests
{
    private sealed class Recorder : Behaviour, IPreCullHandler, IPreRenderHandler, IRenderImageHandler, IPostRenderHandler
    {
        public static readonly List<string> Calls = [];

        public void OnPreCull(Camera camera) => Calls.Add(camera.GameObject.Name + " cull");

        public void OnPreRender(Camera camera) => Calls.Add(camera.GameObject.Name + " render");

        public void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            Calls.Add(GameObject.Name + " image");
            // The handler has to fill the destination itself; a plain copy passes the image on
            // unchanged.
            Graphics.Blit(source, destination);
        }

        public void OnPostRender(Camera camera) => Calls.Add(camera.GameObject.Name + " post");
    }

    private static void NewCamera(string name, float depth)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.Depth = depth;
        camera.TargetTexture = new RenderTexture(8, 8);
        camera.GameObject.AddComponent<Recorder>();
    }

    [Fact]
    public void EachCameraHearsBeforeCullingAndRenderingThenTheImageAndAfterRenderPassesOnceAFrame()
    {
        using var host = new HeadlessHost();
        Recorder.Calls.Clear();
        NewCamera("Back", 0);
        NewCamera("Front", 1);
        host.Step();
        Assert.Equal(
        [
            "Back cull", "Back render", "Back image", "Back post",
            "Front cull", "Front render", "Front image", "Front post",
        ], Recorder.Calls);
        host.Step();
        // Two cameras with four calls each make 8 entries a frame, so 16 after the second step.
        Assert.Equal(16, Recorder.Calls.Count);
    }

    private sealed class Mover : Behaviour, IPreCullHandler
    {
        public void OnPreCull(Camera camera) => camera.Transform.Position = new Vector3(0, 0, -100);
    }

    [Fact]
    public void ACameraMovedBeforeCullingCullsFromItsNewPlace()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // From the origin the cube at z 10 is well within 50 units. Once Mover puts the camera at
        // z -100 it is 110 away, so a count of zero means that culling ran after the move.
        camera.FarClipPlane = 50;
        camera.GameObject.AddComponent<Mover>();
        var cube = new GameObject("Cube");
        var mesh = new Mesh("cube") { Vertices = [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f), new(0.5f, -0.5f, 0.5f)] };
        mesh.Triangles = [0, 1, 2];
        cube.Transform.Position = new Vector3(0, 0, 10);
        cube.AddComponent<MeshFilter>().SharedMesh = mesh;
        cube.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!);
        host.Step();
        Assert.Equal(0, camera.LastVisibleCount);
    }
}
