/*
 * Puts a triangle mesh behind the collider interface for ray, overlap, sweep and capsule queries.
 * UpdateWorldGeometry stores the matrices from which ComputeBounds derives the world box and which
 * the queries use, so it has to run before them. Each query fetches the tree through Triangles,
 * which builds it on first need. Rays are traced in mesh space; the other queries move a search
 * box there and let a visitor test the candidate triangles in world space. Separate version
 * numbers for tree and box let the box be current while the tree is not yet built.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Platform.Physics.Controller;
using Platform.Physics.Geometry;
using Platform.Physics.Shapes;
using Platform.Rendering;
using TriangleMesh = Platform.Physics.Geometry.TriangleMesh;

namespace Platform.Physics;

/// <summary>
/// A static collider made of a mesh's triangles (chunk colliders). The triangle tree is rebuilt when the mesh changes,
/// on the next use; a prebuilt <see cref="TriangleMesh"/> may be given instead (it can be built on a worker thread).
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? sharedMesh;
    // The mesh version the triangle tree was built from, and the one the collider's box and place in the simulation
    // stand for: the tree is only built when a query reaches the box, which for most chunks never happens.
    private int meshVersion;
    private int shapeVersion;
    /// <summary>
    /// In mesh space, and null for a mesh without triangles. It is only read while sharedMesh is
    /// set.
    /// </summary>
    private Bounds? meshBox;
    private TriangleMesh? triangles;
    [NonSerialized] private Matrix4x4 toWorld = Matrix4x4.Identity;
    [NonSerialized] private Matrix4x4 toLocal = Matrix4x4.Identity;
    [NonSerialized] private Matrix4x4 normalToWorld = Matrix4x4.Identity;
    [NonSerialized] private bool translationOnly = true;

    /// <summary>The mesh whose triangles (all sub-meshes, in order) form the collider.</summary>
    public Mesh? SharedMesh
    {
        get => sharedMesh;
        set
        {
            sharedMesh = value;
            // Version 0 stands for nothing taken yet, so tree and box are both redone on next use,
            // even when the same mesh is assigned again. This relies on a mesh not reporting
            // version 0 itself.
            meshVersion = 0;
            shapeVersion = 0;
            triangles = null;
            GeometryChanged();
        }
    }

    /// <summary>The triangles in use, built from <see cref="SharedMesh"/> when it changed; set to use a prebuilt set.</summary>
    public TriangleMesh? Triangles
    {
        get
        {
            if (sharedMesh != null && meshVersion != sharedMesh.Version)
            {
                triangles = Build(sharedMesh);
                // Recorded before GeometryChanged, so a call back into this property would find
                // the tree current and not build it again.
                meshVersion = sharedMesh.Version;
                // A mesh edited in place since the box was taken: the scene learns its new shape.
                if (shapeVersion != meshVersion)
                {
                    GeometryChanged();
                }
            }

            return triangles;
        }
        set
        {
            // Without a shared mesh the getter has no version to compare, so it returns the given
            // set and does not replace it with a build of its own.
            sharedMesh = null;
            triangles = value;
            GeometryChanged();
        }
    }

    /// <summary>
    /// A prebuilt set cannot go stale, since it has no version to fall behind.
    /// </summary>
    private protected override bool ShapeStale => sharedMesh is { } mesh && shapeVersion != mesh.Version;

    /// <summary>
    /// The sub-meshes index the same vertex array, so their lists are joined unchanged and triangle
    /// numbers run on across them: if the first holds 30 indices, the first triangle of the second
    /// is number 10.
    /// </summary>
    private static TriangleMesh Build(Mesh mesh)
    {
        var indices = new List<int>();
        for (var i = 0; i < mesh.SubMeshCount; i++)
        {
            indices.AddRange(mesh.RawTriangles(i));
        }

        return new TriangleMesh(mesh.RawVertices, indices.ToArray());
    }

    private protected override void UpdateWorldGeometry()
    {
        toWorld = Transform.LocalToWorldMatrix;
        Matrix4x4.Invert(toWorld, out toLocal);
        // Normals need the transposed inverse to stay perpendicular under uneven scale. With scale
        // (2, 1, 1) the edge (1, -1, 0) becomes (2, -1, 0), and the normal (1, 1, 0) becomes (0.5,
        // 1, 0), so their dot product is still 0.
        normalToWorld = Matrix4x4.Transpose(toLocal);
        // The linear part alone decides whether ToWorld can add the translation and skip the full
        // transform.
        var linear = toWorld with { M41 = 0, M42 = 0, M43 = 0 };
        translationOnly = linear.IsIdentity;
    }

    private protected override Bounds ComputeBounds()
    {
        if (sharedMesh is { } mesh && shapeVersion != mesh.Version)
        {
            // A mesh edited in place (a new mesh has told the scene already): a body made of its old triangles goes.
            var edited = shapeVersion != 0;
            // Updated before GeometryChanged, so that ShapeStale no longer reports the edit while
            // the change is being announced.
            shapeVersion = mesh.Version;
            meshBox = CornerBox(mesh);
            if (edited)
            {
                GeometryChanged();
            }
        }

        // Without triangles there is no local box, and the collider shrinks to a point at its
        // object's position.
        var local = sharedMesh is not null ? meshBox : triangles is { TriangleCount: > 0 } prebuilt ? prebuilt.LocalBounds : null;
        return local is { } box ? Projection.Transform(box, toWorld) : new Bounds(toWorld.Translation, Vector3.Zero);
    }

    // The box of the corners the triangles use, which is the tree's own box, found without building the tree.
    private static Bounds? CornerBox(Mesh mesh)
    {
        var vertices = mesh.RawVertices;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            foreach (var i in mesh.RawTriangles(s))
            {
                min = Vector3.Min(min, vertices[i]);
                max = Vector3.Max(max, vertices[i]);
            }
        }

        // With no indices min stays at positive infinity, above max, which marks the mesh as
        // empty.
        return min.X > max.X ? null : Bounds.MinMax(min, max);
    }

    internal override bool RaycastShape(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var mesh = Triangles;
        if (mesh is null)
        {
            return false;
        }

        // The local direction is deliberately not normalized, so T measures the same in both
        // spaces. For a mesh at the world origin with scale 2, a wall at world x = 10 sits at
        // local x = 5, and the direction (1, 0, 0) becomes (0.5, 0, 0), so T is 10.
        var localOrigin = Vector3.Transform(origin, toLocal);
        var localDirection = Vector3.TransformNormal(direction, toLocal);
        if (!mesh.Raycast(localOrigin, localDirection, maxDistance, out var found))
        {
            return false;
        }

        var normal = Vector3.TransformNormal(found.Normal, normalToWorld).Normalized();
        // Triangles are hit from either side, so the normal is turned to face against the ray
        // whatever the corner order or a mirroring scale made of it.
        if (Vector3.Dot(normal, direction) > 0f)
        {
            normal = -normal;
        }

        hit = new RaycastHit
        {
            Point = origin + direction * found.T,
            Normal = normal,
            Distance = found.T,
            Collider = this,
            TriangleIndex = found.TriangleIndex,
            BarycentricCoordinate = found.Barycentric,
        };
        return true;
    }

    internal override bool Overlaps<T>(in T shape, Quaternion rotation, Vector3 position, in Bounds shapeBounds)
    {
        var mesh = Triangles;
        if (mesh is null)
        {
            return false;
        }

        // The box only selects candidates in mesh space; the visitor then does the exact test in
        // world space.
        var local = Projection.Transform(shapeBounds, toLocal);
        var visitor = new OverlapVisitor<T>(this, shape, rotation, position);
        // Passed by reference because the visitor is a struct: a copy would take the result away
        // with it.
        mesh.Query(local.Min, local.Max, ref visitor);
        return visitor.Found;
    }

    internal override bool Sweep<T>(in T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var mesh = Triangles;
        if (mesh is null)
        {
            return false;
        }

        // The shape's own box is not known here: sweep a box around its support extents.
        var reach = Extent(shape, rotation);
        // The distance has to be finite, since infinity times a zero direction component is NaN.
        // PhysicsScene replaces an infinite distance before it calls this.
        var end = position + direction * maxDistance;
        var swept = Bounds.MinMax(Vector3.Min(position, end) - reach, Vector3.Max(position, end) + reach);
        var local = Projection.Transform(swept, toLocal);
        var visitor = new SweepVisitor<T>(this, shape, rotation, position, direction, maxDistance);
        mesh.Query(local.Min, local.Max, ref visitor);
        if (visitor.Index < 0)
        {
            return false;
        }

        hit = new RaycastHit
        {
            Point = visitor.Point,
            Normal = visitor.Normal,
            Distance = visitor.Distance,
            Collider = this,
            TriangleIndex = visitor.Index,
            BarycentricCoordinate = visitor.Barycentric,
        };
        return true;
    }

    internal override void GatherCapsule(in Capsule capsule, float margin, List<CapsuleContact> into)
    {
        var mesh = Triangles;
        if (mesh is null)
        {
            return;
        }

        // The margin is a world distance, so it is added before the box goes to mesh space, where
        // scale would change its meaning.
        var grow = new Vector3(margin);
        var local = Projection.Transform(Bounds.MinMax(capsule.Min - grow, capsule.Max + grow), toLocal);
        var visitor = new CapsuleVisitor(this, capsule, margin, into);
        mesh.Query(local.Min, local.Max, ref visitor);
    }

    internal override void CreateShapes(List<(RigidBodyShape Shape, Vector3 Offset, Quaternion Rotation)> into)
    {
        var mesh = Triangles;
        if (mesh is null || mesh.TriangleCount == 0)
        {
            return;
        }

        // Only scale is baked into the corners; the shapes are added with no offset or rotation of
        // their own.
        var scale = Transform.LossyScale;
        var list = new JTriangle[mesh.TriangleCount];
        for (var i = 0; i < list.Length; i++)
        {
            mesh.GetTriangle(i, out var a, out var b, out var c);
            list[i] = new JTriangle(a * scale, b * scale, c * scale);
        }

        var jitterMesh = new Jitter2.Collision.Shapes.TriangleMesh(list, false);
        foreach (var shape in TriangleShape.CreateAllShapes(jitterMesh))
        {
            into.Add((shape, Vector3.Zero, Quaternion.Identity));
        }
    }

    // Two meshes are only compared by their boxes.
    internal override bool OverlapsCollider(Collider other) =>
        other is MeshCollider ? Bounds.Intersects(other.Bounds) : other.OverlapsCollider(this);

    /// <summary>
    /// Gives the same point either way; the shortcut holds only because translationOnly demands an
    /// exact identity for rotation and scale.
    /// </summary>
    private Vector3 ToWorld(Vector3 p) => translationOnly ? p + toWorld.Translation : Vector3.Transform(p, toWorld);

    private static Vector3 Extent<T>(in T shape, Quaternion rotation)
        where T : struct, Jitter2.Collision.ISupportMappable
    {
        // The conjugate is the inverse only for a unit quaternion, so the rotation has to be
        // normalized.
        var inverse = Quaternion.Conjugate(rotation);
        var extent = Vector3.Zero;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var axis in axes)
        {
            // The support function works in the shape's own space, so the world axis is turned
            // into it and the farthest point found is turned back.
            JVector d = Vector3.Transform(axis, inverse);
            shape.SupportMap(in d, out var p);
            // Keeps the larger side of each axis, so the reach is symmetric: a shape spanning -1
            // to 3 on X gives 3.
            extent = Vector3.Max(extent, Vector3.Abs(Vector3.Transform((Vector3)p, rotation)));
        }

        return extent;
    }

    private struct OverlapVisitor<T>(MeshCollider owner, T shape, Quaternion rotation, Vector3 position) : ITriangleVisitor
        where T : struct, Jitter2.Collision.ISupportMappable
    {
        public bool Found;

        public bool Visit(Vector3 a, Vector3 b, Vector3 c, int triangleIndex)
        {
            var triangle = new TriangleSupport(owner.ToWorld(a), owner.ToWorld(b), owner.ToWorld(c));
            Found = ConvexQueries.Overlap(triangle, Quaternion.Identity, Vector3.Zero, shape, rotation, position);
            // One touching triangle settles the answer, so returning false ends the query.
            return !Found;
        }
    }

    private struct SweepVisitor<T>(MeshCollider owner, T shape, Quaternion rotation, Vector3 position, Vector3 direction, float maxDistance) : ITriangleVisitor
        where T : struct, Jitter2.Collision.ISupportMappable
    {
        /// <summary>
        /// Stays at -1 until something is hit, which is how Sweep tells a miss from a hit on
        /// triangle 0.
        /// </summary>
        public int Index = -1;
        public float Distance = float.MaxValue;
        public Vector3 Point;
        public Vector3 Normal;
        public Vector3 Barycentric;

        public bool Visit(Vector3 a, Vector3 b, Vector3 c, int triangleIndex)
        {
            var wa = owner.ToWorld(a);
            var wb = owner.ToWorld(b);
            var wc = owner.ToWorld(c);
            // Each hit shortens the sweep for the triangles that follow. They arrive in tree
            // order, not by distance, so the visitor has to see all the candidates.
            var limit = MathF.Min(maxDistance, Distance);
            if (ConvexQueries.Sweep(shape, rotation, position, direction, limit, new TriangleSupport(wa, wb, wc), Quaternion.Identity, Vector3.Zero, out var point, out var normal, out var distance)
                && distance < Distance)
            {
                Index = triangleIndex;
                Distance = distance;
                Point = point;
                Normal = normal;
                Barycentric = BarycentricOf(point, wa, wb, wc);
            }

            return true;
        }

        /// <summary>
        /// Solves p - a = v * (b - a) + w * (c - a) by Cramer's rule. With a = (0, 0, 0), b = (1,
        /// 0, 0), c = (0, 1, 0) and p = (0.25, 0.5, 0) the denominator is 1, v is 0.25 and w is
        /// 0.5, giving (0.25, 0.25, 0.5).
        /// </summary>
        private static Vector3 BarycentricOf(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var v0 = b - a;
            var v1 = c - a;
            var v2 = p - a;
            var d00 = Vector3.Dot(v0, v0);
            var d01 = Vector3.Dot(v0, v1);
            var d11 = Vector3.Dot(v1, v1);
            var d20 = Vector3.Dot(v2, v0);
            var d21 = Vector3.Dot(v2, v1);
            var denom = d00 * d11 - d01 * d01;
            // The denominator is the squared length of the edges' cross product, near zero for a
            // sliver or a very small triangle. Right-angled legs of 0.0005 give about 6e-14, and
            // the first corner then takes the full weight.
            if (MathF.Abs(denom) < 1e-12f)
            {
                return new Vector3(1, 0, 0);
            }

            var v = (d11 * d20 - d01 * d21) / denom;
            var w = (d00 * d21 - d01 * d20) / denom;
            return new Vector3(1 - v - w, v, w);
        }
    }

    /// <summary>
    /// Can be readonly because its results go into the caller's list, which is appended to and not
    /// cleared. Each triangle within reach adds its own contact.
    /// </summary>
    private readonly struct CapsuleVisitor(MeshCollider owner, Capsule capsule, float margin, List<CapsuleContact> into) : ITriangleVisitor
    {
        public bool Visit(Vector3 a, Vector3 b, Vector3 c, int triangleIndex)
        {
            if (CapsuleContacts.Triangle(capsule, owner.ToWorld(a), owner.ToWorld(b), owner.ToWorld(c), margin, out var contact))
            {
                contact.Owner = owner;
                into.Add(contact);
            }

            return true;
        }
    }
}
