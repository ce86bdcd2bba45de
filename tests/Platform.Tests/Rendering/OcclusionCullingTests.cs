/*
 * Tests OcclusionCulling, which decides from box tests which renderers can be left out of a frame.
 * Test takes the renderers in view, the camera position, the near distance and an IOcclusionBoxes,
 * and adds to the last argument those that were left out but turn out to be visible and must still
 * be drawn. IsHidden then tells what the next frame may skip. Wall replaces the graphics card's
 * answer with a simple comparison and records the boxes it was given. The final test instead
 * renders a frame through the host and looks at the draw items.
 */
using Platform.Core;
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class OcclusionCullingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });

    public void Dispose() => host.Dispose();

    // Stands in for the depth test: a box shows unless all of it lies behind a wall across z.
    private sealed class Wall : IOcclusionBoxes
    {
        /// <summary>
        /// The wall's z, or null for no wall, in which case each box passes.
        /// </summary>
        public float? At;
        public readonly List<Bounds> Drawn = [];

        public int Draw(Bounds box)
        {
            Drawn.Add(box);
            // The index in Drawn serves as the handle that Passed takes later.
            return Drawn.Count - 1;
        }

        /// <summary>
        /// With the wall at 10, a block at z = 20 starts near 19 and fails, while one at z = 5
        /// starts near 4 and passes.
        /// </summary>
        public bool Passed(int box) => At is not { } z || Drawn[box].Min.Z < z;
    }

    private static MeshRenderer Block(Vector3 position)
    {
        var go = new GameObject("Block");
        go.Transform.Position = position;
        // The corners span -1 to 1 on each axis, so the renderer's bounds are a cube of side 2
        // around its position.
        var mesh = new Mesh("block") { Vertices = [new(-1, -1, -1), new(1, 1, 1), new(1, -1, 1)] };
        mesh.Triangles = [0, 1, 2];
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void AHiddenRendererIsLeftOutUntilItsBoxShowsAndThenDrawnInThatFrame()
    {
        var culling = new OcclusionCulling();
        var far = Block(new Vector3(0, 0, 20));
        var near = Block(new Vector3(0, 0, 5));
        var wall = new Wall { At = 10 };
        var shown = new List<Renderer>();

        culling.Test([far, near], Vector3.Zero, 0.3f, wall, shown);
        Assert.True(culling.IsHidden(far));
        Assert.False(culling.IsHidden(near));
        // Both were drawn this frame, so none has to be drawn late.
        Assert.Empty(shown);

        culling.Test([far, near], Vector3.Zero, 0.3f, wall, shown);
        Assert.True(culling.IsHidden(far));
        Assert.Empty(shown);

        wall.At = null;
        culling.Test([far, near], Vector3.Zero, 0.3f, wall, shown);
        // Far was skipped as hidden, so it has to be drawn late in this frame. Near was drawn
        // already and must not be listed again.
        Assert.Equal(new Renderer[] { far }, shown);
        Assert.False(culling.IsHidden(far));
    }

    [Fact]
    public void ARendererThatShowedIsTestedAgainOnlyEveryFewFramesAndLeftOutOnceHidden()
    {
        var culling = new OcclusionCulling();
        var block = Block(new Vector3(0, 0, 20));
        var wall = new Wall();
        var shown = new List<Renderer>();

        // Runs four retest periods with no wall. Testing in each frame would record 4 *
        // SeenRetestFrames boxes; the spaced tests leave 4 or 5, depending on where the first
        // falls in the period.
        for (int frame = 0; frame < 4 * OcclusionCulling.SeenRetestFrames; frame++)
            culling.Test([block], Vector3.Zero, 0.3f, wall, shown);
        // Its first frame's test, then one every few frames.
        Assert.InRange(wall.Drawn.Count, 4, 5);

        // Hidden now: it is still drawn until its next test finds it hidden.
        wall.At = 10;
        int frames = 0;
        // The bound makes the test fail, not hang, if the block is not found hidden within one
        // retest period.
        while (!culling.IsHidden(block) && frames < OcclusionCulling.SeenRetestFrames)
        {
            culling.Test([block], Vector3.Zero, 0.3f, wall, shown);
            frames++;
        }
        Assert.True(culling.IsHidden(block));

        // Once hidden it is tested every frame, so it is drawn in the frame it shows again.
        wall.At = null;
        culling.Test([block], Vector3.Zero, 0.3f, wall, shown);
        Assert.Equal(new Renderer[] { block }, shown);
    }

    [Fact]
    public void TheTestedBoxIsTheRenderersBoxGrownByTheMargin()
    {
        var culling = new OcclusionCulling();
        var block = Block(new Vector3(3, 4, 20));
        var wall = new Wall();

        culling.Test([block], Vector3.Zero, 0.3f, wall, []);

        var box = Assert.Single(wall.Drawn);
        Assert.Equal(block.Bounds.Center, box.Center);
        // The margin is added to the half-size on each axis, so the box grows by it on both sides
        // while its center stays put.
        Assert.Equal(block.Bounds.Extents + new Vector3(OcclusionCulling.Margin), box.Extents);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]      // inside the box
    [InlineData(0f, 0f, -1.6f)]   // outside, but closer than twice the near plane
    public void ABoxAtTheCameraIsNeverTestedAndAlwaysDrawn(float x, float y, float z)
    {
        var culling = new OcclusionCulling();
        var block = Block(new Vector3(0, 0, 20));
        var shown = new List<Renderer>();
        // Hides the block first, from a distance, so that the second call has to bring it back and
        // list it in shown.
        culling.Test([block], Vector3.Zero, 0.3f, new Wall { At = 10 }, shown);
        Assert.True(culling.IsHidden(block));

        // The near plane could cut the box's front away and leave only its far sides to test.
        var wall = new Wall { At = 10 };
        // In the second case the camera is at z = 18.4 and the block's front at 19. That leaves
        // 0.6, twice the near distance of 0.3, and the margin brings the tested box closer still.
        culling.Test([block], new Vector3(x, y, 20 + z), 0.3f, wall, shown);

        Assert.Empty(wall.Drawn);
        Assert.Equal(new Renderer[] { block }, shown);
        Assert.False(culling.IsHidden(block));
    }

    [Fact]
    public void ARendererOutOfViewIsForgottenAndDrawnFirstWhenItComesBack()
    {
        var culling = new OcclusionCulling();
        var block = Block(new Vector3(0, 0, 20));
        var shown = new List<Renderer>();
        culling.Test([block], Vector3.Zero, 0.3f, new Wall { At = 10 }, shown);
        Assert.True(culling.IsHidden(block));

        // The wall is still there, so the change comes from the renderer's absence from the list
        // and not from a passed test.
        culling.Test([], Vector3.Zero, 0.3f, new Wall { At = 10 }, shown);

        Assert.False(culling.IsHidden(block));
    }

    [Fact]
    public void OnlyDrawsOfTheCamerasOcclusionLayersCarryTheirRenderer()
    {
        var go = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        // Only layer 5 takes part in occlusion. Land is put on it and prop is not, so both are
        // drawn but just land's item names its renderer as Owner.
        camera.OcclusionCullingMask = 1 << 5;
        var material = new Material(Shader.Find("Unlit/Color")!);
        var land = Block(new Vector3(0, 0, 5));
        land.GameObject.Layer = 5;
        land.SharedMaterial = material;
        var prop = Block(new Vector3(1, 0, 5));
        prop.SharedMaterial = material;

        host.Step();

        var items = CameraRenderer.LastItems;
        Assert.Equal(2, items.Count);
        Assert.Single(items, i => i.Owner == land);
        Assert.Single(items, i => i.Owner == null);
    }
}
