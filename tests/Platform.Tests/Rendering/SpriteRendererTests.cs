/*
 * Checks what SpriteRenderer hands to the camera's draw list. The host is created by a field
 * initializer, which runs before the constructor body adds the camera at z = -10. A test places
 * markers, calls Step to render a frame, and then reads CameraRenderer.LastItems, which holds
 * nothing of the scene until that step. Dispose closes the host afterwards.
 */
using Platform.Hosting;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { ScreenWidth = 800, ScreenHeight = 600 });
    private readonly Camera camera;

    public SpriteRendererTests()
    {
        camera = new GameObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    public void Dispose() => host.Dispose();

    private static SpriteRenderer Marker(Vector3 position, bool billboard)
    {
        var go = new GameObject("marker");
        go.Transform.Position = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        // At 16 pixels per unit the 32 × 16 picture is 2 × 1 world units, with its pivot at the
        // middle of the bottom edge.
        renderer.Sprite = Sprite.Create(new Texture2D(32, 16), new Rect(0, 0, 32, 16), new Vector2(0.5f, 0f), 16f);
        renderer.Billboard = billboard;
        return renderer;
    }

    [Fact]
    public void SpriteDrawsWithTheSeeThroughGeometryFarToNearInItsTint()
    {
        var near = Marker(new Vector3(0, 0, 2), billboard: false);
        Marker(new Vector3(0, 0, 8), billboard: true);
        near.Color = Color.Red;
        var wall = new GameObject("wall");
        wall.Transform.Position = new Vector3(0, 0, 20);
        var mesh = new Mesh("tri") { Vertices = [new(-1, -1, 0), new(0, 1, 0), new(1, -1, 0)] };
        mesh.Triangles = [0, 1, 2];
        wall.AddComponent<MeshFilter>().SharedMesh = mesh;
        wall.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Lit")!) { Name = "wall" };

        host.Step();

        var items = CameraRenderer.LastItems;
        // The wall is the farthest object, 30 units away, yet it comes first because its material
        // is opaque; the see-through sprites follow, farthest first.
        Assert.Equal(["wall", "Default sprite", "Default sprite"], items.Select(i => i.Material.Name));
        // The distances run from the camera at z = -10: 8 + 10 = 18 and 2 + 10 = 12. So items[2]
        // below is the near, red marker.
        Assert.Equal([18f, 12f], items.Skip(1).Select(i => MathF.Round(i.Distance)));
        Assert.Equal(Color.Red, items[2].Properties!.GetColor(Material.ColorName));
        Assert.Same(near.Sprite!.Texture, items[2].Properties!.GetTexture(Material.MainTextureName));
        Assert.Equal(new Vector3(2, 1, 0), items[2].Mesh.Bounds.Size);
    }

    [Fact]
    public void BillboardTurnsToTheCameraAndAFixedSpriteKeepsItsObjectsTurn()
    {
        var fixedOne = Marker(Vector3.Zero, billboard: false);
        fixedOne.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        // A roll about the viewing axis leaves the distances alone but tilts the camera's right
        // axis, which the billboard has to follow.
        camera.Transform.Rotation = Quaternion.Euler(0, 0, 30);
        var turning = Marker(new Vector3(0, 0, 1), billboard: true);

        host.Step();

        var items = CameraRenderer.LastItems;
        // The markers are 10 and 11 units from the camera, so 10.5 tells them apart without
        // relying on the draw order.
        var billboard = items.Single(i => i.Distance > 10.5f);
        // The model matrix applied to +X gives the sprite's own right axis in the world. It is
        // normalized before the comparison, so scale does not matter.
        var facing = Vector3.TransformNormal(Vector3.UnitX, billboard.Model);
        Assert.True(Vector3.Distance(camera.Transform.Right, Vector3.Normalize(facing)) < 1e-3f);
        var fixedItem = items.Single(i => i.Distance < 10.5f);
        Assert.True(Vector3.Distance(fixedOne.Transform.Right, Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, fixedItem.Model))) < 1e-3f);
        Assert.True(turning.IsVisible);
    }
}
