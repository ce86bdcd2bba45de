/*
 * Checks ray casts against TriangleMesh, and which index lists its constructor refuses. Most
 * scenes are 16-block chunks that BlockFaces turns into vertices and indices. Known hits are
 * worked out by hand, and a larger set of random rays is compared with a plain loop over the
 * triangles.
 */
using Fixtures;
using Platform.Physics.Geometry;

namespace Platform.Tests.Physics;

public class TriangleMeshTests
{
    private static TriangleMesh Chunk(Func<int, int, int, bool> solid)
    {
        var (vertices, indices) = BlockFaces.Build(16, solid);
        return new TriangleMesh(vertices, indices);
    }

    [Fact]
    public void RayDownOntoAFloorReportsPointNormalTriangleAndBarycentric()
    {
        var mesh = Chunk((_, y, _) => y == 0);
        // Blocks are centred on whole coordinates, so the floor's top is at 0.5 and the ray from
        // height 10 travels 9.5. The uneven x and z keep the hit away from block edges.
        var origin = new Vector3(3.2f, 10f, 4.7f);

        Assert.True(mesh.Raycast(origin, -Vector3.UnitY, 100f, out var hit));

        Assert.Equal(9.5f, hit.T, 4);
        Assert.Equal(Vector3.UnitY, Vector3.Normalize(hit.Normal));
        mesh.GetTriangle(hit.TriangleIndex, out var a, out var b, out var c);
        // Weighting the corners in the order GetTriangle returns them must lead back to the hit
        // point, which ties the order of the weights to that of the corners.
        var rebuilt = a * hit.Barycentric.X + b * hit.Barycentric.Y + c * hit.Barycentric.Z;
        Assert.Equal(3.2f, rebuilt.X, 4);
        Assert.Equal(0.5f, rebuilt.Y, 4);
        Assert.Equal(4.7f, rebuilt.Z, 4);
        Assert.Equal(1f, hit.Barycentric.X + hit.Barycentric.Y + hit.Barycentric.Z, 5);
    }

    [Theory]
    [InlineData(8f, false)]
    [InlineData(9.6f, true)]
    public void HitsBeyondTheRangeAreIgnored(float range, bool expected)
    {
        var mesh = Chunk((_, y, _) => y == 0);
        Assert.Equal(expected, mesh.Raycast(new Vector3(3, 10, 3), -Vector3.UnitY, range, out _));
    }

    [Fact]
    public void RayFindsTheNearestOfManyFaces()
    {
        // Pillars at x = 4 and x = 9: a ray along +x from the left meets the face of the first pillar at 3.5.
        var mesh = Chunk((x, _, z) => (x == 4 || x == 9) && z == 5);
        Assert.True(mesh.Raycast(new Vector3(0, 6, 5), Vector3.UnitX, 100f, out var hit));
        Assert.Equal(3.5f, hit.T, 4);
        Assert.Equal(-Vector3.UnitX, Vector3.Normalize(hit.Normal));
    }

    [Fact]
    public void TreeAgreesWithTestingEveryTriangle()
    {
        var (vertices, indices) = BlockFaces.Build(16, (x, y, z) => (x * 7 + y * 13 + z * 5) % 11 < 3);
        var mesh = new TriangleMesh(vertices, indices);
        // The fixed seed repeats the same rays on each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var i = 0; i < 300; i++)
        {
            // Origins run from −2 to 18 on each axis, so rays start both outside the chunk and
            // among its blocks.
            var origin = new Vector3(random.NextSingle() * 20 - 2, random.NextSingle() * 20 - 2, random.NextSingle() * 20 - 2);
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            // Infinity stands for no hit and survives the loop if no triangle is met. The tree
            // must then report a miss as well.
            var expected = float.PositiveInfinity;
            for (var t = 0; t < indices.Length; t += 3)
            {
                if (Intersect.RayTriangle(origin, direction, vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]], out var d, out _, out _))
                {
                    expected = MathF.Min(expected, d);
                }
            }

            // The range of 1000 is far beyond the size of the scene, so it cannot hide a hit that
            // the loop, which has no limit, has found.
            var found = mesh.Raycast(origin, direction, 1000f, out var hit);
            Assert.Equal(!float.IsPositiveInfinity(expected), found);
            if (found)
            {
                Assert.Equal(expected, hit.T, 4);
            }
        }
    }

    [Fact]
    public void EmptyMeshHitsNothing()
    {
        var mesh = new TriangleMesh([], []);
        Assert.Equal(0, mesh.TriangleCount);
        Assert.False(mesh.Raycast(Vector3.Zero, Vector3.UnitX, 10, out _));
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 3 })]
    [InlineData(new[] { 0, 1, -1 })]
    public void MalformedTriangleListsAreRefused(int[] indices)
    {
        Vector3[] vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Assert.Throws<ArgumentException>(() => new TriangleMesh(vertices, indices));
    }
}
