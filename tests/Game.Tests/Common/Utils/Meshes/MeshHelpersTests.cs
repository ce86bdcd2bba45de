/*
 * Checks the scene and asset helpers: renderer bounds, mesh combining, field copying between
 * components, clipboard text and image loading. Scenes are built from the Cube, Renderer and
 * NewMaterial helpers inside a headless host that lives for one test. Expected positions and index
 * counts follow from the cube's dimensions and two-triangle faces, so changing Cube means
 * reworking those numbers.
 */
using Common.Utils;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.Common.Utils.Meshes;

public sealed class MeshHelpersTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the host is running before the
    /// test body makes any objects and is disposed after it.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Has all eight corners but triangles for at most two faces: z = -h in submesh 0 and, when
    /// asked for, z = +h in submesh 1. That is six indices per submesh. Size 2 puts the corners at
    /// -1 and 1.
    /// </summary>
    private static Mesh Cube(float size, int subMeshes = 1)
    {
        var h = size / 2f;
        var mesh = new Mesh("Cube");
        mesh.SetVertices([new(-h, -h, -h), new(h, -h, -h), new(h, h, -h), new(-h, h, -h), new(-h, -h, h), new(h, -h, h), new(h, h, h), new(-h, h, h)]);
        mesh.SubMeshCount = subMeshes;
        mesh.SetTriangles([0, 2, 1, 0, 3, 2], 0);
        if (subMeshes > 1) mesh.SetTriangles([4, 5, 6, 4, 6, 7], 1);
        mesh.RecalculateBounds();
        return mesh;
    }

    private static MeshRenderer Renderer(GameObject parent, Vector3 localPosition, Mesh mesh, params Material[] materials)
    {
        var obj = new GameObject("Part");
        // With false the part keeps its local values, and the position set next is relative to the
        // parent.
        obj.Transform.SetParent(parent.Transform, false);
        obj.Transform.LocalPosition = localPosition;
        obj.AddComponent<MeshFilter>().SharedMesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = materials;
        return renderer;
    }

    /// <summary>
    /// Any registered shader will do. What matters is that two calls give two distinct Material
    /// objects, since combining groups by material.
    /// </summary>
    private static Material NewMaterial() => new(Shader.Find(Shader.Names.First())!);

    [Fact]
    public void BoundsAreRelativeToTheObjectsPosition()
    {
        var root = new GameObject("Crate");
        root.Transform.Position = new Vector3(10, 0, 5);
        Renderer(root, new Vector3(0, 1, 0), Cube(2));
        var sparks = new GameObject("Sparks");
        sparks.Transform.SetParent(root.Transform, false);
        // The sparks 40 up and the trail 30 to the side must not count; either would stretch the
        // box far beyond the cube's size of 2.
        sparks.Transform.LocalPosition = new Vector3(0, 40, 0);
        sparks.AddComponent<ParticleEmitter>();
        var trail = new GameObject("Trail");
        trail.Transform.SetParent(root.Transform, false);
        trail.Transform.LocalPosition = new Vector3(-30, 0, 0);
        trail.AddComponent<TrailRenderer>();

        var box = RenderersBounds.MaximumBounds(root);

        // The cube's world centre is (10, 1, 5); taking away the root's position (10, 0, 5) leaves
        // (0, 1, 0).
        Assert.Equal(new Vector3(0, 1, 0), box.Center);
        Assert.Equal(new Vector3(2, 2, 2), box.Size);
        Assert.Equal(new Vector3(0, 1, 0), RenderersBounds.MiddlePoint(root));
    }

    [Fact]
    public void ExcludingEveryRendererGivesTheEmptyBox()
    {
        var root = new GameObject("Crate");
        Renderer(root, Vector3.Zero, Cube(2));

        // Excluding a transform excludes its children too, so no renderer is left here.
        var box = RenderersBounds.MaximumBoundsExcludingTransform(root, root.Transform);

        Assert.Equal(Vector3.Zero, box.Center);
        // An empty result is marked by a size of negative infinity, not zero, so callers must test
        // for it before using the size.
        Assert.True(float.IsNegativeInfinity(box.Size.X));
    }

    [Fact]
    public void ScreenRectangleGrowsAboutItsCentre()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var root = new GameObject("Crate");
        Renderer(root, Vector3.Zero, Cube(2));

        var tight = RenderersBounds.Calculate3DElementRectOnUI(root, camera, 1f);
        var doubled = RenderersBounds.Calculate3DElementRectOnUI(root, camera, 2f);

        // Without this check a rectangle of zero size would pass the doubling assertions below.
        Assert.True(tight.Width > 0 && tight.Height > 0);
        Assert.Equal(tight.Center.X, doubled.Center.X, 3);
        Assert.Equal(tight.Center.Y, doubled.Center.Y, 3);
        Assert.Equal(tight.Width * 2, doubled.Width, 3);
        Assert.Equal(tight.Height * 2, doubled.Height, 3);
    }

    [Fact]
    public void CombiningMakesOneSubMeshPerMaterialInFirstSeenOrder()
    {
        var wood = NewMaterial();
        var stone = NewMaterial();
        var root = new GameObject("House");
        var wall = Renderer(root, new Vector3(-3, 0, 0), Cube(2), wood);
        var roof = Renderer(root, new Vector3(3, 0, 0), Cube(2, 2), wood, stone);
        // The matrix is the identity, so the offsets of -3 and 3 can only reach the combined mesh
        // through the part's own transform.
        CustomCombineInstance Of(MeshRenderer r) => new()
        {
            combineInstance = new CombineInstance(r.GetComponent<MeshFilter>()!.SharedMesh!, Matrix4x4.Identity),
            meshRenderer = r,
            orginTransform = r.Transform,
        };

        var single = MeshCombiner.CustomCombine([Of(wall)], true, false);
        var both = MeshCombiner.CustomCombine([Of(wall), Of(roof)], true, false);

        Assert.Equal(1, single.SubMeshCount);
        Assert.Equal(2, both.SubMeshCount);
        // Wood collects six indices from the wall and six from the roof's first submesh; stone has
        // only the roof's second submesh. Wood was seen first, so it takes index 0.
        Assert.Equal(12, both.GetIndexCount(0));
        Assert.Equal(6, both.GetIndexCount(1));
        // Moved into place, the roof spans x from 2 to 4 and the wall from -4 to -2; unmoved
        // vertices would stay within -1 and 1.
        Assert.Contains(both.Vertices, v => v.X > 2f);
        Assert.Contains(both.Vertices, v => v.X < -2f);
    }

    private sealed class Stats : Behaviour
    {
        public int health = 3;
        public string label = "enemy";
        public float speed;
    }

    /// <summary>
    /// Repeats the field names of Stats, but label is an int here instead of a string, so name and
    /// type matching can be told apart.
    /// </summary>
    private sealed class OtherStats : Behaviour
    {
        public int health = 0;
        public int label = 0;
        public float speed = 0f;
    }

    [Fact]
    public void FieldsCopyByNameAndSkipMismatchedTypes()
    {
        var from = new GameObject("Enemy").AddComponent<Stats>();
        from.speed = 2.5f;
        var to = new GameObject("Soldier").AddComponent<OtherStats>();

        CopyComponents.CopyFields(from, to);

        // health and speed are copied; label keeps its 0 because a string can't be stored in an
        // int.
        Assert.Equal((3, 0, 2.5f), (to.health, to.label, to.speed));
    }

    [Fact]
    public void CopyOfNeedsTheExactSameType()
    {
        var source = new GameObject("A").AddComponent<Stats>();
        source.health = 9;
        var other = new GameObject("B").AddComponent<OtherStats>();
        var target = new GameObject("C").AddComponent<Stats>();

        // A source of another type gives null and leaves the target untouched, so its health is
        // still 3.
        Assert.Null(CopyComponents.GetCopyOf<Stats>(target, other));
        Assert.Equal(3, target.health);
        // On success the same target object is returned, filled in place.
        Assert.Same(target, CopyComponents.GetCopyOf<Stats>(target, source));
        Assert.Equal(9, target.health);
    }

    [Fact]
    public void TheClipboardGivesBackTheLastTextWritten()
    {
        // With nothing written yet the clipboard gives null, not an empty string.
        Assert.Null(Clipboard.clipBoard);
        Clipboard.clipBoard = "first";
        Clipboard.clipBoard = "install 42";
        Assert.Equal("install 42", Clipboard.clipBoard);
    }

    [Fact]
    public void ImagesLoadOnlyFromExistingImageFiles()
    {
        var folder = Directory.CreateTempSubdirectory("images").FullName;
        try
        {
            var png = Path.Combine(folder, "thumb.png");
            var texture = new Texture2D(3, 2);
            File.WriteAllBytes(png, texture.EncodeToPNG());
            // The name ends in .png but the content is plain text, so the extension alone must not
            // be enough. A missing file and an undecodable one both give null.
            File.WriteAllText(Path.Combine(folder, "note.png"), "not an image");

            Assert.Null(ImageFileLoader.LoadTexture(Path.Combine(folder, "missing.png")));
            Assert.Null(ImageFileLoader.LoadTexture(Path.Combine(folder, "note.png")));
            Assert.Equal((3, 2), (ImageFileLoader.LoadTexture(png)!.Width, ImageFileLoader.LoadTexture(png)!.Height));
            // The sprite covers the whole texture in pixels; the argument of 100 doesn't scale its
            // Rect.
            Assert.Equal(new Rect(0, 0, 3, 2), ImageFileLoader.LoadNewSprite(png, 100f)!.Rect);
        }
        finally
        {
            // Runs after a failed assertion too, and removes the folder with its files.
            Directory.Delete(folder, true);
        }
    }
}
