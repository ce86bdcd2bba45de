/*
 * Checks how Mesh stores geometry, validates it, derives data from it and combines several meshes
 * into one. Most tests start from Quad, whose four vertices and two triangles keep the expected
 * indices and bounds easy to work out by hand. Vertices have to be set first, because the other
 * channels and the triangle indices are checked against their count.
 */
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public class MeshTests
{
    // A unit quad in the x-y plane, clockwise seen from −z (its front).
    private static Mesh Quad(Color? color = null)
    {
        var mesh = new Mesh("quad")
        {
            Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        };
        mesh.Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        if (color is { } c)
            mesh.Colors = [c, c, c, c];
        // Both triangles share the diagonal from vertex 0 to vertex 2 and keep the clockwise
        // order, which the normal tests depend on.
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    [Fact]
    public void SettingTrianglesComputesBounds()
    {
        var mesh = Quad();
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), mesh.Bounds.Center);
        Assert.Equal(new Vector3(1, 1, 0), mesh.Bounds.Size);
    }

    [Fact]
    public void RecalculatedNormalsFaceTheClockwiseSide()
    {
        var mesh = Quad();
        mesh.RecalculateNormals();
        Assert.All(mesh.Normals, n => Assert.Equal(new Vector3(0, 0, -1), n));
    }

    [Fact]
    public void CombineMergedPlacesPartsByTheirMatricesInOneSubMesh()
    {
        var combined = new Mesh();
        combined.CombineMeshes([
            new CombineInstance(Quad(), Matrix4x4.Identity),
            new CombineInstance(Quad(), Matrix4x4.CreateTranslation(0, 0, 5)),
        ]);

        Assert.Equal(8, combined.VertexCount);
        Assert.Equal(1, combined.SubMeshCount);
        // The second quad's indices are moved up by 4, the number of vertices placed before it: 0,
        // 1, 2 becomes 4, 5, 6.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], combined.Triangles);
        Assert.Equal(new Vector3(1, 1, 5), combined.Bounds.Max);
        Assert.Equal(new Vector3(0, 0, 0), combined.Bounds.Min);
    }

    [Fact]
    public void CombineUnmergedKeepsOneSubMeshPerPartAndIgnoresMatricesWhenAsked()
    {
        var combined = new Mesh();
        combined.CombineMeshes([
            new CombineInstance(Quad(), Matrix4x4.Identity),
            new CombineInstance(Quad(), Matrix4x4.CreateTranslation(0, 0, 5)),
        ], mergeSubMeshes: false, useMatrices: false);

        Assert.Equal(2, combined.SubMeshCount);
        // Even in a submesh of its own, the second part's indices count from the start of the
        // shared vertex list, so they begin at 4.
        Assert.Equal([4, 5, 6, 4, 6, 7], combined.GetTriangles(1));
        // The second part's matrix would have moved it to z = 5; a largest z of 0 shows that it
        // was ignored.
        Assert.Equal(0, combined.Bounds.Max.Z);
    }

    [Fact]
    public void CombineFillsChannelsMissingFromSomeParts()
    {
        var combined = new Mesh();
        combined.CombineMeshes([
            new CombineInstance(Quad(Color.Red), Matrix4x4.Identity),
            new CombineInstance(Quad(), Matrix4x4.Identity),
        ]);
        // One part with colors is enough to give the result a color channel. The uncolored quad's
        // vertices 4 to 7 are filled with white, while Uv3, which neither part has, stays empty.
        var colors = combined.Colors;
        Assert.Equal(8, colors.Length);
        Assert.Equal(Color.Red, colors[0]);
        Assert.Equal(Color.White, colors[7]);
        Assert.Equal(8, combined.Uv.Length);
        Assert.Empty(combined.Uv3);
    }

    [Fact]
    public void CombineWithAMirrorKeepsFacesPointingOutward()
    {
        var combined = new Mesh();
        // Scaling x by -1 reverses the winding as seen from the front. Unless the combine swaps
        // the index order back, the recalculated normals would point to +z.
        combined.CombineMeshes([new CombineInstance(Quad(), Matrix4x4.CreateScale(-1, 1, 1))]);
        combined.RecalculateNormals();
        Assert.All(combined.Normals, n => Assert.Equal(new Vector3(0, 0, -1), n));
    }

    [Fact]
    public void CombinePicksTheRequestedSubMesh()
    {
        var mesh = Quad();
        mesh.SetTriangles([0, 1, 2], 0);
        mesh.SetTriangles([0, 2, 3], 1);
        var combined = new Mesh();
        combined.CombineMeshes([new CombineInstance(mesh, Matrix4x4.Identity, subMeshIndex: 1)]);
        Assert.Equal([0, 2, 3], combined.Triangles);
    }

    [Fact]
    public void SixteenBitMeshesRefuseMoreThan65535Vertices()
    {
        var positions = new Vector3[70000];
        var mesh = new Mesh();
        // 70000 vertices are more than 16-bit indices can address, so the format has to be widened
        // before the assignment. It cannot be narrowed again while the mesh holds that many.
        Assert.Throws<ArgumentException>(() => mesh.Vertices = positions);
        mesh.IndexFormat = IndexFormat.UInt32;
        mesh.Vertices = positions;
        Assert.Equal(70000, mesh.VertexCount);
        Assert.Throws<InvalidOperationException>(() => mesh.IndexFormat = IndexFormat.UInt16);
    }

    /// <summary>
    /// The cases are a count that is not a multiple of three, an index one past the quad's last
    /// vertex (3), and a negative index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 4 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void BrokenTrianglesAreRefused(int[] indices)
    {
        Assert.Throws<ArgumentException>(() => Quad().SetTriangles(indices, 0));
    }

    [Fact]
    public void ChannelLengthMustMatchTheVertices()
    {
        var mesh = Quad();
        Assert.Throws<ArgumentException>(() => mesh.Uv2 = [Vector2.Zero]);
        // An empty array is the one length allowed besides the vertex count; it removes the
        // channel.
        mesh.Uv2 = [];
        Assert.Empty(mesh.Uv2);
    }

    [Fact]
    public void ClearedMeshCanTakeNewGeometryOfAnotherSize()
    {
        var mesh = Quad(Color.Red);
        int version = mesh.Version;
        mesh.Clear();
        mesh.Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        mesh.Triangles = [0, 1, 2];
        Assert.Empty(mesh.Colors);
        Assert.True(mesh.Version > version);
        // Without Clear, a mesh that already has geometry refuses a different vertex count, as its
        // other channels and indices would no longer fit.
        Assert.Throws<ArgumentException>(() => Quad().Vertices = [Vector3.Zero]);
    }

    [Fact]
    public void TangentsFollowTheFirstTextureAxis()
    {
        var mesh = Quad();
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        // U grows with x on the quad, so the tangents point along +x.
        Assert.All(mesh.Tangents, t => Assert.Equal(1f, t.X, 4));
    }
}
