/*
 * Supplies the character mover with capsule contacts from plain lists of triangle meshes and
 * boxes. The Add methods fill the lists and return the object itself, so calls can be chained.
 * Gather then tests the capsule against both lists and appends what it finds to the caller's list,
 * which it does not clear.
 */
using Fixtures;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;

namespace Platform.Tests.Physics;

/// <summary>A fixed world of meshes and boxes for the character mover, without scene objects.</summary>
internal sealed class TestObstacles : ICapsuleContactSource
{
    public List<TriangleMesh> Meshes { get; } = new();

    public List<(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents)> Boxes { get; } = new();

    public TestObstacles AddBlocks(Func<int, int, int, bool> solid, int size = 16)
    {
        var (vertices, indices) = BlockFaces.Build(size, solid);
        Meshes.Add(new TriangleMesh(vertices, indices));
        return this;
    }

    public TestObstacles AddTriangles(params Vector3[] corners)
    {
        // Corners are not shared: each index is used once, so every three corners in a row form a
        // triangle and their number must be a multiple of three.
        Meshes.Add(new TriangleMesh(corners, Enumerable.Range(0, corners.Length).ToArray()));
        return this;
    }

    /// <summary>An axis-aligned box, either as a box obstacle or as the twelve triangles of its faces.</summary>
    public TestObstacles AddBox(Vector3 min, Vector3 max, bool asTriangles)
    {
        if (!asTriangles)
        {
            Boxes.Add(((min + max) / 2, Quaternion.Identity, (max - min) / 2));
            return this;
        }

        // Each bit of the index picks max over min for one axis: 1 for X, 2 for Y, 4 for Z. P(5)
        // is therefore (max.X, min.Y, max.Z).
        Vector3 P(int i) => new((i & 1) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 4) != 0 ? max.Z : min.Z);
        // Each face lists its corners around the edge, and all six run in the same sense seen from
        // outside. Keep that order, since it decides which way the triangles face.
        int[][] faces = [[0, 2, 6, 4], [1, 5, 7, 3], [0, 4, 5, 1], [2, 3, 7, 6], [0, 1, 3, 2], [4, 6, 7, 5]];
        var corners = new List<Vector3>();
        foreach (var f in faces)
        {
            corners.AddRange([P(f[0]), P(f[1]), P(f[2]), P(f[0]), P(f[2]), P(f[3])]);
        }

        return AddTriangles(corners.ToArray());
    }

    public void Gather(in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        foreach (var mesh in Meshes)
        {
            var visitor = new Visitor(capsule, margin, mesh, into);
            // The search box grows by the margin on all sides, because shapes that are near
            // without touching also count as contacts.
            mesh.Query(capsule.Min - new Vector3(margin), capsule.Max + new Vector3(margin), ref visitor);
        }

        foreach (var (center, rotation, half) in Boxes)
        {
            if (CapsuleContacts.OrientedBox(capsule, center, rotation, half, margin, out var contact))
            {
                // A box has no object of its own to name, so its contacts carry this whole source
                // as owner, while triangle contacts carry their mesh.
                contact.Owner = this;
                into.Add(contact);
            }
        }
    }

    private readonly struct Visitor(Capsule capsule, float margin, TriangleMesh owner, List<CapsuleContact> into) : ITriangleVisitor
    {
        public bool Visit(Vector3 a, Vector3 b, Vector3 c, int triangleIndex)
        {
            if (CapsuleContacts.Triangle(capsule, a, b, c, margin, out var contact))
            {
                contact.Owner = owner;
                into.Add(contact);
            }

            return true;
        }
    }
}
